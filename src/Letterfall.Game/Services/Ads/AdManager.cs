using Letterfall.Game.Services.Analytics;

namespace Letterfall.Game.Services.Ads;

/// <summary>
/// The game's one way to the ad SDK. It keeps an interstitial and a rewarded video loaded, and tells whoever asked for an ad
/// when it has ended. Each format remembers only its latest handler.
/// </summary>
public sealed partial class AdManager : SceneSingleton<AdManager>
{
    /// <summary>Seconds for which a reward that is reported after the video has closed still counts.</summary>
    public const float LateRewardWait = 0.5f;

    /// <summary>Failed loads are tried again after 2, 4, 8... seconds, up to two to this power.</summary>
    private const int LargestRetryExponent = 6;

    private int interstitialRetryAttempt;
    private int rewardedRetryAttempt;
    private Action? interstitialAdHandler;
    private Action<bool>? rewardVedioHandler;
    private bool hasReward;

    /// <summary>From the request until the ad is closed or has failed to appear.</summary>
    public bool IsInterstitialShowing { get; private set; }

    private static string AdSdkKey => Settings.Current.AdSdkKey;

    private static string InterstitialAdUnitId => Settings.Current.InterstitialAdUnitId;

    private static string RewardedAdUnitId => Settings.Current.RewardedAdUnitId;

    private static AdUnit Interstitial => new(AdFormat.Interstitial, InterstitialAdUnitId);

    private static AdUnit Rewarded => new(AdFormat.Rewarded, RewardedAdUnitId);

    private static IAdSdk Sdk => Runtime.Service<IAdSdk>();

    /// <summary>Getting the instance for this call is what makes the manager. It sets the SDK up when it starts.</summary>
    public void Init() { }

    public bool IsInterstitialReady() => Sdk.IsReady(Interstitial);

    public bool IsRewardedVideoReady() => Sdk.IsReady(Rewarded);

    /// <param name="onEnd">Runs when the ad is closed, or inside this call when none is loaded.</param>
    public void ShowInterstitialAd(Action? onEnd = null)
    {
        interstitialAdHandler = onEnd;
        if (!IsInterstitialReady())
        {
            Log.Warning("Interstitial ad not ready!");
            InterstitialAdEnd();
            return;
        }

        IsInterstitialShowing = true;
        Sdk.Show(Interstitial);
        CloudAnalyticsManager.Instance.LogEvent(CloudAnalyticsManager.SHOWINTER);
        AttributionManager.Instance.LogEvent(AttributionEventType.AdView);
    }

    /// <param name="onEnd">Told whether the reward was earned: after the video, or inside this call when none is loaded.</param>
    public void ShowRewardedAd(Action<bool>? onEnd)
    {
        rewardVedioHandler = onEnd;
        if (!IsRewardedVideoReady())
        {
            Log.Warning("Rewarded ad not ready!");
            hasReward = false;
            RewardedAdEnd();
            return;
        }

        Sdk.Show(Rewarded);
        AttributionManager.Instance.LogEvent(AttributionEventType.AdClick);
        CloudAnalyticsManager.Instance.LogEvent(CloudAnalyticsManager.SHOWREWARDAD);
    }

    protected override void OnStart() => Sdk.Initialize(AdSdkKey, () =>
    {
        Log.Info("The ad SDK is initialised");
        InitializeInterstitialAds();
        InitializeRewardedAds();
    });

    private void InitializeInterstitialAds()
    {
        Sdk.Subscribe(Interstitial, new AdCallbacks
        {
            Loaded = () => OnLoaded("Interstitial", out interstitialRetryAttempt),
            LoadFailed = code => OnLoadFailed("Interstitial", code, ++interstitialRetryAttempt, LoadInterstitial),
            DisplayFailed = code =>
            {
                IsInterstitialShowing = false;
                OnDisplayFailed("Interstitial", code, LoadInterstitial);
            },
            Hidden = () =>
            {
                Log.Info("Interstitial dismissed");
                IsInterstitialShowing = false;
                InterstitialAdEnd();
            },
        });
        LoadInterstitial();
    }

    private void InitializeRewardedAds()
    {
        Sdk.Subscribe(Rewarded, new AdCallbacks
        {
            Loaded = () => OnLoaded("Rewarded ad", out rewardedRetryAttempt),
            LoadFailed = code => OnLoadFailed("Rewarded ad", code, ++rewardedRetryAttempt, LoadRewardedAd),
            DisplayFailed = code => OnDisplayFailed("Rewarded ad", code, LoadRewardedAd),
            Displayed = () => Log.Info("Rewarded ad displayed"),
            Clicked = () => Log.Info("Rewarded ad clicked"),
            ReceivedReward = () =>
            {
                Log.Info("Rewarded ad received reward");
                hasReward = true;
            },
            Hidden = () =>
            {
                Log.Info("Rewarded ad dismissed");
                LoadRewardedAd();
                StartRoutine(WaitCloseVedio());
            },
        });
        LoadRewardedAd();
    }

    private static void LoadInterstitial() => Sdk.Load(Interstitial);

    private static void LoadRewardedAd() => Sdk.Load(Rewarded);

    private void InterstitialAdEnd()
    {
        Log.Info("InterstitialAdEnd");
        var handler = interstitialAdHandler;
        interstitialAdHandler = null;
        handler?.Invoke();
        LoadInterstitial();
    }

    private IEnumerator WaitCloseVedio()
    {
        yield return Wait.Seconds(LateRewardWait);
        Log.Info("WaitCloseVedio");
        RewardedAdEnd();
    }

    private void RewardedAdEnd()
    {
        CloudAnalyticsManager.Instance.LogEvent(CloudAnalyticsManager.ENDREWARDAD);
        AttributionManager.Instance.LogEvent(AttributionEventType.Purchase);

        // Cleared before the call, so that a handler may ask for the next video.
        var (handler, rewarded) = (rewardVedioHandler, hasReward);
        (rewardVedioHandler, hasReward) = (null, false);
        handler?.Invoke(rewarded);
    }

    private static void OnLoaded(string ad, out int retryAttempt)
    {
        Log.Info($"{ad} loaded");
        retryAttempt = 0;
    }

    private void OnLoadFailed(string ad, int code, int retryAttempt, Action load)
    {
        Log.Info($"{ad} failed to load with error code: {code.ToText()}");
        Invoke(load, 1 << Math.Min(LargestRetryExponent, retryAttempt));
    }

    private static void OnDisplayFailed(string ad, int code, Action load)
    {
        Log.Info($"{ad} failed to display with error code: {code.ToText()}");
        load();
    }
}
