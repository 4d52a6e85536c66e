namespace Letterfall.Game.Services.Analytics;

/// <summary>What the game asks of an install-attribution SDK.</summary>
public interface IAttributionSdk
{
    void SendEvent(AttributionEventType type, string name, string level);
}
