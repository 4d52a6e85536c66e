/*
 * Tells which kind of ad the id of an AdUnit stands for.
 */
namespace Letterfall.Game.Services.Ads;

public enum AdFormat
{
    Interstitial,
    Rewarded,
    RewardedInterstitial,
    Banner,
    MediumRectangle,
}
