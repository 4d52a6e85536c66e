namespace Letterfall.Game.Services.Ads;

/// <summary>What the game asks of an ad-mediation SDK. Every callback comes on the main thread.</summary>
public interface IAdSdk
{
    void Initialize(string sdkKey, Action initialized);

    void Subscribe(AdUnit unit, AdCallbacks callbacks);

    void Load(AdUnit unit);

    bool IsReady(AdUnit unit);

    /// <summary>Shows a loaded full-screen ad, which uses it up.</summary>
    void Show(AdUnit unit);

    /// <summary>Makes a banner or a medium rectangle at the bottom centre of the screen, hidden.</summary>
    void CreateView(AdUnit unit, Color? background = null);

    void SetViewVisible(AdUnit unit, bool visible);
}
