/*
 * Checks the game's text lookups, month names, time-left wording and version label; each test
 * starts its own TestGame before it reads the singletons.
 */
using System.Reflection;

namespace Letterfall.Tests.Game.Framework;

public class TextLookupTests
{
    [Fact]
    public void Every_named_text_has_a_wording_that_is_a_valid_format()
    {
        using var game = TestGame.New();

        // Constants are found by reflection, so a newly added one is checked without a change
        // here.
        Assert.All(typeof(TextId).GetFields(BindingFlags.Public | BindingFlags.Static).Where(field => field.IsLiteral), field =>
            Assert.NotEmpty(CommonMethod.GetText(LocalLanguage.Instance[(int)field.GetValue(null)!], 1, 2, 3, 4)));
        Assert.Equal("", LocalLanguage.Instance[-1]);
    }

    [Fact]
    public void Months_are_counted_from_one()
    {
        using var game = TestGame.New();

        Assert.Equal(("January", "December"), (CommonMethod.GetMonthName(1), CommonMethod.GetMonthName(12)));
    }

    [Fact]
    public void Time_left_finds_its_wording_through_the_themed_texts()
    {
        using var game = TestGame.New();

        // The five seconds are dropped: the wording stops at minutes.
        Assert.Equal("2d 3h 4m", TimeUtility.GetLimitTimeDesc(new TimeSpan(2, 3, 4, 5)));
    }

    [Theory]
    [InlineData(false, "Version 1.2.3")]
    [InlineData(true, "Debug-1.2.3")]
    public void The_version_label_shows_the_debug_flag(bool debug, string label)
    {
        using var game = TestGame.New(options: new LaunchOptions(debug));

        Assert.Equal(label, GameManager.Instance.GetVersion());
        // The dots fall out of 1.2.3 to give 123, and the debug flag has no effect on it.
        Assert.Equal(123, GameManager.Instance.GetIntVersion());
    }
}
