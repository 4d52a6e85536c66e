using System.Text.Json;
using Letterfall.Desktop.StandIns;
using Letterfall.Game.Services.Ads;

namespace Letterfall.Harness;

// The placeholder ads, and the events that the stand-in services record.
public sealed partial class TestGame
{
    public bool IsAdShowing => Run.Scenes.FindAll<AdCard>().Any(card => card.group.Interactable);

    /// <summary>The analytics and attribution events that carry a level, oldest first, such as "LevelStart 40003".</summary>
    public List<string> ReportedEvents =>
    [
        .. from line in File.ReadLines(DataFolder.File(EventFile.FileName))
           let json = JsonElement.Parse(line)
           where json.TryGetProperty("level", out _)
           select $"{json.GetProperty("event")} {json.GetProperty("level")}",
    ];

    /// <summary>Waits until both kinds of ad have loaded, which takes a moment after the start.</summary>
    public void WaitForAds() =>
        WaitUntil(() => AdManager.Instance.IsRewardedVideoReady() && AdManager.Instance.IsInterstitialReady());

    /// <summary>Sits through the video, closes it, and waits until the game has been told.</summary>
    public void WatchVideo()
    {
        WaitUntil(() => IsShown("AdCard/Earned"));
        CloseAd("AdCard/Continue");
    }

    /// <summary>Closes the video before it has earned its reward, and waits until the game has been told.</summary>
    public void SkipVideo()
    {
        WaitUntil(() => IsShown("AdCard/Countdown"));
        CloseAd("AdCard/Close");
    }

    public void CloseInterstitial()
    {
        WaitUntil(() => IsShown("AdCard/Continue") && !IsShown("AdCard/Earned"));
        CloseAd("AdCard/Continue");
    }

    private void CloseAd(string button)
    {
        var card = Find("AdCard");
        Tap(button);
        WaitUntil(() => card.IsDestroyed);
    }
}
