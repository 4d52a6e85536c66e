namespace Letterfall.Game.Services.Ads;

/// <summary>The preference that tells where the last video for coins was asked for, and its values.</summary>
public static class VideoSource
{
    public const string Key = "WatchRewardAdFrom";
    public const int TelevisionButton = 0;
    public const int OfferPage = 1;
}
