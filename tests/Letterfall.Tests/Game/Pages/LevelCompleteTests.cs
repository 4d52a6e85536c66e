/*
 * Plays levels to their end and follows the level complete panel to whatever comes next: the next
 * level, an advertisement, a gift, a theme, the cash page, the rating prompt or home. Solved
 * starts with no coins and returns while the rewards are still to come, so a test can watch or
 * interrupt them. Finished goes on through FinishLevel, for tests that begin at the panel.
 */
using Letterfall.Game.Game.Board;
using Letterfall.Game.Meta.Guides;

namespace Letterfall.Tests.Game.Pages;

public sealed class LevelCompleteTests
{
    /// <summary>
    /// The rows sit on both sides of a change: 13 brings no interstitial and 14 does, 28 brings
    /// none and 29 does.
    /// </summary>
    [Theory]
    [InlineData(13, false)]
    [InlineData(14, true)]
    [InlineData(15, false)]
    [InlineData(17, true)]
    [InlineData(28, false)]
    [InlineData(29, true)]
    [InlineData(31, true)]
    public void The_next_button_starts_the_next_level_after_an_interstitial_when_one_is_due(int finished, bool interstitial)
    {
        using var game = Finished(finished);
        // A chapter has ten levels, so level 13 shows 3/10. A multiple of ten would make this
        // expect 0/10, and no row is one.
        Assert.Contains($"{finished % 10}/10", game.Texts);
        game.TapText($"Level {finished + 1}");
        // Gives an interstitial time to appear; without the wait, a false below would prove
        // little.
        game.Wait(0.5);
        Assert.Equal(interstitial, game.IsAdShowing);
        if (interstitial)
        {
            game.CloseInterstitial();
        }

        game.WaitForEntrance();
        Assert.DoesNotContain("Level complete", game.Texts);
        Assert.Equal(finished + 1, GameSceneController.Instance.Data.LevelCfg.LevelId);
        Assert.True(game.CanTap(game.Find("Root/ExtraWord")));
    }

    [Fact]
    public void A_chapters_last_level_gives_its_gift_and_then_the_theme()
    {
        // Level 10 ends a chapter. Starting with no coins makes the balance equal to what the gift
        // paid.
        using var game = Solved(10);
        var gift = game.GameMenu.chapterCfg.RewardNum;
        game.TapText("reward x 5");
        game.WatchVideo();
        game.WaitUntil(() => game.Texts.Contains("You unlocked a new theme"));
        Assert.Equal(5 * gift, DataManager.Player.GetBalance());
        // The theme has been announced, but theme 1 stays in use until the reward is claimed.
        Assert.Equal(1, ThemeManager.Instance.CurrentUseThemeID());

        game.ClaimReward();
        game.TapText("Level 11");
        Assert.Equal(2, ThemeManager.Instance.CurrentUseThemeID());
    }

    /// <summary>
    /// The delays close the game at different points of the reward sequence. Even at 0 seconds
    /// nothing may be lost, so the rewards must be saved without waiting for the panel to show
    /// them.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2.5)]
    [InlineData(5)]
    public void Closing_the_window_loses_neither_gift_nor_theme(double seconds)
    {
        using var game = Solved(10);
        var gift = game.GameMenu.chapterCfg.RewardNum;
        game.Wait(seconds);
        game.Restart();

        // The gift is paid once, as no video was watched to multiply it by five.
        Assert.Equal(gift, DataManager.Player.GetBalance());
        Assert.Equal([1, 2], ThemeManager.Instance.HasTheme);
    }

    [Fact]
    public void A_replay_has_no_bars_and_no_gift_and_leads_to_the_newest_level()
    {
        // Level 10 would pay a gift the first time. On a replay the balance must stay 0, and the
        // button leads to level 13, not 11.
        using var game = TestGame.AtLevel(13, coins: 0);
        game.Replay(10);
        game.FinishLevel();
        Assert.DoesNotContain("Chapter gift", game.Texts);

        game.TapText("Level 13");
        game.Restart();
        Assert.Equal((0, 13), (DataManager.Player.GetBalance(), CommonMethod.GetLatestLevelNumber()));
    }

    [Fact]
    public void An_impatient_player_still_gets_the_cash_page_over_the_panel()
    {
        using var game = Solved(11);
        game.WaitUntil(() => game.IsShown(TestGame.NextButton));
        // The position is taken once, so the taps go on at the same spot whatever comes to cover
        // the button.
        var next = TestHost.CenterOf(game.Find(TestGame.NextButton));
        game.WaitUntil(() =>
        {
            game.Tap(next);
            return game.CurrentPage == PageName.Cash;
        });

        game.Tap("UICash/Panel/Close");
        game.WaitUntil(() => game.CanTap(game.TryFind(TestGame.NextButton)));
    }

    [Fact]
    public void The_rating_prompt_comes_before_the_next_level_in_place_of_the_interstitial()
    {
        using var game = Finished(33);
        // The flag is set before the tap, because the next button is what brings up the prompt.
        GuideFlag.RateShow.Set();
        game.Tap(TestGame.NextButton);
        game.Tap("Rate/Panel/Close");
        game.WaitUntil(() => !game.IsShown(TestGame.NextButton));
        game.WaitForEntrance();

        Assert.False(game.IsAdShowing);
        Assert.Equal(34, GameSceneController.Instance.Data.LevelCfg.LevelId);
    }

    [Fact]
    public void Going_home_from_the_panel_leaves_the_next_level_to_be_played()
    {
        using var game = Finished(4);
        game.Tap("MainUI/Top/Setting");
        game.Tap("NewSet/Panel/GoToLogin");
        game.WaitForPage(PageName.Home);
        Assert.DoesNotContain("Level complete", game.Texts);

        // Level 4 is already done, so Play must open level 5, and finishing that offers level 6.
        game.TapPlay();
        Assert.DoesNotContain("Level complete", game.Texts);
        game.FinishLevel();
        Assert.Contains("Level 6", game.Texts);
    }

    [Fact]
    public void The_very_last_level_leads_home()
    {
        using var game = Finished(1000);
        // There is no level 1001 to offer, so the button reads Home in place of a level number.
        game.TapText("Home");
        game.WaitForPage(PageName.Home);

        Assert.Contains("All done!", game.Texts);
    }

    private static TestGame Solved(int level)
    {
        var game = TestGame.AtLevel(level, coins: 0);
        game.TapPlay();
        game.SolveLevel();
        return game;
    }

    private static TestGame Finished(int level)
    {
        var game = TestGame.AtLevel(level);
        game.TapPlay();
        game.FinishLevel();
        return game;
    }
}
