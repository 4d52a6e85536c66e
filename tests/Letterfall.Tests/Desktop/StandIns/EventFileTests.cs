using System.Text.Json;
using Letterfall.Desktop.StandIns;

namespace Letterfall.Tests.Desktop.StandIns;

public class EventFileTests
{
    [Fact]
    public void A_full_file_keeps_its_newest_lines_whole()
    {
        using var host = TestHost.Empty();
        var file = new EventFile(host.DataFolder.Path);
        var path = host.DataFolder.File(EventFile.FileName);

        for (var number = 1; number <= 100; number++)
        {
            file.Write("test", "Big", ("number", number), ("padding", new string('\n', 3000)));
            Assert.InRange(new FileInfo(path).Length, 1, EventFile.LargestSize);
        }

        var numbers = File.ReadLines(path).Select(line => JsonElement.Parse(line).GetProperty("number").GetInt32()).ToList();
        Assert.InRange(numbers.Count, 20, 50);
        Assert.Equal(Enumerable.Range(101 - numbers.Count, numbers.Count), numbers);
    }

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
