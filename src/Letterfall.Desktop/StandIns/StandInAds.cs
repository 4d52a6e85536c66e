using Letterfall.Game.Services.Ads;

namespace Letterfall.Desktop.StandIns;

/// <summary>
/// Takes the place of an ad SDK, with a placeholder card for every full-screen ad. It needs no key and no unit ids.
/// </summary>
public sealed class StandInAds : SceneSingleton<StandInAds>, IAdSdk
{
    /// <summary>The error code for an ad that is not loaded, or that finds another on the screen.</summary>
    public const int CannotShow = 1;

    /// <summary>Less than the wait for a late reward, so that the reward page can offer the next video.</summary>
    private const float LoadSeconds = AdManager.LateRewardWait / 2;

    private readonly Dictionary<AdUnit, AdCallbacks> listeners = [];
    private readonly HashSet<AdUnit> loaded = [];
    private bool showing;

    public void Initialize(string sdkKey, Action initialized) => Invoke(initialized, 0);

    public void Subscribe(AdUnit unit, AdCallbacks callbacks) => listeners[unit] = callbacks;

    public void Load(AdUnit unit)
    {
        if (Settings.Current.AdsEnabled && listeners.TryGetValue(unit, out var callbacks))
        {
            Invoke(() =>
            {
                loaded.Add(unit);
                callbacks.Loaded?.Invoke();
            }, LoadSeconds);
        }
    }

    public bool IsReady(AdUnit unit) => loaded.Contains(unit);

    public void Show(AdUnit unit)
    {
        var callbacks = listeners[unit];
        if (!loaded.Remove(unit) || showing || CommonMethod.CreateTemplate<AdCard>(AdCard.TemplatePath, null) is not { } card)
        {
            callbacks.DisplayFailed?.Invoke(CannotShow);
            return;
        }

        showing = true;
        card.Show(isVideo: unit.Format != AdFormat.Interstitial, callbacks.ReceivedReward, closed: () =>
        {
            showing = false;
            callbacks.Hidden?.Invoke();
        });
        callbacks.Displayed?.Invoke();
    }

    public void CreateView(AdUnit unit, Color? background = null) => RefuseView(unit);

    public void SetViewVisible(AdUnit unit, bool visible) => RefuseView(unit);

    private static void RefuseView(AdUnit unit) =>
        Log.Warning($"The placeholder ads are full-screen only: there is no {unit.Format}.");
}
