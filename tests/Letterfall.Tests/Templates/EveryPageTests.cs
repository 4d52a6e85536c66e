/*
 * Opens, draws and closes each page that the game uses, and expects no logged error. The names
 * come from the constants of PageName by reflection, less NotInThisGame, so a new constant is
 * tested without being listed here. One test holds the same names against the page table. For the
 * others, Reach brings a game to the right place and ParameterOf gives the argument for opening; a
 * page with special needs gets a case in those two.
 */
using System.Reflection;
using Letterfall.Game.Game.Rewards;
using Letterfall.Game.Meta.Themes;

namespace Letterfall.Tests.Templates;

public sealed class EveryPageTests
{
    /// <summary>
    /// Names leaves these out for both tests, so a row in the page table for one of them fails the
    /// registry test.
    /// </summary>
    private static readonly string[] NotInThisGame =
        [PageName.ProgressSyncConnect, PageName.DailyCalendar, PageName.BadgeShow, PageName.ShopItemClaim];

    public static TheoryData<string> Pages => [.. Names];

    private static IEnumerable<string> Names =>
        typeof(PageName).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(name => (string)name.GetValue(null)!)
            .Except(NotInThisGame);

    [Fact]
    public void The_registry_lists_just_the_pages_that_the_code_names()
    {
        using var game = TestGame.New();

        var rows = DataManager.Instance.ConfigSQLite3Operate.SelectArrayT<UISystemConfig>()!;

        // Sorting makes the order of the rows irrelevant, but a page that is registered twice
        // still fails.
        Assert.Equal(Names.Order(), rows.Select(row => row.Name).Order());
    }

    [Theory]
    [MemberData(nameof(Pages))]
    public void A_page_opens_draws_and_closes_without_an_error(string name)
    {
        using var game = Reach(name);

        var page = game.Open(name, ParameterOf(name));
        game.Wait(0.5);
        game.Draw(135, 240).Dispose();
        // A page could come up blank without logging anything, so at least one visible label must
        // have text.
        Assert.Contains(page.Object.GetAllInChildren<Label>(), label => label.Text.Length > 0 && TestHost.IsShown(label.Object));

        page.Close();
        game.Wait(1);
        // Closing may go on over several frames, so the page's state is read only after the input
        // lock is lifted.
        game.WaitUntil(() => !game.IsInputLocked);
        Assert.False(page.isOpen);
        // A page marked alwaysInMemory must survive its closing, and any other must be destroyed
        // by it.
        Assert.Equal(!page.alwaysInMemory, page.IsDestroyed);
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>A game at the place from which the page is opened.</summary>
    private static TestGame Reach(string name)
    {
        var game = name switch
        {
            PageName.Achievements => TestGame.WithAchievements(),
            PageName.GuideSwipe => TestGame.AtLevel(1),
            _ => TestGame.AtLevel(27),
        };

        if (name is PageName.GuideTheme or PageName.Achievements)
        {
            game.WaitForPage(PageName.Home);
        }
        else
        {
            game.TapPlay();
        }

        // The menu has been through TapPlay above, so here the home page is opened after a level
        // was entered.
        if (name == PageName.GameMenu)
        {
            game.Open(PageName.Home);
        }

        return game;
    }

    /// <summary>
    /// The expected type differs from page to page: AdFlyIconPanel takes the bare id of the hint,
    /// while AdFreeProp takes its whole row. Pages without a case are opened with null.
    /// </summary>
    private static object? ParameterOf(string name) => name switch
    {
        PageName.TextTips => new UITextTipsData(TextId.NoticeTitle, TextId.AllLevelsDoneNotice, TextId.Ok),
        PageName.WindowTips => new Dictionary<string, object?> { ["title"] = "Title", ["iconStr"] = UIWindowTips.DefaultIcon },
        PageName.Reward => new GameRewardParam(ConfigData.HINT_ID1, 1, PropFrom.WatchAds),
        PageName.ThemePreview => new UIThemePreviewParam(2, "Tips"),
        PageName.Dictionary => new List<string> { "DREAMS" },
        PageName.AdFlyIconPanel => ConfigData.HINT_ID1,
        PageName.AdFreeProp => DataManager.Instance.SelectConfigById<PropConfig>(ConfigData.HINT_ID1),
        PageName.RewardBox or PageName.GetReturnReward => DataManager.Instance.SelectConfigById<ReturnRewardConfig>(1),
        _ => null,
    };
}
