/*
 * Drives animators through a Stage and reads the poses they give their objects. Most tests use
 * Grow, whose scale is 1 + 2t over one second, so a scale tells how far the clip has come. Growing
 * puts it on an object as a one-shot, which rests until it is triggered or played. Parameters and
 * triggers take effect as the stage steps, so a step or wait comes between setting them and
 * checking.
 */
using static Letterfall.Tests.Engine.Stage;

namespace Letterfall.Tests.Engine.Animation;

public class AnimatorTests
{
    /// <summary>
    /// The empty path means the animated object itself. Each read builds a new clip, so a cue added
    /// in one test cannot reach another.
    /// </summary>
    private static Clip Grow => new Clip("Grow").Scale("", (0, 1), (1, 3, Ease.Linear));

    [Fact]
    public void A_switch_starts_at_its_off_pose_and_follows_its_bool()
    {
        using var stage = new Stage();
        var on = new Clip("On").X("Knob", (0, -30), (0.2f, 30));
        var off = new Clip("Off").X("Knob", (0, 30), (0.2f, -30));
        var animator = new Animator { Layers = [StateMachine.Switch("IsOn", on, off)] };
        var knob = stage.Put(animator, Draft("Knob")).Find("Knob");
        // The start is the end of the Off clip, -30, and not its first key at 30: the switch must
        // not be seen sliding when it appears.
        Assert.Equal(-30, knob.Offset.X);

        // Setting true twice checks that an unchanged value leaves the knob where it is. The wait
        // of 0.3 s outlasts the 0.2 s clips.
        foreach (var isOn in (bool[])[true, true, false])
        {
            animator.SetBool("IsOn", isOn);
            stage.Wait(0.3);
            Assert.Equal(isOn ? 30 : -30, knob.Offset.X);
        }

        // The animation moves Offset and leaves AnchoredPosition, the object's own place, alone.
        Assert.Equal(Vector2.Zero, knob.AnchoredPosition);
    }

    [Fact]
    public void A_one_shot_restarts_on_its_trigger_and_ends_at_the_templates_pose()
    {
        using var stage = new Stage();
        var animator = Growing(stage);

        for (var i = 0; i < 2; i++)
        {
            animator.SetTrigger("Grow");
            stage.Step(31);
            // Scale 2 is the pose at half a second. The second round can only show it again if the
            // trigger rewinds the clip; otherwise it would be near 3.
            Assert.Equal(2, animator.Object.LocalScale.X, 0.01f);
        }

        stage.Wait(0.6);
        Assert.False(animator.IsIn("Grow"));
        Assert.Equal(1, animator.Object.LocalScale.X);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Deactivation_resets_pose_and_parameters_even_of_a_frozen_animator(bool enabled)
    {
        using var stage = new Stage();
        var animator = Growing(stage);
        animator.Play("Grow", 0.5f);
        animator.SetBool("Hint", true);
        animator.Enabled = enabled;
        stage.Wait(0.25);
        // The clip starts at 0.5 and runs 0.25 s more, giving 1 + 2 × 0.75 = 2.5. A disabled
        // animator stays at 2.
        Assert.Equal(enabled ? 2.5f : 2, animator.Object.LocalScale.X, 0.01f);
        // This trigger is still pending when the object is switched off. If it survived, the steps
        // after reactivation would grow the object past 1.
        animator.SetTrigger("Grow");

        stage.Root.Active = false;
        (stage.Root.Active, animator.Enabled) = (true, true);
        stage.Step(5);

        Assert.Equal(1, animator.Object.LocalScale.X);
        Assert.False(animator.GetBool("Hint"));
    }

    [Fact]
    public void A_clone_made_in_the_middle_of_a_clip_is_at_rest()
    {
        using var stage = new Stage();
        var animator = Growing(stage);
        animator.Play("Grow", 0.5f);

        // The source stands at scale 2 here; the clone must take the template's scale, not the
        // animated one.
        Assert.Equal(1, animator.Object.Clone(stage.Root).LocalScale.X);
    }

    [Fact]
    public void A_loop_wraps_around_and_plays_each_cue_once_a_round()
    {
        using var stage = new Stage();
        var cues = "";
        var spin = new Clip("Spin", loops: true).Angle("", (0, 0), (1, 360, Ease.Linear))
            .At(0, _ => cues += "a").At(0.5f, _ => cues += "b").At(1, _ => cues += "c");
        var box = stage.Put(new Animator { Layers = [StateMachine.Playing(spin)] });

        stage.Wait(2.25);

        // In 2.25 rounds the cue at the end, "c", comes before the "a" of the next round, and the
        // last quarter round has only reached "a". That quarter is also the 90 degrees below.
        Assert.Equal("abcabca", cues);
        Assert.Equal(90, box.Angle, 0.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cue_can_lead_to_another_state(bool byTrigger)
    {
        using var stage = new Stage();
        var reached = 0;
        // The cue changes the state while its own clip is still being played. The time-0 cue of
        // "Second" must then fire once, neither skipped nor repeated.
        var first = new Clip("First").Lasting(1).At(0.1f, byTrigger
            ? box => box.Get<Animator>().SetTrigger("Second")
            : box => box.Get<Animator>().Play("Second"));
        var layer = StateMachine.Poses(first, new Clip("Second").At(0, _ => reached++));

        stage.Put(new Animator { Layers = [layer] }).Get<Animator>().SetTrigger("First");
        stage.Wait(0.3);

        Assert.Equal(1, reached);
    }

    [Fact]
    public void A_cue_that_throws_does_not_freeze_the_clip()
    {
        using var stage = new Stage();
        var clip = Grow.At(0, _ => throw new InvalidOperationException("broken"));
        var box = stage.Put(new Animator { Layers = [StateMachine.Playing(clip)] });

        Assert.Contains("broken", stage.StepExpectingException());
        stage.Wait(1.1);

        // The clip ran on to its end after the exception, and without a loop it holds its last
        // pose.
        Assert.Equal(3, box.LocalScale.X);
    }

    private static Animator Growing(Stage stage) =>
        stage.Put(new Animator { Layers = [StateMachine.OneShots(Grow)] }).Get<Animator>();
}
