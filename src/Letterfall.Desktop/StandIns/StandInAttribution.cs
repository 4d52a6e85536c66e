using Letterfall.Game.Services.Analytics;

namespace Letterfall.Desktop.StandIns;

/// <summary>Takes the place of an attribution SDK, and keeps the events on this machine.</summary>
public sealed class StandInAttribution(EventFile file) : IAttributionSdk
{
    public void SendEvent(AttributionEventType type, string name, string level) =>
        file.Write("attribution", type.ToString(), ("name", name), ("level", level));
}
