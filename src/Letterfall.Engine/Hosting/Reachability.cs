/*
 * Tells which kind of network connection, if any, the host reports.
 */
namespace Letterfall.Engine.Hosting;

public enum Reachability
{
    None = 0,
    MobileData = 1,
    LocalNetwork = 2,
}
