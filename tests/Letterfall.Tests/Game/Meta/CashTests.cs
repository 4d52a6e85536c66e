/*
 * Checks the cash page: what a level adds, what the page says about the balance, and that cashing
 * out pays nothing. The tests work through the screen, by tapping and reading texts, with the
 * earlier balance planted in the preferences before the game starts.
 */
namespace Letterfall.Tests.Game.Meta;

public class CashTests
{
    [Theory]
    [InlineData(12.5f, "BALANCE : $17.50", "You need to have $132.50 to cash out")]
    [InlineData(150, "BALANCE : $155.00", "You need to have $0.00 to cash out")]
    public void A_level_adds_its_amount_once(float before, string balance, string missing)
    {
        // The goal is 150. From 12.50 the level's 5.00 gives 17.50 and leaves 132.50 to go; from
        // 150 it gives 155.00, and the missing amount stops at zero instead of going negative.
        using var game = new TestGame().StartAtLevel(12, adjust: _ => EnginePrefs.SetFloat("CashKey", before));
        game.WaitForPage(PageName.Home);
        Assert.True(game.IsShown("Cash/Light"));
        OpenAndExpect("$5.00");

        game.Tap("UICash/Panel/Close");
        game.WaitForPage(PageName.Home);
        Assert.False(game.IsShown("Cash/Light"));

        game.Restart();
        // The second opening must show "0" added with the same balance, which proves that the
        // payment was remembered across the restart.
        OpenAndExpect("0");

        void OpenAndExpect(string added)
        {
            game.Tap("Top/Cash/Icon");
            game.WaitForPage(PageName.Cash);
            // The page must hold at least these three texts; others on the screen are ignored.
            Assert.Superset(new HashSet<string> { added, balance, missing }, game.Texts.ToHashSet());
        }
    }

    [Fact]
    public void Cashing_out_says_that_nothing_is_paid()
    {
        using var game = TestGame.AtLevel(13);
        game.Tap("Top/Cash/Icon");
        game.TapText("Cash out");
        game.WaitForPage(PageName.TextTips);

        Assert.Contains("nothing can be paid out", game.Find("UITextTips/Panel/Content").Get<Label>().Text);
        Assert.Contains("BALANCE : $0.00", game.Texts);
    }

    [Fact]
    public void Cash_never_comes_together_with_a_chapter_gift()
    {
        using var game = TestGame.AtLevel(1);
        var rows = DataManager.Instance.ConfigSQLite3Operate.SelectArrayT<CashConfig>()!;
        // Levels that end in 1, such as 11 and 21, must have no cash row.
        Assert.All(rows, row => Assert.NotEqual(1, row.LevelID % 10));
    }
}
