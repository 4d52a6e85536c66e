/*
 * Drives a ScrollView with simulated drags, wheel turns and taps, and reads back how far its
 * content moved. List builds the same scene for the tests: one tall button as content, whose
 * clicks go into a shared counter. The content is 2000 high in a viewport of 400, so it can scroll
 * from 0 to 1600.
 */
using SkiaSharp;
using static Letterfall.Tests.Engine.Stage;

namespace Letterfall.Tests.Engine.Ui;

public class ScrollViewTests
{
    private int clicks;

    [Theory]
    [InlineData(10, 0, 1)]
    [InlineData(150, 150, 0)]
    [InlineData(-150, 0, 0)]
    public void A_drag_on_a_button_scrolls_and_does_not_click_but_a_shaky_tap_does(float up, float scrolled, int clicked)
    {
        using var stage = new Stage();
        var list = List(stage);
        list.Inertia = false;

        // Moving 10 still counts as a tap, while 150 scrolls and cancels the click. Dragging down
        // at the top ends at 0 again, and the 5 sideways never shows.
        stage.Drag(At(0, 0), At(5, up));
        stage.Wait(1);

        AssertNear((0, scrolled), list.Content.AnchoredPosition);
        Assert.Equal(clicked, clicks);
    }

    [Fact]
    public void A_flick_coasts_until_it_is_caught()
    {
        using var stage = new Stage();
        var list = List(stage);

        stage.Drag(At(0, 0), At(0, 150));
        stage.Wait(0.2);
        var coasted = list.Content.AnchoredPosition.Y;
        stage.Run.Input.PointerDown(At(0, 0));
        stage.Wait(1);

        // The drag itself accounts for 150; the rest is inertia. Pressing the pointer must hold
        // the content where it was.
        Assert.InRange(coasted, 300, 400);
        Assert.Equal(coasted, list.Content.AnchoredPosition.Y, 0.01f);
    }

    [Theory]
    [InlineData(-2, 440)]
    [InlineData(-50, 1600)]
    [InlineData(3, 0)]
    public void The_wheel_glides_by_its_notches_and_stops_at_the_ends(float notches, float scrolled)
    {
        using var stage = new Stage();
        var list = List(stage);

        // A notch is worth 220, so two give 440. Fifty would give 11000 and stop at 1600.
        stage.Run.Input.Wheel(At(0, 0), notches);
        stage.Wait(2);

        AssertNear((0, scrolled), list.Content.AnchoredPosition);
    }

    [Fact]
    public void A_jump_moves_along_one_axis_and_the_viewport_clips_picture_and_pointer()
    {
        using var stage = new Stage();
        var list = List(stage);

        // Position 1 is the top and 0 the bottom, hence (1 - 0.25) × 1600 = 1200.
        list.VerticalPosition = 0.25f;
        // The viewport ends at 200, so this point lies on the button but outside the mask.
        stage.Tap(At(0, 210));

        AssertNear((0, 1200), list.Content.AnchoredPosition);
        Assert.Equal(0.25f, list.VerticalPosition, 0.001f);
        Assert.Equal(Rect.Around(default, new Vector2(300, 400)), stage.BoxOf(SKColors.White));
        Assert.Equal(0, clicks);
    }

    /// <summary>One button of 300 × 2000 in a viewport of 400 × 400.</summary>
    private ScrollView List(Stage stage)
    {
        var content = Draft("Content", new Button { Binding = _ => clicks++ }, new Image { HitTarget = true });
        // Hung from the top, the content has an anchored Y equal to the distance scrolled.
        content.AnchorMin = content.AnchorMax = content.Pivot = Anchor.Top;
        content.Size = new Vector2(300, 2000);
        return stage.Put((0, 0, 400, 400), new ScrollView { Content = content }, new Mask(), content).Get<ScrollView>();
    }
}
