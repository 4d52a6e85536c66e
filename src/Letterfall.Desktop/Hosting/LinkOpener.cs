namespace Letterfall.Desktop.Hosting;

/// <summary>Passes on web and mail addresses only: the system's handler would just as gladly run a file.</summary>
/// <param name="handOver">Gives an address to the system, and says whether it was taken.</param>
public sealed class LinkOpener(ILogSink log, Func<string, bool> handOver)
{
    public void Open(string address)
    {
        if (address.Length == 0)
        {
            return;
        }

        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
        {
            log.Write(LogLevel.Warning, $"Not opened, since it is not a web or mail address: {address}");
        }
        else if (!handOver(uri.AbsoluteUri))
        {
            log.Write(LogLevel.Warning, $"The system has no program for {uri.Scheme} links.");
        }
    }
}
