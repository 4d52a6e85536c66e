namespace Letterfall.Game.Services.Web;

/// <summary>Whether the device can reach the internet, as far as it can tell without trying.</summary>
public static class NetworkCheckUtility
{
    public static Reachability NetworkState() => Runtime.Host.Reachability();

    public static bool IsReachability() => NetworkState() != Reachability.None;

    public static bool NotReachability() => !IsReachability();
}
