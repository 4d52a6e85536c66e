/*
 * Checks that preferences reach the disk and that no stored progress is lost when reading or
 * writing fails. Each test runs a host on its own data folder, changes values through
 * Runtime.Preferences, steps frames so that changes are written, then looks at the files or starts
 * the host again. A file that cannot be used is moved aside under a new name, and a failed write
 * is tried again later.
 */
namespace Letterfall.Tests.Engine.Storage;

public class PreferenceStoreTests
{
    [Fact]
    public void What_a_frame_changed_survives_a_kill()
    {
        using var host = TestHost.Empty();
        Runtime.Preferences.SetInt("gone", 1);
        Runtime.Preferences.SetInt("number", -7);
        // The text ends in half a surrogate pair, which has no valid encoding, so it comes back as
        // the replacement character U+FFFD.
        Runtime.Preferences.SetString("text", "\"é\"\n\ud83d");
        // The leading quote needs escaping and moves each two-unit emoji to an odd index, so
        // cutting the text into pieces of even length would split a pair.
        var emoji = "\"" + string.Concat(Enumerable.Repeat("\U0001F600", 1000));
        Runtime.Preferences.SetString("long", emoji);
        // This step puts the key into the file, so the deletion has to take it out again and not
        // merely cancel an unsaved change.
        host.Step();
        Runtime.Preferences.Delete("gone");
        host.Step();

        host.Kill();
        host.Start();

        Assert.False(Runtime.Preferences.HasKey("gone"));
        Assert.Equal(-7, Runtime.Preferences.GetInt("number", 0));
        Assert.Equal("\"é\"\n\ufffd", Runtime.Preferences.GetString("text", ""));
        Assert.Equal(emoji, Runtime.Preferences.GetString("long", ""));
        // The key holds a string, so asking for a number gives the fallback.
        Assert.Equal(9, Runtime.Preferences.GetInt("text", 9));
        // No temporary file may be left beside the real one.
        Assert.Equal([host.DataFolder.File("prefs.json")], Directory.GetFiles(host.DataFolder.Path));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"a\": 1, \"b\":")]
    [InlineData("[1]")]
    [InlineData("{\"a\": 1, \"b\": 0.5}")]
    [InlineData("{\"a\": 1, \"b\": null}")]
    public void A_damaged_file_is_set_aside_beside_earlier_ones_and_the_game_starts(string content)
    {
        using var host = TestHost.Empty();
        File.WriteAllText(host.DataFolder.File("prefs.json"), content);
        File.WriteAllText(host.DataFolder.File("prefs.json.damaged"), "earlier");

        host.Restart();

        // Some of the contents hold a valid value for this key before the damage, but nothing is
        // taken from a file that is damaged in part.
        Assert.False(Runtime.Preferences.HasKey("a"));
        Assert.Contains("prefs.json.damaged2", Assert.Single(host.Log.Errors));
        Assert.Equal(content, File.ReadAllText(host.DataFolder.File("prefs.json.damaged2")));
    }

    [Fact]
    public void A_file_that_could_not_be_read_is_never_written_over()
    {
        using var host = TestHost.Empty();
        var path = host.DataFolder.File("prefs.json");
        File.WriteAllText(path, "{\"progress\": 5}");
        // The exclusive lock makes reading fail during the restart only. It is gone before the
        // next write, which could then replace the old progress if that had not been moved aside.
        using (File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            host.Restart();
        }

        Runtime.Preferences.SetInt("starts", 1);
        host.Step();

        Assert.Contains("progress", File.ReadAllText(path + ".damaged"));
        Assert.Contains("starts", File.ReadAllText(path));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_write_keeps_the_old_file_and_is_made_up_for_later_or_at_quit(bool quits)
    {
        using var host = TestHost.Empty();
        var path = host.DataFolder.File("prefs.json");
        Runtime.Preferences.SetString("key", "old");
        host.Step();
        // A directory with the name of the temporary file makes the write fail before the real
        // file is touched.
        var obstacle = Directory.CreateDirectory(path + ".tmp");

        Runtime.Preferences.SetString("key", "new");
        host.Wait(2.5);
        // One entry after 2.5 seconds of frames: the failure is not logged again in each of them.
        Assert.Single(host.Log.Errors);
        Assert.Contains("old", File.ReadAllText(path));

        obstacle.Delete();
        (quits ? host.Quit : (Action)(() => host.Wait(1)))();
        Assert.Contains("new", File.ReadAllText(path));
    }
}
