/*
 * Checks how rows, columns and grids place and size their members, with drafts that measure 100 ×
 * 100. A test puts a tree on a Stage, changes something, lets a frame run and compares positions
 * or sizes. Only the grid test calls Layout.Rebuild directly and needs no frame.
 */
using static Letterfall.Tests.Engine.Stage;

namespace Letterfall.Tests.Engine.Ui;

public class LayoutTests
{
    [Fact]
    public void A_row_follows_its_active_members_and_its_settings()
    {
        // Three members and two gaps make 320, so the outer centres lie at ±110. Badge ignores the
        // layout and stays at 0.
        using var stage = new Stage();
        var layout = new StackLayout { Spacing = 10 };
        var row = stage.Put(layout, Draft("A"), Draft("Badge", new IgnoreLayout()), Draft("B"), Draft("C"));
        stage.Step();
        Assert.Equal([-110, 0, 0, 110], Lefts());

        // The children now run C, A, Badge, B. The inactive B takes no space and keeps its old 0.
        row.Find("B").Active = false;
        row.Find("C").MoveToBack();
        stage.Wait(0.1);
        Assert.Equal([-55, 55, 0, 0], Lefts());

        layout.Spacing = 100;
        stage.Step();
        Assert.Equal([-100, 100, 0, 0], Lefts());

        IEnumerable<float> Lefts() => row.Children.Select(child => child.LocalPosition.X);
    }

    [Fact]
    public void A_grid_fills_rows_from_the_top_left_and_fits_its_padding()
    {
        using var stage = new Stage();
        var layout = new GridLayout { Spacing = 20, Padding = new Padding(Top: 40), FitsWidth = true, FitsHeight = true };
        var grid = stage.Put(layout, Draft("A"), Draft("B"), Draft("C"));

        Layout.Rebuild(grid);

        // Two columns give 100 + 20 + 100 = 220, and two rows with the top padding 260. The first
        // centre is at 130 - 40 - 50 = 40.
        Assert.Equal(new Vector2(220, 260), grid.Size);
        Assert.Equal([new(-60, 40), new(60, 40), new(-60, -80)], grid.Children.Select(child => child.AnchoredPosition));
    }

    [Fact]
    public void Nested_fitting_settles_within_the_frame_of_a_change()
    {
        using var stage = new Stage();
        var label = new Label { Text = "a", Wraps = true };
        var card = Draft("Card", Column(), Draft("Text", label, new TextFitter()));
        var list = stage.Put(Column(), card, Draft("Footer"));
        stage.Wait(0.1);

        label.Text = "a\nb\nc";
        stage.Step();
        // Three lines of 50 plus the footer's 100. A single step must carry the change from label
        // through card to list.
        Assert.Equal(250, list.Height);
        Assert.Equal(-75, list.Find("Footer").LocalPosition.Y);

        stage.Wait(0.1);
        label.FontSize = 80;
        stage.Step();
        Assert.Equal(400, list.Height);

        static StackLayout Column() => new() { Vertical = true, FitsHeight = true };
    }

    [Fact]
    public void A_broken_layout_is_logged_and_the_others_run()
    {
        using var stage = new Stage();
        var row = stage.Put(new StackLayout { FitsWidth = true }, Draft("NoLabel", new TextFitter()), Draft("B"));

        // The fitter throws for want of a Label, yet the row around it still fits its two members.
        Assert.Contains("has no Label", stage.StepExpectingException());
        Assert.Equal(200, row.Width);
    }
}
