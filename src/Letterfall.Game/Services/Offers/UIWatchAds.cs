/*
 * Offers coins for a rewarded video and closes on any of its buttons. The reward is granted later,
 * by the callback given to the ad manager.
 */
using Letterfall.Game.Services.Ads;

namespace Letterfall.Game.Services.Offers;

/// <summary>Offers coins for a video to a player who cannot pay for a prop.</summary>
public sealed class UIWatchAds : PageBase
{
    public SceneObject watchAdRoot = null!;
    public Label watchAdRewardCount = null!;

    public void OnClickWatchAds()
    {
        if (AdManager.Instance.IsRewardedVideoReady())
        {
            AdManager.Instance.ShowRewardedAd(OnVideoEnded);
            EnginePrefs.SetInt(VideoSource.Key, VideoSource.OfferPage);
        }

        // Runs even when no video is ready, so the click then only closes the page.
        Close();
    }

    public void OnClickOffers() => Close();

    public void OnClickSurveys() => Close();

    protected override void OnBeginOpen(bool isBack)
    {
        watchAdRoot.Active = true;
        watchAdRewardCount.Text = "+" + ConfigData.VideoShopGoldCount.ToText();
    }

    /// <summary>
    /// Static because the page closes right after asking for the video; it must not rely on page
    /// state.
    /// </summary>
    private static void OnVideoEnded(bool rewarded)
    {
        if (rewarded)
        {
            CommonMethod.ShowReward(ConfigData.GOLD_ID, ConfigData.VideoShopGoldCount, PropFrom.WatchAds, multi: 2);
        }
    }
}
