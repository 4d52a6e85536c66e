/*
 * Tests single widgets outside any page: the progress bar, background scaling, pivots, list
 * scrolling and the butterfly. Each test starts a game first, because Show hangs the widget under
 * the page root of the running PageManager, and then drives the component directly and compares
 * numbers that can be worked out by hand.
 */
using Letterfall.Templates.Kit;
using static Letterfall.Templates.Kit.Parts;

namespace Letterfall.Tests.Game.Ui;

public class WidgetTests
{
    /// <summary>
    /// The total is raised to at least 1 before the count is capped by it, so 3 of -2 becomes 1/1
    /// and 7 of 5 becomes 5/5.
    /// </summary>
    [Theory]
    [InlineData(7, 5, "5/5")]
    [InlineData(3, -2, "1/1")]
    [InlineData(2, 5, "2/5")]
    public void A_bar_keeps_its_count_within_its_total(int current, int total, string expected)
    {
        using var game = TestGame.New();
        var bar = Show(CountingBar("Bar", 500)).Get<AnimatedSlider>();

        bar.SetProgress(current, total);

        Assert.Equal(expected, bar.text!.Text);
    }

    [Fact]
    public void A_bar_never_falls_and_shows_a_tick_half_a_second_after_it_fills()
    {
        using var game = TestGame.New();
        var bar = Show(CountingBar("Bar", 500)).Get<AnimatedSlider>();
        bar.SetProgress(2, 5);

        // A target below the present 2 ends the routine at once, without moving the bar.
        Assert.False(bar.StartRoutine(bar.ChangeProgress(1, null)).IsRunning);
        bar.StartRoutine(bar.ChangeProgress(9, null));
        game.Wait(0.25);
        // The target 9 is capped at 5, so the bar runs from 0.4 to 1 in half a second, and 0.7 is
        // its midpoint. The tick is due at about 1 second: absent at 0.6, shown at 1.2.
        Assert.Equal(0.7, bar.slider.Value, 0.03);
        game.Wait(0.35);
        Assert.Equal(("5/5", false), (bar.text!.Text, game.IsShown("Bar/Done")));
        game.Wait(0.6);
        Assert.Equal(("", true), (bar.text.Text, game.IsShown("Bar/Done")));
    }

    /// <summary>
    /// The screen is 1280 high, so a height of 1024 needs 1280 / 1024 = 1.25. Taller backgrounds
    /// keep scale 1 and are not shrunk.
    /// </summary>
    [Theory]
    [InlineData(1024, 1.25f)]
    [InlineData(1280, 1)]
    [InlineData(1600, 1)]
    public void A_short_background_grows_to_cover_the_screen(float height, float scale)
    {
        using var game = TestGame.New();

        SceneObject[] backgrounds = [Show(Node("A").Sized(720, height).With(new BackgroundAdapter())),
            Show(Node("B").Sized(720, height).With(new GeometricScaling()))];
        game.Step();

        Assert.All(backgrounds, background => Assert.Equal(scale, background.LocalScale.Y));
    }

    [Fact]
    public void Moving_a_pivot_leaves_the_rectangle_where_it_is()
    {
        using var game = TestGame.New();
        var box = Show(Node("Box").Sized(200, 100).At(10, 10));

        UiUtility.ResetPivot(box, Anchor.BottomLeft);

        // The pivot moves from the centre by half the size, 100 left and 50 down, so (10, 10)
        // becomes (-90, -40) while the edges stay put.
        Assert.Equal(new Vector3(-90, -40, 0), box.LocalPosition);
    }

    /// <summary>
    /// Item 3 starts at 3 * (100 + 10) = 330. Ten items with nine gaps are 1090 long, so in a view
    /// of 400 the furthest offset is 690, whatever the index.
    /// </summary>
    [Theory]
    [InlineData(3, 330)]
    [InlineData(50, 690)]
    public void A_list_jumps_to_an_item_but_not_past_its_end(int index, float offset)
    {
        using var game = TestGame.New();
        var list = ScrollList("List", 10, Enumerable.Range(0, 10).Select(_ => Node("Item").Sized(100))).Sized(100, 400);
        Show(list.With(node => new ScrollViewTool { scrollRect = node.Get<ScrollView>(), itemSize = 100, spacing = 10 }));

        list.Get<ScrollViewTool>().MoveToIndex(index);

        Assert.Equal(offset, list.Find("Viewport/Content").AnchoredPosition.Y, 0.01);
    }

    [Fact]
    public void A_butterfly_wanders_and_turns_back_at_its_bounds()
    {
        using var game = TestGame.New();
        var butterfly = Show(Node("Butterfly").With(new ButterFly { minPos_x = -20, maxPos_x = 20 }));
        var visited = new List<float>();

        for (var frame = 0; frame < 3000; frame++)
        {
            game.Step();
            visited.Add(butterfly.LocalPosition.X);
        }

        // A highest value of exactly 20 means that the butterfly reached its bound within these
        // frames and did not overshoot it.
        Assert.Equal(20, visited.Max());
        Assert.InRange(visited.Min(), -20, 0);
    }

    private static SceneObject Show(SceneObject widget)
    {
        widget.SetParent(PageManager.Instance.pageRoot);
        return widget;
    }
}
