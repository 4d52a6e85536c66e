/*
 * Covers what surrounds a running game: the claimed data folder, the log file, the settings and
 * the opening of links. The tests work on real files in a temporary folder that Dispose removes,
 * and RecordedLog collects what the code reports. LoadSettings sets up the two layers of settings,
 * shipped values below and the player's above, and returns what SettingsFile makes of them.
 */
using System.Text.Json;
using Letterfall.Desktop;
using Letterfall.Desktop.Hosting;

namespace Letterfall.Tests.Desktop;

public sealed class HostingTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly RecordedLog log = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_data_folder_has_one_holder_at_a_time_and_keeps_its_device_id()
    {
        string id;
        // The inner scope matters: the second claim fails while this one is held, and the same
        // path can be claimed again once it is disposed. The equal id must therefore have outlived
        // the first holder.
        using (var first = DataFolder.Claim(folder.File("new/saves")))
        {
            id = first.DeviceId;
            Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolder.Claim(first.Path)).Message);
        }

        using var again = DataFolder.Claim(folder.File("new/saves"));
        using var other = DataFolder.Claim(folder.Path);
        Assert.Equal(id, again.DeviceId);
        Assert.NotEqual(id, other.DeviceId);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_named()
    {
        // A plain file now occupies the path where the folder would have to be.
        File.WriteAllText(folder.File("taken"), "");

        var failure = Assert.Throws<StartupException>(() => DataFolder.Claim(folder.File("taken")));

        Assert.StartsWith($"Letterfall cannot save to {folder.File("taken")}.", failure.Message);
    }

    [Fact]
    public void The_log_keeps_its_newest_whole_lines_within_its_limit()
    {
        var path = folder.File("letterfall.log");
        var file = new FileLog(path, new ManualClock(), mostBytes: 1000);

        file.Write(LogLevel.Error, new string('x', 5000));
        for (var line = 0; line < 100; line++)
        {
            // This runs before each write, so its first pass checks that the 5000-character
            // message was itself cut to the limit. The lower bound catches trimming that throws
            // away too much.
            Assert.InRange(new FileInfo(path).Length, 450, 1000);
            file.Write(LogLevel.Info, $"line {line}");
        }

        var kept = File.ReadAllLines(path);
        // The kept lines must be the last ones without a gap: if 20 remain, they are 80 to 99. The
        // clock is never advanced, so they share one timestamp.
        var newest = Enumerable.Range(100 - kept.Length, kept.Length);
        Assert.Equal(newest.Select(line => $"2026-03-02 10:00:00.000 Info: line {line}"), kept);
    }

    /// <summary>
    /// Text is compared, so the file must hold the properties in the serializer's order. Whitespace
    /// is stripped from the file alone, inside strings too, so a default value containing a space
    /// would fail here.
    /// </summary>
    [Fact]
    public void The_shipped_settings_list_every_value_at_its_default() => Assert.Equal(
        JsonSerializer.Serialize(new Settings()),
        string.Concat(
            File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "settings.json")).Where(c => !char.IsWhiteSpace(c))));

    [Fact]
    public void The_players_settings_override_single_values()
    {
        var settings = LoadSettings("""{ "AdsEnabled": false, "StoreHost": "https://b.example", "Colour": 1 }""");

        // MailTo comes from the shipped file, the other two from the player's. The unknown
        // "Colour" costs a warning but does not spoil its neighbours.
        Assert.Equal(new Settings { MailTo = "a@a.example", StoreHost = "https://b.example", AdsEnabled = false }, settings);
        Assert.Contains("Colour", Assert.Single(log[LogLevel.Warning]));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{ "MailTo": "b@b.ex""")]
    [InlineData("""{ "MailTo": null }""")]
    [InlineData("""{ "MailTo": "b@b.example", "AdsEnabled": "no" }""")]
    public void Damaged_settings_are_logged_and_ignored(string text)
    {
        // One bad value discards the player's whole file: in the last case the valid MailTo is
        // dropped along with the wrong AdsEnabled.
        Assert.Equal(new Settings { MailTo = "a@a.example", StoreHost = "https://a.example" }, LoadSettings(text));
        Assert.Contains(folder.File("settings.json"), Assert.Single(log.Errors));
    }

    [Theory]
    [InlineData("https://example.org/terms?a=1", "https://example.org/terms?a=1")]
    [InlineData("HTTP://example.org/a b", "http://example.org/a%20b")]
    [InlineData("mailto:a@example.org?subject=A%20B&body=%0A", "mailto:a@example.org?subject=A%20B&body=%0A")]
    [InlineData("", null)]
    [InlineData("file:///bin/sh", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    public void Only_web_and_mail_addresses_are_opened(string address, string? expected)
    {
        string? opened = null;

        // The callback stands for the system's opener and reports success. Since "opened" stays
        // null unless it is called, null means the address was refused.
        new LinkOpener(log, link => (opened = link) is not null).Open(address);

        Assert.Equal(expected, opened);
    }

    /// <summary>
    /// The shipped folder is deleted on return, so Load has to read everything before it hands back
    /// the settings.
    /// </summary>
    private Settings LoadSettings(string playersFile)
    {
        using var shipped = new TemporaryFolder();
        File.WriteAllText(shipped.File("settings.json"), """{ "MailTo": "a@a.example", "StoreHost": "https://a.example" }""");
        File.WriteAllText(folder.File("settings.json"), playersFile);
        return SettingsFile.Load(log, shipped.Path, folder.Path);
    }
}
