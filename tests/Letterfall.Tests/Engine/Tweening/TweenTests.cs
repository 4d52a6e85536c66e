/*
 * Checks easing curves, tweens and sequences against exact frames and values. Each test starts
 * tweens on an object of the stage, lets time pass at 60 frames a second, and reads the object's
 * properties back. Tweens need no further calls once created, since the stage's frames drive them,
 * and a tween takes its starting value when it begins to move.
 */
using static Letterfall.Tests.Engine.Stage;

namespace Letterfall.Tests.Engine.Tweening;

public class TweenTests
{
    /// <summary>
    /// OutQuad at a quarter is 1 - 0.75² = 0.4375. OutBack exceeds 1 before it settles, so results
    /// must not be clamped, and Step is still at 0 at three quarters.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25, 0.75)]
    [InlineData(Ease.InSine, 0.0761, 0.6173)]
    [InlineData(Ease.OutQuad, 0.4375, 0.9375)]
    [InlineData(Ease.InOutCubic, 0.0625, 0.9375)]
    [InlineData(Ease.OutBack, 0.8174, 1.0641)]
    [InlineData(Ease.InOutElastic, 0.0120, 0.9880)]
    [InlineData(Ease.Step, 0, 0)]
    public void Eases_have_their_usual_shapes(Ease ease, float atQuarter, float atThreeQuarters)
    {
        Assert.Equal(atQuarter, ease.Apply(0.25f), 0.001f);
        Assert.Equal(atThreeQuarters, ease.Apply(0.75f), 0.001f);
    }

    [Fact]
    public void A_delayed_tween_starts_from_the_value_it_finds_and_completes_once_on_its_goal()
    {
        using var stage = new Stage();
        var box = stage.Put();
        List<(long, float)> completions = [];
        box.TweenLocalX(300, 1).WithEase(Ease.Linear).WithDelay(0.5f)
            .OnComplete(() => completions.Add((Time.Frame, box.LocalPosition.X)));

        // Moved after the tween was made but before its delay is over, so the tween must start
        // from 100. At 1 s it is halfway to 300, at 200, and y keeps its 7.
        box.LocalPosition = new Vector3(100, 7, 0);
        stage.Wait(1);
        AssertNear((200, 7), box.AnchoredPosition);
        stage.Wait(1);

        // The delay of 30 frames and the second of 60 end in frame 90. The rest of the wait must
        // not complete it again.
        Assert.Equal([(90, 300)], completions);
    }

    [Theory]
    [InlineData("kill")]
    [InlineData("kill all")]
    [InlineData("destroy")]
    public void An_ended_tween_stays_where_it_is_and_does_not_complete(string how)
    {
        using var stage = new Stage();
        var image = stage.Put().Add<Image>();
        var tween = image.TweenAlpha(0, 1).WithEase(Ease.Linear).OnComplete(() => Assert.Fail("It completed."));
        stage.Wait(0.5);

        (how switch { "kill" => tween.Kill, "kill all" => image.Object.KillTweens, _ => (Action)stage.Root.Destroy })();
        stage.Wait(1);

        // Fading from 1 to 0 over a second was half done when it ended, and the later second
        // changes nothing.
        Assert.Equal(0.5f, image.Alpha, 0.001f);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void A_newer_tween_takes_only_the_axis_that_it_moves()
    {
        using var stage = new Stage();
        var (box, completed) = (stage.Put(), false);
        box.TweenLocalPosition(new Vector3(100, 100, 0), 1).OnComplete(() => completed = true);
        stage.Wait(0.2);

        // This ends long before the older tween does. From then on the older one must leave x
        // alone, yet still bring y to 100 and complete.
        box.TweenLocalX(-50, 0.1f);
        stage.Wait(0.8);

        AssertNear((-50, 100), box.AnchoredPosition);
        Assert.True(completed);
    }

    [Fact]
    public void A_path_passes_through_its_points()
    {
        using var stage = new Stage();
        var box = stage.Put();
        box.TweenLocalPath([new Vector3(100, 200, 0), new Vector3(300, 0, 0)], 1).WithEase(Ease.Linear);

        // The points share the time evenly, whatever the distances: measured along straight lines,
        // the first would be passed at about 0.44 s.
        stage.Wait(0.5);
        AssertNear((100, 200), box.AnchoredPosition);
        stage.Wait(0.5);
        AssertNear((300, 0), box.AnchoredPosition);
    }

    [Fact]
    public void A_sequence_plays_in_order_also_when_nested_and_delayed()
    {
        using var stage = new Stage();
        var box = stage.Put();
        List<string> trace = [];
        // Made first but played last: its move to 0 must neither start on its own nor clash with
        // the outer move to 100.
        var inner = new Sequence(box).Append(box.TweenLocalX(0, 0.5f)).AppendCallback(Note("back"));
        new Sequence(box)
            .Append(box.TweenLocalX(100, 0.5f)).Join(box.TweenScale(2, 1))
            .AppendCallback(Note("out")).AppendInterval(0.5f).Append(inner)
            .WithDelay(1).OnComplete(Note("end"));

        stage.Wait(4);

        // The delay of 1 s and the longer joined tween of 1 s put out at 2 s, frame 120. The
        // interval and the inner tween add 0.5 s each, which gives frame 180, where the inner
        // callback precedes the outer completion.
        Assert.Equal(["out 120 100 2", "back 180 0 2", "end 180 0 2"], trace);

        Action Note(string name) => () => trace.Add($"{name} {Time.Frame} {box.LocalPosition.X} {box.LocalScale.X}");
    }

    [Fact]
    public void Killing_a_sequence_kills_members_on_other_objects()
    {
        using var stage = new Stage();
        var other = stage.Put();
        var sequence = new Sequence(stage.Put()).AppendInterval(0.2f).Append(other.TweenScale(2, 0.2f));
        // The sequence is still in its interval here, so the member has not begun and must not
        // begin later by itself.
        stage.Step();

        sequence.Kill();
        stage.Wait(1);

        Assert.Equal(Vector3.One, other.LocalScale);
    }

    [Fact]
    public void A_tween_that_throws_is_dropped_and_the_others_go_on()
    {
        using var stage = new Stage();
        var box = stage.Put();
        box.TweenValue(1, _ => throw new InvalidOperationException("broken"));
        // A duration of zero reaches its goal in the first frame, even after another tween has
        // thrown.
        box.TweenScale(3, 0);

        Assert.Contains("broken", stage.StepExpectingException());
        Assert.Equal(3, box.LocalScale.X);
        // Gives the broken tween another frame in which it would throw if it had been kept.
        stage.Step();
    }
}
