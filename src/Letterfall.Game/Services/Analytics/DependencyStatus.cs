namespace Letterfall.Game.Services.Analytics;

/// <summary>Whether the device has what the cloud SDK needs.</summary>
public enum DependencyStatus
{
    Available = 0,
    UnavailableOther = 1,
}
