/*
 * Opens the reward page in a game at level 2 without coins and ends it by claiming, by watching or
 * skipping a video, or by leaving, then checks that the player is credited exactly once. Show is
 * the usual way in; the tests then read the page's texts and the player data. xUnit builds a new
 * instance for each case, so every case has its own game, which Dispose ends.
 */
using Letterfall.Game.Services.Ads;

namespace Letterfall.Tests.Game.Rewards;

public sealed class RewardPageTests : IDisposable
{
    private const int Coins = ConfigData.GOLD_ID;
    private const int LastTheme = 12;

    private readonly TestGame game = TestGame.AtLevel(2, coins: 0);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(2, "reward x 2", 200)]
    [InlineData(3, "reward x 3", 300)]
    [InlineData(4, "reward x 2", 400)]
    [InlineData(5, "reward x 5", 500)]
    public void A_watched_video_multiplies_the_reward_once_however_the_player_clicks(int multi, string offer, int coins)
    {
        Show(Coins, 100, multi);
        Assert.DoesNotContain("Claim", game.Texts);
        game.TapText(offer);
        game.WaitUntil(() => game.IsShown("AdCard/Earned"));
        // The position is kept because the taps below go on after the page, and the link with it,
        // may have gone.
        var link = TestHost.CenterOf(game.Find("Panel/ClaimText"));
        game.Tap("AdCard/Continue");

        // Tapping in 180 frames running covers the whole way out of the page, so a second credit
        // would show in the final coins.
        for (var frame = 0; frame < 180; frame++)
        {
            game.Tap(link);
        }

        game.WaitForPage(PageName.Home);
        game.Wait(2);
        Assert.Equal(coins.ToText(), game.CoinsShown);
    }

    [Fact]
    public void A_skipped_video_gives_the_plain_reward()
    {
        // The player may already own shuffles, so only the difference is checked.
        var before = DataManager.Player.GetPropCount(ConfigData.SHUFFLE_ID);
        Show(ConfigData.SHUFFLE_ID, 2, multi: 2);
        Assert.Contains("+2", game.Texts);
        Assert.Contains("Shuffle", game.Texts);
        game.TapText("reward x 2");
        game.SkipVideo();
        game.WaitForPage(PageName.Home);

        Assert.Equal(2, DataManager.Player.GetPropCount(ConfigData.SHUFFLE_ID) - before);
    }

    [Fact]
    public void Without_a_video_only_the_plain_button_is_offered()
    {
        Assert.False(AdManager.Instance.IsRewardedVideoReady());
        // Called directly, because Show first waits for ads and the test needs a moment without a
        // video.
        CommonMethod.ShowReward(Coins, 60, PropFrom.DailyReward, 2);
        game.WaitForPage(PageName.Reward);
        Assert.DoesNotContain("reward x 2", game.Texts);

        game.ClaimReward();
        game.WaitUntil(() => game.CoinsShown == "60");
    }

    [Fact]
    public void A_theme_is_unlocked_and_applied()
    {
        Show(LastTheme, 1, multi: 2);
        game.ClaimReward();

        Assert.Equal(LastTheme, ThemeManager.Instance.CurrentUseThemeID());
        Assert.Equal(0, DataManager.Player.GetBalance());
    }

    [Theory]
    [InlineData(Coins, false)]
    [InlineData(Coins, true)]
    [InlineData(ConfigData.HINT_ID2, false)]
    [InlineData(ConfigData.HINT_ID2, true)]
    public void Closing_the_window_credits_the_reward_once(int propId, bool afterClaiming)
    {
        // Coins are counted through the same call as props, so one check serves both kinds. The
        // result is 7 more and not 35, as no video was watched.
        var before = DataManager.Player.GetPropCount(propId);
        Show(propId, 7, multi: 5);
        if (afterClaiming)
        {
            game.TapText("Claim");
        }

        game.Restart();
        Assert.Equal(before + 7, DataManager.Player.GetPropCount(propId));
    }

    [Fact]
    public void A_reward_that_is_pushed_off_the_page_is_still_given()
    {
        Show(Coins, 10, multi: 1);
        // The second reward replaces the first, still unclaimed, on the page; 10 and 200 must both
        // arrive, which makes 210.
        Show(Coins, 200, multi: 1);
        Assert.Contains("+200", game.Texts);
        PageManager.Instance.BackToHomeUI();
        game.WaitForPage(PageName.Home);

        Assert.Equal(210, DataManager.Player.GetBalance());
    }

    [Fact]
    public void A_wrong_parameter_is_logged_and_the_page_can_be_left()
    {
        game.Open(PageName.Reward, "nonsense");
        game.ClaimReward();

        Assert.Contains("UiGameReward : Param wrong!", game.Log.Errors);
    }

    private void Show(int rewardId, int count, int multi)
    {
        game.WaitForAds();
        CommonMethod.ShowReward(rewardId, count, PropFrom.Chapter, multi);
        game.WaitForPage(PageName.Reward);
    }
}
