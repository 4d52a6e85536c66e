/*
 * Checks how labels measure, wrap, shrink, parse tags and draw. Layout is tested through the
 * preferred and drawn sizes, where a line of default size is 50 high. Drawing is tested by
 * rendering the stage and finding the box around the pixels of one exact colour, which is accurate
 * to about two units, so those comparisons allow some tolerance.
 */
using SkiaSharp;
using static Letterfall.Tests.Engine.Stage;

namespace Letterfall.Tests.Engine.Ui;

public class LabelTests
{
    /// <summary>
    /// The number counts heights of 50, not always printed lines: in the last case the enlarged
    /// first line takes 100 and the second 50. Empty text takes no height, but an empty line
    /// between others does.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("two words", 1)]
    [InlineData("two words two words two", 3)]
    [InlineData("a\n\nb", 3)]
    [InlineData("mmmmmmmmmmmmmm", 3)]
    [InlineData("<size=80>a<size=20>b</size></size>\nc", 3)]
    public void Text_breaks_at_spaces_and_line_ends_and_inside_a_word_that_is_too_long(string text, int lines)
    {
        using var stage = new Stage();
        var label = stage.Put((0, 0, 220, 10)).Add(new Label { Text = text, Wraps = true });

        Assert.Equal(lines * 50, label.PreferredHeight);
        Assert.InRange(label.DrawnSize.X, 0, 220);
    }

    [Fact]
    public void Spaced_text_does_not_wrap_in_a_box_of_its_own_width()
    {
        using var stage = new Stage();
        var label = stage.Put().Add(new Label { Text = "UNDER THE SEA", Wraps = true, LetterSpacing = 0.2f });

        // The width is measured as if unwrapped, whatever the present box. Wrapping must add up
        // the letter spacing in the same way, or the last word would drop to a second line.
        label.Object.Width = label.PreferredWidth;

        Assert.Equal(50, label.PreferredHeight);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Text_shrinks_no_more_than_it_must_and_grows_back(bool wraps)
    {
        using var stage = new Stage();
        var label = new Label { Text = "Extraordinary news", Wraps = wraps, ShrinksToFit = true };
        var box = stage.Put((0, 0, 200, 100), label);
        // The lower limit catches text that shrinks further than the box of 200 demands; the upper
        // one allows half a unit of rounding.
        Assert.InRange(label.DrawnSize.X, 185, 200.5f);
        Assert.InRange(label.DrawnSize.Y, 20, 100);

        box.Width = 1000;

        // The size is worked out anew from the full font size, so an earlier shrinking leaves no
        // mark.
        Assert.Equal(new Vector2(label.PreferredWidth, 50), label.DrawnSize);
    }

    /// <summary>
    /// The second text holds an unknown tag, a closing tag without its opening, two bad values and
    /// a lone bracket. Null means that it is shown unchanged.
    /// </summary>
    [Theory]
    [InlineData("<color=red>a<color=#00FF0080>b</color></color>", "ab")]
    [InlineData("<b>a</color><size=x><color=#12>1 < 2", null)]
    [InlineData("R&D &lt;size=9>", "R&D <size=9>")]
    public void Known_tags_vanish_and_all_else_is_shown_as_it_stands(string rich, string? shown)
    {
        using var stage = new Stage();

        // Equal widths stand for equal visible text. The second check takes the escaped text
        // through the parser and must get the raw text back.
        Assert.Equal(Width(shown ?? rich, isRich: false), Width(rich, isRich: true));
        Assert.Equal(Width(rich, isRich: false), Width(Markup.Escape(rich), isRich: true));

        float Width(string text, bool isRich) => stage.Put().Add(new Label { Text = text, RichText = isRich }).PreferredWidth;
    }

    /// <summary>
    /// An alignment of 0 is left or bottom and 1 is right or top. In the corners, the middle of the
    /// letter lies 75 from the side of the box and 125 from its top or bottom.
    /// </summary>
    [Theory]
    [InlineData(0.5, 0.5, 0, 0)]
    [InlineData(0, 1, -325, 275)]
    [InlineData(1, 0, 325, -275)]
    public void A_capital_is_drawn_where_the_alignment_says(float alignX, float alignY, float x, float y)
    {
        using var stage = new Stage();
        stage.Put((0, 0, 800, 800), new Label { Text = "H", FontSize = 200, Alignment = new Vector2(alignX, alignY) });

        AssertNear((x, y), stage.BoxOf(SKColors.White).Center, tolerance: 3);
    }

    [Fact]
    public void Tags_colour_and_size_their_part_on_a_shared_baseline()
    {
        using var stage = new Stage();
        stage.Put(new Label { Text = "<color=red><size=200>H</size></color>H", FontSize = 100 });

        var (tagged, plain) = (stage.BoxOf(SKColors.Red), stage.BoxOf(SKColors.White));

        Assert.True(tagged.Max.X < plain.Min.X);
        // Capitals stand on the baseline, so equal lower edges show that both sizes share it.
        Assert.Equal(tagged.Min.Y, plain.Min.Y);
        Assert.Equal(2, tagged.Height / plain.Height, 0.1f);
    }

    /// <summary>
    /// The last character takes two UTF-16 units but must still count as one place.
    /// </summary>
    [Theory]
    [InlineData("ℵ")]
    [InlineData("語")]
    [InlineData("\U0010FFFD")]
    public void A_character_that_the_typeface_lacks_takes_one_place_and_spoils_nothing(string rare)
    {
        using var stage = new Stage();
        var label = stage.Put().Add(new Label { Text = "HH", FontSize = 100 });
        var without = stage.BoxOf(SKColors.White).Width;

        label.Text = $"H{rare}H";

        // The letters at both ends set the box, so the difference is the room taken between them:
        // near 0 if the character vanished, and too large if it took several places.
        Assert.InRange(stage.BoxOf(SKColors.White).Width - without, 30, 140);
    }
}
