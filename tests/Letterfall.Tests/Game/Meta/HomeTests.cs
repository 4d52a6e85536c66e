/*
 * Checks what the home page does at two points of progress: the offer to link an account, and the
 * play button once the last level is done. Both tests prepare stored state through the adjust
 * callback of StartAtLevel and then look at which page is open.
 */
namespace Letterfall.Tests.Game.Meta;

public class HomeTests
{
    /// <summary>
    /// Having passed fifteen levels means that the newest is 16, so the rows at 15 and 16 bracket
    /// the threshold.
    /// </summary>
    [Theory]
    [InlineData(15, false, false)]
    [InlineData(16, false, true)]
    [InlineData(16, true, false)]
    public void An_account_link_is_offered_once_after_fifteen_levels(int level, bool loggedIn, bool offered)
    {
        using var game = new TestGame().StartAtLevel(level, adjust: _ => EnginePrefs.SetBool("IsFbLogin", loggedIn));

        // The prompt has no page in the shipped registry, so a plain one is lent to it.
        game.EditTables(tables => tables.Exec(
            $"UPDATE UISystemConfig SET Name = '{PageName.ProgressSyncConnect}' WHERE Name = '{PageName.BadgeCase}'"));
        game.Wait(2);
        Assert.Equal(offered ? PageName.ProgressSyncConnect : PageName.Home, game.CurrentPage);

        // A second start must stay on the home page even where the first one made the offer.
        game.Restart();
        game.Wait(2);
        Assert.Equal(PageName.Home, game.CurrentPage);
    }

    [Fact]
    public void After_the_last_level_the_play_button_only_gives_a_notice()
    {
        using var game = new TestGame()
            .StartAtLevel(1000, adjust: db => db.UpdateOrInsert(new PlayerPrefsData("FinishAllLevels").SetBool(true)));

        game.TapText(LocalLanguage.Instance[TextId.AllLevelsDone]);

        game.WaitForPage(PageName.TextTips);
        Assert.Contains(LocalLanguage.Instance[TextId.AllLevelsDoneNotice], game.Texts);
        Assert.Null(PageManager.Instance.GetActivePage(PageName.GameMenu));
    }
}
