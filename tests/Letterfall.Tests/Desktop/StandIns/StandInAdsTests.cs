using Letterfall.Game.Services.Ads;

namespace Letterfall.Tests.Desktop.StandIns;

public sealed class StandInAdsTests : IDisposable
{
    private readonly TestGame game = TestGame.New();
    private readonly List<bool> endings = [];

    public StandInAdsTests() => game.WaitForAds();

    [Fact]
    public void A_video_pays_only_when_it_is_watched_to_the_end_and_the_next_is_ready_by_then()
    {
        AdManager.Instance.ShowRewardedAd(endings.Add);
        game.Wait(2.9);
        game.SkipVideo();
        // Readiness is read inside the callback, so the next video must be loaded by the time the
        // game hears of the end, not some frames later. AddRange adds the reward first and the
        // readiness second.
        AdManager.Instance.ShowRewardedAd(rewarded => endings.AddRange(rewarded, AdManager.Instance.IsRewardedVideoReady()));
        game.WatchVideo();

        Assert.Equal([false, true, true], endings);
        Assert.False(game.IsAdShowing);
        Assert.Equal(["AdClick 40000", "ShowRewardAd 40000", "EndRewardAd 40000", "Purchase 40000"], game.ReportedEvents[^4..]);
    }

    [Fact]
    public void An_interstitial_can_be_closed_at_once()
    {
        AdManager.Instance.ShowInterstitialAd(() => endings.Add(true));
        Assert.True(game.IsAdShowing);
        game.CloseInterstitial();

        Assert.Single(endings);
        Assert.Equal(["ShowInterstitial 40000", "AdView 40000"], game.ReportedEvents[^2..]);
    }

    [Fact]
    public void The_pages_get_no_input_until_the_game_has_heard_of_the_end()
    {
        var playButton = new Vector2(540, 460);
        game.WaitUntil(() => !game.IsInputLocked);
        // The object under the play button is kept as a reference; while input is held back, the
        // same point must yield something else.
        var page = game.Run.Input.PressTarget(playButton);
        Assert.NotNull(page);

        AdManager.Instance.ShowRewardedAd(endings.Add);
        game.Tap("AdCard/Close");
        while (endings.Count == 0)
        {
            Assert.NotSame(page, game.Run.Input.PressTarget(playButton));
            game.Step();
        }

        // The pages get their input back one step after the callback, not within the same one.
        game.Step();
        Assert.Same(page, game.Run.Input.PressTarget(playButton));
    }

    [Fact]
    public void Coming_back_to_a_video_does_not_put_an_interstitial_over_it()
    {
        AdManager.Instance.ShowRewardedAd(endings.Add);
        // The absence falls in the middle of the video, which must still be there to be watched
        // and pay, with nothing left showing after it.
        game.GoAway(TimeSpan.FromMinutes(4));
        game.WatchVideo();

        Assert.Equal([true], endings);
        Assert.False(game.IsAdShowing);
    }

    [Fact]
    public void With_ads_turned_off_none_is_ever_ready()
    {
        game.Settings = new Settings { AdsEnabled = false };
        // The changed settings are put to use by a restart.
        game.Restart();
        game.GoAway(TimeSpan.FromMinutes(4));
        game.Wait(3);

        Assert.False(game.IsAdShowing || AdManager.Instance.IsInterstitialReady() || AdManager.Instance.IsRewardedVideoReady());
    }

    public void Dispose() => game.Dispose();
}
