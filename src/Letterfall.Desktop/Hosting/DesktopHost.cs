using System.Net.NetworkInformation;
using System.Security.Cryptography;
using SDL;

namespace Letterfall.Desktop.Hosting;

/// <summary>The real clock, folders, network and browser.</summary>
public static class DesktopHost
{
    public static Host Create(DataFolder folder)
    {
        var log = new FileLog(folder.PathOf("letterfall.log"), TimeProvider.System);
        return new Host
        {
            App = new AppInfo("Letterfall", "org.letterfall.game", typeof(DesktopHost).Assembly.GetName().Version!.ToString(3)),
            Clock = TimeProvider.System,
            Random = new RandomSource(RandomNumberGenerator.GetInt32(int.MaxValue)),
            DataFolder = folder.Path,
            AssetFolder = Path.Combine(AppContext.BaseDirectory, "Assets"),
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
            return NetworkInterface.GetIsNetworkAvailable() ? Reachability.LocalNetwork : Reachability.None;
        }
        catch (NetworkInformationException)
        {
            return Reachability.None;
        }
    }
}
