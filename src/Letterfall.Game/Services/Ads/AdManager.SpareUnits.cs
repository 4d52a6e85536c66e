/*
 * Adds a rewarded interstitial, a banner and a medium rectangle to AdManager. OnStart does not set
 * these up, so each needs its own Initialize call before it is shown. The rewarded interstitial
 * then keeps itself loaded through its callbacks, while the other two are views that are created
 * hidden and switched on and off.
 */
namespace Letterfall.Game.Services.Ads;

// The formats for which the ad account has no unit, so that the game never shows them.
public sealed partial class AdManager
{
    private const string RewardedInterstitialAdUnitId = "ENTER_REWARD_INTER_AD_UNIT_ID_HERE";
    private const string BannerAdUnitId = "ENTER_BANNER_AD_UNIT_ID_HERE";
    private const string MRecAdUnitId = "ENTER_MREC_AD_UNIT_ID_HERE";

    private static readonly AdUnit RewardedInterstitial = new(AdFormat.RewardedInterstitial, RewardedInterstitialAdUnitId);
    private static readonly AdUnit Banner = new(AdFormat.Banner, BannerAdUnitId);
    private static readonly AdUnit MRec = new(AdFormat.MediumRectangle, MRecAdUnitId);

    /// <summary>
    /// Counts failed loads in a row; OnLoaded sets it back to 0. It is raised before use, so the
    /// first failure waits 1 &lt;&lt; 1 = 2 seconds, and from the sixth on the wait stays at 64.
    /// </summary>
    private int rewardedInterstitialRetryAttempt;
    private bool isMRecShowing;

    public void InitializeRewardedInterstitialAds()
    {
        const string ad = "Rewarded interstitial ad";
        // Subscribing comes before the first load, so that the outcome of that load reaches these
        // callbacks.
        Sdk.Subscribe(RewardedInterstitial, new AdCallbacks
        {
            Loaded = () => OnLoaded(ad, out rewardedInterstitialRetryAttempt),
            LoadFailed = code => OnLoadFailed(ad, code, ++rewardedInterstitialRetryAttempt, LoadRewardedInterstitialAd),
            DisplayFailed = code => OnDisplayFailed(ad, code, LoadRewardedInterstitialAd),
            Displayed = () => Log.Info($"{ad} displayed"),
            Clicked = () => Log.Info($"{ad} clicked"),
            ReceivedReward = () => Log.Info($"{ad} received reward"),
            Hidden = () =>
            {
                Log.Info($"{ad} dismissed");
                // Showing an ad uses it up, so the next one is requested as soon as this one
                // closes.
                LoadRewardedInterstitialAd();
            },
        });
        LoadRewardedInterstitialAd();
    }

    public void ShowRewardedInterstitialAd()
    {
        // When no ad is ready the caller gets no signal; there is only the warning in the log.
        if (Sdk.IsReady(RewardedInterstitial))
        {
            Sdk.Show(RewardedInterstitial);
        }
        else
        {
            Log.Warning("Rewarded interstitial ad not ready!");
        }
    }

    public void InitializeBannerAds() => Sdk.CreateView(Banner, Color.Black);

    /// <summary>Does nothing while the banner's unit id is still the placeholder.</summary>
    public void ShowBannerAd(bool show)
    {
        if (!BannerAdUnitId.StartsWith("ENTER_", StringComparison.Ordinal))
        {
            Sdk.SetViewVisible(Banner, show);
        }
    }

    public void InitializeMRecAds() => Sdk.CreateView(MRec);

    public void ToggleMRecVisibility()
    {
        // The flag starts as false to match the hidden view, so the first call shows it.
        isMRecShowing = !isMRecShowing;
        Sdk.SetViewVisible(MRec, isMRecShowing);
    }

    private static void LoadRewardedInterstitialAd() => Sdk.Load(RewardedInterstitial);
}
