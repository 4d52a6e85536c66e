/*
 * Checks how presses, drags and typed text find their object and what it makes of them.
 * Stage.Run.Input receives the pointer as a device would send it, and Hit asks it directly what
 * lies under a point. Objects put without a size are 100 wide, so points up to 50 from the centre
 * are on them. Handlers append to lists, which makes the order of the events part of what is
 * checked.
 */
using static Letterfall.Tests.Engine.Stage;

namespace Letterfall.Tests.Engine.Input;

public class PointerTests
{
    private static Graphic Target => new() { HitTarget = true };

    [Fact]
    public void The_pointer_hits_the_topmost_target_that_lets_it()
    {
        using var stage = new Stage();
        // The front target is fully transparent and is still hit: opacity does not decide,
        // TakesHits does.
        var (back, front) = (stage.Put(Target), stage.Put(Target, new CanvasGroup { Alpha = 0 }));
        // This image lies on top but is no hit target, so the pointer passes through it.
        stage.Put(new Image());
        Assert.Same(front, Hit(stage, 0, 0));
        Assert.Null(Hit(stage, 60, 0));

        back.MoveToFront();
        Assert.Same(back, Hit(stage, 0, 0));
        // At zero scale an object covers no point, so the pointer reaches the one behind it.
        back.LocalScale = Vector3.Zero;
        Assert.Same(front, Hit(stage, 0, 0));

        front.Angle = 45;
        // Turned by 45 degrees, the square reaches 50 × √2, about 71, along the axis, so the point
        // that missed before now hits.
        Assert.Same(front, Hit(stage, 60, 0));
        front.Get<CanvasGroup>().TakesHits = false;
        Assert.Null(Hit(stage, 0, 0));
    }

    [Theory]
    [InlineData(true, 1, true)]
    [InlineData(true, 0, true)]
    [InlineData(true, -1, false)]
    [InlineData(false, 1, false)]
    public void A_sort_override_decides_for_the_eye_and_the_pointer_alike(bool overrides, int order, bool inFront)
    {
        using var stage = new Stage();
        var layer = new Canvas { OverrideSorting = overrides, SortingOrder = order };
        var lifted = stage.Put(layer, new Image { HitTarget = true });
        var cover = stage.Put(new Image { HitTarget = true, Color = Color.Black });

        // Coming back together, children are enabled before their parents.
        stage.Root.Active = false;
        stage.Root.Active = true;

        Assert.Same(inFront ? lifted : cover, Hit(stage, 0, 0));
        Assert.Equal(inFront ? 255 : 0, stage.Pixel(0, 0).Red);
    }

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("moves within", 1)]
    [InlineData("moves off", 0)]
    [InlineData("is covered", 0)]
    [InlineData("is locked", 0)]
    [InlineData("is minimised", 0)]
    public void A_button_clicks_only_when_the_press_ends_on_it(string meanwhile, int expected)
    {
        using var stage = new Stage();
        var (button, clicks) = (new Button(), 0);
        stage.Put(button, Draft("Face", new Image { HitTarget = true }));
        button.Clicked += () => clicks++;
        stage.Run.Input.PointerDown(At(0, 0));
        stage.Wait(0.2);
        // The pressed look shows at the button's edge, which is no longer plain white.
        Assert.NotEqual(255, stage.Pixel(49, 0).Red);

        // The lines up to the release apply one disturbance each, and just in the case that names
        // it. The cover is put on after the press, so it can affect only the release.
        stage.Put(Target).Active = meanwhile == "is covered";
        stage.Root.Add<CanvasGroup>().Interactable = meanwhile != "is locked";
        stage.Run.SetPaused(meanwhile == "is minimised");
        stage.Run.Input.PointerUp(At(meanwhile switch { "moves within" => 49, "moves off" => 51, _ => 0 }, 0));
        stage.Wait(0.2);

        Assert.Equal(expected, clicks);
        // The button must return to its normal look even when the press came to nothing.
        Assert.Equal(255, stage.Pixel(49, 0).Red);
    }

    [Fact]
    public void A_swipe_reports_to_the_object_it_began_on_wherever_it_goes()
    {
        using var stage = new Stage();
        var board = new Board();
        stage.Put(board, Target);

        stage.Drag(At(0, 0), At(200, 0), frames: 2);

        // The 200 are covered in two moves of 100, both ending outside the board, whose edge is at
        // 50. The release is reported before the end of the drag.
        Assert.Equal(["down 0", "begin", "drag 100 by 100", "drag 200 by 100", "up", "end"], board.Events);
    }

    [Fact]
    public void One_toggle_of_a_group_stays_on_and_a_lone_one_flips()
    {
        using var stage = new Stage();
        var group = stage.Root.Add<ToggleGroup>();
        Toggle[] toggles = [new() { IsOn = true, Group = group }, new() { Group = group }, new()];
        List<string> changes = [];
        foreach (var (index, toggle) in toggles.Index())
        {
            stage.Put((index * 200, 0, 100, 100), toggle, Target);
            toggle.Changed += isOn => changes.Add($"{index} {isOn}");
        }

        Array.ForEach([1, 1, 2, 2], index => stage.Tap(toggles[index].Object));

        // Tapping toggle 1 again changes nothing, since a group keeps one toggle on. The toggle
        // that goes off reports before the one that comes on.
        Assert.Equal(["0 False", "1 True", "2 True", "2 False"], changes);
    }

    [Fact]
    public void A_field_takes_whole_printable_characters_while_it_has_the_focus()
    {
        using var stage = new Stage();
        var (input, label) = (stage.Run.Input, new Label());
        var field = new InputField { TextLabel = label, MaxLength = 4, Placeholder = Draft("Placeholder") };
        stage.Put(field, Target, Draft("Text", label), field.Placeholder);
        // Typed before the field has the focus, this must be lost. Focus alone does not hide the
        // placeholder either.
        input.Type("early");
        stage.Tap(field.Object);
        Assert.True(field.Placeholder.Active);

        // The line break is dropped, and the emoji counts as one of the four characters although
        // it takes two UTF-16 units, so "d" no longer fits.
        input.Type("a\nbc😀d");
        stage.Step();
        Assert.Equal("abc😀", label.Text);
        // Backspace removes the whole emoji, not half of its pair. The next one comes after a tap
        // outside has taken the focus away, so "abc" stays.
        input.Backspace();
        stage.Tap(At(300, 0));
        input.Backspace();
        stage.Step();

        Assert.Equal("abc", label.Text);
        Assert.False(field.Placeholder.Active);
    }

    private static SceneObject? Hit(Stage stage, float x, float y) => stage.Run.Input.HitTest(At(x, y));

    /// <summary>
    /// Notes positions relative to its own object, so the numbers show that a drag is still
    /// measured from the board after leaving it.
    /// </summary>
    private sealed class Board : Component, IPressHandler, IDragHandler
    {
        public List<string> Events { get; } = [];

        public void OnPointerDown(PointerEvent pointer) => Events.Add($"down {pointer.PositionIn(Object).X}");

        public void OnPointerUp(PointerEvent pointer) => Events.Add("up");

        public void OnBeginDrag(PointerEvent pointer) => Events.Add("begin");

        public void OnDrag(PointerEvent pointer) => Events.Add($"drag {pointer.PositionIn(Object).X} by {pointer.Delta.X}");

        public void OnEndDrag(PointerEvent pointer) => Events.Add("end");
    }
}
