/*
 * Drives a running test game through the theme list and the theme preview. OpenList returns the
 * active entries in list order, so an index such as entries[2] keeps its meaning within a test.
 * CurrentUseThemeID and CurrentThemeCfg are both read because a preview changes the second and
 * leaves the first alone.
 */
using Letterfall.Game.Meta.Themes;

namespace Letterfall.Tests.Game.Meta;

public class ThemeListTests
{
    [Fact]
    public void An_owned_theme_can_be_chosen_and_a_locked_one_cannot()
    {
        using var game = TestGame.AtLevel(14);
        var entries = OpenList(game);
        Assert.Equal([2, 10, 1], [Count("Owned"), Count("Locked"), Count("ComingSoon")]);
        Assert.True(entries[1].selected.Active && !entries[0].selected.Active);
        Assert.Equal("Unlocks at\nlevel 25", entries[2].unlockLevel.Text);

        // Entry 2 is locked until level 25, so tapping it must leave the page open and theme 2 in
        // use.
        game.Tap(TestHost.CenterOf(entries[2].Object));
        game.WaitForPage(PageName.Themes);
        Assert.Equal(2, ThemeManager.Instance.CurrentUseThemeID());

        game.TapText("Twilight Hills");
        game.WaitForPage(PageName.Home);
        // The restart shows that the choice was stored and not just held in memory.
        game.Restart();
        Assert.Equal(1, ThemeManager.Instance.CurrentThemeCfg!.Id);

        int Count(string face) => entries.Count(entry => entry.Object.Find(face).Active);
    }

    [Fact]
    public void A_later_visit_starts_at_the_top_and_raises_the_bar_of_the_next_theme()
    {
        using var game = TestGame.AtLevel(14);
        var entries = OpenList(game);
        Assert.Equal([entries[2]], entries.Where(entry => entry.slider.Object.ActiveInTree));
        Assert.Contains("3/15", game.Texts);

        game.Run.Input.Wheel(Screen.Size / 2, -20);
        game.WaitUntil(() => game.IsShown("ComingSoon"));
        game.Tap("Top/Back");
        game.WaitForPage(PageName.Home);
        // Moves the player to level 21 without playing. The bar counts finished levels past the
        // tenth: 13 - 10 = 3 at level 14, and 20 - 10 = 10 now.
        DataManager.Player.OnSyncOne(PlayerData.CurrentLevelColumn, 40020);

        Assert.Equal(entries, OpenList(game));
        // Must be checked right after the page opens, since the bar is expected to climb to 10/15
        // within a second.
        Assert.DoesNotContain("10/15", game.Texts);
        game.WaitUntil(() => game.Texts.Contains("10/15"), seconds: 1);
    }

    [Fact]
    public void A_preview_lasts_until_done()
    {
        using var game = TestGame.AtLevel(3);
        game.Open(PageName.ThemePreview, new UIThemePreviewParam(7, "Soon yours"));
        Assert.Equal((7, 1), (ThemeManager.Instance.CurrentThemeCfg!.Id, ThemeManager.Instance.CurrentUseThemeID()));
        Assert.Contains("Soon yours", game.Texts);

        game.TapText("Done");
        game.WaitForPage(PageName.Home);
        Assert.Equal(1, ThemeManager.Instance.CurrentThemeCfg!.Id);

        // Without a parameter there is no theme to preview, which is logged and not thrown.
        game.Open(PageName.ThemePreview);
        Assert.Contains("UIThemePreview: 传入的ID不是主题ID！", game.Log.Errors);
    }

    private static List<UIThemeItem> OpenList(TestGame game)
    {
        game.TapText("Themes");
        game.WaitForPage(PageName.Themes);
        return game.Find(PageName.Themes).GetAllInChildren<UIThemeItem>().FindAll(entry => entry.Object.Active);
    }
}
