/*
 * Builds the host for the player's run from a data folder that is already claimed. Create looks
 * for the assets beside the executable before it makes the log, then fills in the system's clock,
 * a fresh random seed and delegates for reachability and links. The warm-up makes a host of its
 * own, but takes App and AssetFolder from here.
 */
using System.Net.NetworkInformation;
using System.Security.Cryptography;
using SDL;

namespace Letterfall.Desktop.Hosting;

/// <summary>The real clock, folders, network and browser.</summary>
public static class DesktopHost
{
    public static AppInfo App =>
        new("Letterfall", "org.letterfall.game", typeof(DesktopHost).Assembly.GetName().Version!.ToString(3));

    public static string AssetFolder => Path.Combine(AppContext.BaseDirectory, "Assets");

    /// <exception cref="StartupException">The executable has been parted from its assets.</exception>
    public static Host Create(DataFolder folder)
    {
        if (!Directory.Exists(AssetFolder))
        {
            throw new StartupException($"Letterfall cannot find {AssetFolder}. Keep the game's folder together.");
        }

        var log = new FileLog(folder.PathOf(DataFolder.LogName), TimeProvider.System);
        return new Host
        {
            App = App,
            Clock = TimeProvider.System,
            Random = new RandomSource(RandomNumberGenerator.GetInt32(int.MaxValue)),
            DataFolder = folder.Path,
            AssetFolder = AssetFolder,
            Log = log,
            Http = new SocketsHttpHandler(),
            Reachability = FindReachability,
            OpenLink = new LinkOpener(log, address => SDL3.SDL_OpenURL(address)).Open,
            DeviceId = folder.DeviceId,
        };
    }

    private static Reachability FindReachability()
    {
        try
        {
            // One working network interface is enough, so LocalNetwork does not prove that the
            // internet can be reached.
            return NetworkInterface.GetIsNetworkAvailable() ? Reachability.LocalNetwork : Reachability.None;
        }
        catch (NetworkInformationException)
        {
            return Reachability.None;
        }
    }
}
