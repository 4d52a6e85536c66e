namespace Letterfall.Game.Services.Analytics;

/// <summary>Sends the attribution SDK its standard events, each with the level that the player has reached.</summary>
public sealed class AttributionManager : SceneSingleton<AttributionManager>
{
    /// <summary>Getting the instance for this call is what makes the manager. The SDK needs no setting up.</summary>
    public void Init() { }

    public void LogEvent(AttributionEventType type) =>
        Runtime.Service<IAttributionSdk>().SendEvent(type, "Level", DataManager.Player.CurrentLevel.ToText());
}
