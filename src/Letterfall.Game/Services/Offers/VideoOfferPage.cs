using Letterfall.Game.Services.Ads;

namespace Letterfall.Game.Services.Offers;

/// <summary>A page that offers a prop for a video, and waits under the video for its end.</summary>
public abstract class VideoOfferPage : PageBase
{
    /// <summary>Without a video, a toast says so and the page stays.</summary>
    protected static void PlayVideo(Action<bool> onEnd)
    {
        if (AdManager.Instance.IsRewardedVideoReady())
        {
            AdManager.Instance.ShowRewardedAd(onEnd);
        }
        else
        {
            Toast.ShowConnectionFailed();
        }
    }

    /// <summary>The end of a video is reported a moment late, and by then the player may have closed the page.</summary>
    protected void CloseIfOpen()
    {
        if (isOpen)
        {
            Close();
        }
    }
}
