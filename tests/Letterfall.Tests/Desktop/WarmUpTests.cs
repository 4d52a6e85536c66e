using Letterfall.Desktop.Hosting;

namespace Letterfall.Tests.Desktop;

public class WarmUpTests
{
    // It fails silently by design, so only this shows when a change to the pages has left it stuck, or has made it log.
    // It runs while the player's folder is claimed, and a trace of it there, beside it or in the assets would show.
    [Fact]
    public void The_unseen_game_wins_its_first_level()
    {
        using var scratch = new TemporaryFolder();
        using var player = DataFolder.Claim(scratch.File("player"));
        var (assets, files) = (Snapshot(DesktopHost.AssetFolder), Snapshot(scratch.Path));
        var log = new RecordedLog { MinimumLevel = LogLevel.Warning };

        Assert.True(WarmUp.Play(CancellationToken.None, log, scratch.Path));

        Assert.Empty(log[LogLevel.Warning].Concat(log.Errors).Concat(log[LogLevel.Exception]));
        Assert.Equal(assets, Snapshot(DesktopHost.AssetFolder));
        Assert.Equal(files, Snapshot(scratch.Path));
    }

    [Fact]
    public void A_folder_left_by_a_killed_game_is_removed_once_it_is_an_hour_old()
    {
        using var scratch = new TemporaryFolder();
        var (old, recent) = (scratch.File("letterfall-warm-up-old"), scratch.File("letterfall-warm-up-recent"));
        Directory.CreateDirectory(old);
        File.WriteAllText(Path.Combine(old, "Dynamic.db"), "");
        Directory.SetLastWriteTimeUtc(old, DateTime.UtcNow.AddHours(-2));
        Directory.CreateDirectory(recent);
        Directory.SetLastWriteTimeUtc(recent, DateTime.UtcNow.AddMinutes(-50));

        Assert.True(WarmUp.Play(CancellationToken.None, new RecordedLog(), scratch.Path));

        Assert.Equal([recent], Directory.GetFileSystemEntries(scratch.Path));
    }

    private static Dictionary<string, (long, DateTime)> Snapshot(string folder) =>
        new DirectoryInfo(folder).EnumerateFileSystemInfos("*", SearchOption.AllDirectories).ToDictionary(
            entry => entry.FullName, entry => (entry is FileInfo file ? file.Length : -1, entry.LastWriteTimeUtc));
}
