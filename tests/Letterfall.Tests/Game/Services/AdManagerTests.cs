/*
 * Drives the ad manager through callbacks that the test fires by hand, and checks when it loads,
 * retries, shows and ends an ad. The constructor swaps the game's own manager for one connected to
 * ScriptedSdk, which records each request in Calls and keeps the manager's callbacks in Listeners.
 * Tests invoke those callbacks, let game time pass and compare Calls or endings.
 */
using Letterfall.Game.Services.Ads;

namespace Letterfall.Tests.Game.Services;

/// <summary>The manager over an SDK that does only what the test tells it to.</summary>
public sealed class AdManagerTests : IDisposable
{
    private readonly TestGame game = TestGame.New(new Settings { AdsEnabled = false });
    private readonly ScriptedSdk sdk = new();
    /// <summary>
    /// Collects what the ending callbacks report, in order, so both the number of endings and their
    /// results can be checked.
    /// </summary>
    private readonly List<bool> endings = [];

    public AdManagerTests()
    {
        // The manager that came with the game has to go before the new SDK is provided, so that
        // Init below runs on a fresh one and subscribes to the script.
        AdManager.Instance.Object.Destroy();
        Runtime.Provide<IAdSdk>(sdk);
        AdManager.Instance.Init();
        game.Step();
    }

    [Theory]
    [InlineData(AdFormat.Interstitial)]
    [InlineData(AdFormat.Rewarded)]
    [InlineData(AdFormat.RewardedInterstitial)]
    public void Failed_loads_back_off_until_one_succeeds(AdFormat format)
    {
        AdManager.Instance.InitializeRewardedInterstitialAds();

        // The delay doubles with each failure in a row and stops growing at 64 seconds. One
        // successful load brings it back to 2.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 7).Select(_ => SecondsToRetry()).ToList());
        sdk.Listeners[format].Loaded!();
        Assert.Equal(2, SecondsToRetry());

        double SecondsToRetry()
        {
            var failedAt = Time.Elapsed;
            sdk.Calls.Clear();
            sdk.Listeners[format].LoadFailed!(204);
            // The limit of 70 lies above the longest delay of 64, and rounding takes up the
            // fraction of a frame.
            game.WaitUntil(() => sdk.Calls.Count > 0, 70);
            Assert.Equal([$"Load {format}"], sdk.Calls);
            return Math.Round(Time.Elapsed - failedAt);
        }
    }

    [Fact]
    public void A_reward_reported_just_after_the_close_counts_for_that_video_only()
    {
        var video = sdk.Listeners[AdFormat.Rewarded];

        AdManager.Instance.ShowRewardedAd(rewarded =>
        {
            // The next video is requested from inside the first one's ending, so the reward noted
            // for the first must not carry over.
            endings.Add(rewarded);
            AdManager.Instance.ShowRewardedAd(endings.Add);
        });
        video.Hidden!();
        // The reward comes 0.4 seconds after the close and still counts, so the manager must wait
        // a little before it reports an ending. The second video gets no reward and ends with
        // false.
        game.Wait(0.4);
        video.ReceivedReward!();
        game.Wait(0.2);
        video.Hidden!();
        game.Wait(0.6);

        Assert.Equal([true, false], endings);
    }

    [Fact]
    public void With_nothing_loaded_a_request_ends_inside_the_call()
    {
        sdk.Ready = false;

        AdManager.Instance.ShowInterstitialAd(() => endings.Add(true));
        AdManager.Instance.ShowRewardedAd(endings.Add);

        // No time passes between the requests and this check, so both callbacks must have run
        // before their calls returned.
        Assert.Equal([true, false], endings);
        Assert.Equal(["Interstitial ad not ready!", "Rewarded ad not ready!"], game.Log[LogLevel.Warning]);
        Assert.DoesNotContain(sdk.Calls, call => call.StartsWith("Show", StringComparison.Ordinal));
    }

    [Fact]
    public void An_ad_that_fails_to_display_is_loaded_again_and_does_not_end()
    {
        sdk.Calls.Clear();

        AdManager.Instance.ShowRewardedAd(endings.Add);
        sdk.Listeners[AdFormat.Rewarded].DisplayFailed!(1);
        game.Wait(1);

        Assert.Equal(["Show Rewarded", "Load Rewarded"], sdk.Calls);
        Assert.Empty(endings);
    }

    [Fact]
    public void The_banner_stays_away_and_the_rectangle_toggles()
    {
        sdk.Calls.Clear();

        AdManager.Instance.ShowBannerAd(true);
        AdManager.Instance.ToggleMRecVisibility();
        AdManager.Instance.ToggleMRecVisibility();

        Assert.Equal(["Show MediumRectangle", "Hide MediumRectangle"], sdk.Calls);
    }

    /// <summary>
    /// The limit is exclusive: exactly 180 seconds away shows nothing, 181 does.
    /// </summary>
    [Theory]
    [InlineData(180, false)]
    [InlineData(181, true)]
    public void Coming_back_after_more_than_three_minutes_shows_an_interstitial(int secondsAway, bool shown)
    {
        game.Clock.Advance(TimeSpan.FromMinutes(10));

        game.GoAway(TimeSpan.FromSeconds(secondsAway));

        Assert.Equal(shown, sdk.Calls.Contains("Show Interstitial"));
    }

    public void Dispose() => game.Dispose();

    private sealed class ScriptedSdk : IAdSdk
    {
        public Dictionary<AdFormat, AdCallbacks> Listeners { get; } = [];

        public List<string> Calls { get; } = [];

        public bool Ready { get; set; } = true;

        /// <summary>
        /// Reports success within the call, so no test has to wait for the SDK to start.
        /// </summary>
        public void Initialize(string sdkKey, Action initialized) => initialized();

        /// <summary>
        /// Keeps one set of callbacks for each format, and a later subscription replaces the
        /// earlier one.
        /// </summary>
        public void Subscribe(AdUnit unit, AdCallbacks callbacks) => Listeners[unit.Format] = callbacks;

        public void Load(AdUnit unit) => Calls.Add($"Load {unit.Format}");

        public bool IsReady(AdUnit unit) => Ready;

        public void Show(AdUnit unit) => Calls.Add($"Show {unit.Format}");

        public void CreateView(AdUnit unit, Color? background = null) => Calls.Add($"Create {unit.Format}");

        public void SetViewVisible(AdUnit unit, bool visible) => Calls.Add($"{(visible ? "Show" : "Hide")} {unit.Format}");
    }
}
