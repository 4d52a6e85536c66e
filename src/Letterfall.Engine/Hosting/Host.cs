using System.Net.NetworkInformation;

namespace Letterfall.Engine.Hosting;

/// <summary>
/// Everything that comes from outside the process. The desktop gives the real things; tests give a manual clock, a seed
/// and a temporary folder. The screen, the pointer and the sound device call into the <see cref="Run"/> instead.
/// </summary>
public sealed record Host
{
    public required AppInfo App { get; init; }

    public required TimeProvider Clock { get; init; }

    public required RandomSource Random { get; init; }

    /// <summary>Where the player's files live.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The read-only files that ship with the game.</summary>
    public required string AssetFolder { get; init; }

    public required ILogSink Log { get; init; }

    public required HttpMessageHandler Http { get; init; }

    public required Func<Reachability> Reachability { get; init; }

    public Func<NetworkInterface[]> NetworkInterfaces { get; init; } = NetworkInterface.GetAllNetworkInterfaces;

    /// <summary>Hands an address to the system's browser or mail program.</summary>
    public required Action<string> OpenLink { get; init; }

    public required string DeviceId { get; init; }
}
