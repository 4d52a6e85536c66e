/*
 * Checks that two failed writes to an event file leave a single warning, so a lasting failure does
 * not flood the log.
 */
using Letterfall.Desktop.StandIns;

namespace Letterfall.Tests.Desktop.StandIns;

public class EventFileTests
{
    [Fact]
    public void A_file_that_cannot_be_written_is_mentioned_once()
    {
        using var host = TestHost.Empty();
        var file = new EventFile(host.DataFolder.File("no such folder"));

        file.Write("test", "One");
        file.Write("test", "Two");

        Assert.Single(host.Log[LogLevel.Warning]);
    }
}
