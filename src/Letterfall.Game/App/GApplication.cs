/*
 * Brings the game up when its component starts and passes pause, focus and quit on to the
 * managers. Screen and input settings are applied on creation; OnStart then runs the managers'
 * start-up in a fixed order and leaves one endless routine behind, which feeds elapsed time to
 * statistics and achievements. Pause and resume share one time stamp, from which the length of an
 * absence is measured before an interstitial is shown.
 */
using Letterfall.Game.Meta.Achievements;
using Letterfall.Game.Meta.ComeBack;
using Letterfall.Game.Services.Ads;
using Letterfall.Game.Services.Analytics;
using Letterfall.Game.Services.Offers;
using Letterfall.Game.Services.Statistics;

namespace Letterfall.Game.App;

/// <summary>The entry component: starts every manager in order and forwards the application's life cycle to them.</summary>
public sealed class GApplication : Component
{
    /// <summary>Coming back after more seconds than this shows an interstitial.</summary>
    private const double AwayTimeForAd = 180;

    /// <summary>The real time of the last pause or resume.</summary>
    private double lastTiks;

    protected override void OnCreate()
    {
        Log.ShowTag = 0xffff;
        Runtime.Screen.LockedToPortrait = true;
        Runtime.Screen.TargetFrameRate = 60;
        Runtime.Input.MultiTouchEnabled = false;
    }

    protected override void OnStart() => StartManagers();

    protected override void OnPause(bool paused)
    {
        // Both directions write the stamp, so on resume the difference is the time since the
        // pause: 200 seconds away passes the limit, exactly 180 does not.
        if (!paused && Time.RealSinceStart - lastTiks > AwayTimeForAd)
        {
            AdManager.Instance.ShowInterstitialAd();
        }

        lastTiks = Time.RealSinceStart;
    }

    protected override void OnFocus(bool focused)
    {
        EventDispatcher.TriggerEvent(EventKey.E_ApplicationFocus, focused);
        StatisticsUtils.Instance.OnApplicationFocus(focused);
    }

    protected override void OnQuit()
    {
        // Rewards are credited while the database is still open, so closing it has to stay last.
        RewardOwed.CreditAll();
        DataManager.Instance.CloseDb();
    }

    private void StartManagers()
    {
        Tweens.SetCapacity(tweens: 500, sequences: 50);
        StatisticsUtils.Instance.Init(this);
        ResourcesManager.Instance.Init(10);
        // AudioManager.Init reads its two switches from here, so the data has to be ready before
        // it.
        DataManager.Instance.Init();
        ThemeManager.Instance.Init();
        GameManager.Instance.Init();
        AudioManager.Instance.Init();
        RewardOwed.CreditLeftOver();
        ObjectGroupManager.Instance.Init();
        ReturnRewardManager.Instance.Init();
        AdManager.Instance.Init();
        // Has to follow AudioManager.Init: until the music switch is read it is false, and
        // PlayMusic returns at once.
        GameManager.Instance.StartGame();
        StatisticsUtils.Instance.StartTrack();
        CloudAnalyticsManager.Instance.Init();
        AttributionManager.Instance.Init();
        FlyIconADLogic.Instance.Init();
        StartRoutine(Timer());
    }

    private static IEnumerator Timer()
    {
        // One wait object serves each turn. The first report comes after a full interval, and the
        // managers are given the nominal interval, not a measured time.
        var interval = Wait.RealSeconds(StatisticsUtils.TimeInterval);
        CloudAnalyticsManager.Instance.LogEvent(CloudAnalyticsManager.APPOPEN);
        while (true)
        {
            yield return interval;
            StatisticsUtils.Instance.OnTimer(StatisticsUtils.TimeInterval);
            AchivimentManager.Instance.OnTimer(StatisticsUtils.TimeInterval);
        }
    }
}
