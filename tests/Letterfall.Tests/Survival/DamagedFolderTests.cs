/*
 * Damages one file in the data folder of a killed game, then checks that the game still starts,
 * plays and saves, and that the other files keep what they hold. Each case pairs a name from Files
 * with a Damage. LeaveByAKill fills the folder from a running game, Inflict spoils one file, and
 * StartAsTheDesktopDoes starts the game on what is left. The expected device id, settings,
 * preferences and level then depend on which file was hit.
 */
using Letterfall.Desktop.Hosting;

namespace Letterfall.Tests.Survival;

[Trait("Category", "Long")]
public class DamagedFolderTests
{
    /// <summary>
    /// Kept in ordinal order, capitals first, because the test compares it with the sorted content
    /// of the folder before any damage is done. A name too many or too few fails all cases.
    /// </summary>
    private static readonly string[] Files =
    [
        "Dynamic.db", "Dynamic.db-shm", "Dynamic.db-wal", "LevelConfig.db", "Lexicon.db",
        "Static.db", "device-id", "events.jsonl",
        "letterfall.lock", "letterfall.log", "prefs.json", "settings.json",
    ];

    public enum Damage
    {
        Emptied,
        CutShort,
        Noise,
        Folder,
    }

    public static IEnumerable<object[]> Cases =>
        from file in Files from damage in Enum.GetValues<Damage>() select new object[] { file, damage };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_game_is_played_and_saved_and_keeps_what_the_other_files_hold(string file, Damage damage)
    {
        using var game = new TestGame();
        var (deviceId, word) = LeaveByAKill(game.DataFolder);
        Assert.Equal(Files, Directory.GetFiles(game.DataFolder.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Inflict(damage, game.DataFolder.File(file));

        // The call also starts the game, which the checks below need. The id must change when its
        // own file was hit, and only then.
        Assert.Equal(file != "device-id", deviceId == StartAsTheDesktopDoes(game));

        // The folder was left with ads switched off, so they are on again only if that setting
        // could not be read.
        Assert.Equal(file == "settings.json", game.Settings.AdsEnabled);
        Assert.Equal(file == "prefs.json" ? 0 : 7, EnginePrefs.GetInt("Keepsake"));
        var level = CommonMethod.GetLatestLevelNumber();
        switch (file)
        {
            case "Dynamic.db":
                // The write-ahead log may be able to fill the gaps. If not, it is kept for whoever wants to try.
                Assert.True(level == 13 || Directory.GetFiles(game.DataFolder.Path, "Dynamic.db.damaged*").Length > 0);
                break;
            case "Dynamic.db-wal":
                Assert.InRange(level, 12, 13);
                break;
            default:
                Assert.Equal(13, level);
                break;
        }

        game.TapPlay();
        // The word was found in level 13 and is kept in the preferences, so it shows only if both
        // have survived.
        Assert.Equal(level == 13 && file != "prefs.json" ? [word] : [], game.WordsShownAsFound);
        game.SolveLevel();
        EnginePrefs.SetInt("Keepsake", 8);
        game.Restart();
        // Saving has to work after the damage too: from level 13, for example, the restarted game
        // must stand at 14.
        Assert.Equal((level + 1, 8), (CommonMethod.GetLatestLevelNumber(), EnginePrefs.GetInt("Keepsake")));
    }

    /// <summary>
    /// Fills a folder as a killed game leaves it: level 12 in the database, level 13 only in its write-ahead log.
    /// </summary>
    private static (string DeviceId, string FoundWord) LeaveByAKill(TemporaryFolder folder)
    {
        using var game = new TestGame().StartAtLevel(12, adjust: _ => EnginePrefs.SetInt("Keepsake", 7));
        game.Quit();
        File.WriteAllText(game.DataFolder.File("settings.json"), """{ "AdsEnabled": false }""");
        var deviceId = StartAsTheDesktopDoes(game);
        game.TapPlay();
        game.FinishLevel();
        game.Tap(TestGame.NextButton);
        game.WaitUntil(() => game.SwipeableWords.Count > 0);
        game.WaitForEntrance();
        var word = game.SwipeableWords[0];
        game.Swipe(word);
        foreach (var file in Directory.GetFiles(game.DataFolder.Path))
        {
            // Copied before the game is disposed, while the write-ahead log still holds level 13.
            File.Copy(file, folder.File(Path.GetFileName(file)));
        }

        return (deviceId, word);
    }

    /// <returns>The device id.</returns>
    private static string StartAsTheDesktopDoes(TestGame game)
    {
        using var folder = DataFolder.Claim(game.DataFolder.Path);
        var log = DesktopHost.Create(folder).Log;
        game.Settings = SettingsFile.Load(log, folder.Path);
        log.Write(LogLevel.Info, "Started.");
        // Reads the line back from the disk, so the log has to work even where its own file was
        // damaged.
        Assert.EndsWith("Started.\n", File.ReadAllText(folder.PathOf(DataFolder.LogName)));
        game.Start();
        return folder.DeviceId;
    }

    private static void Inflict(Damage damage, string path)
    {
        var content = File.ReadAllBytes(path);
        File.Delete(path);
        if (damage == Damage.Folder)
        {
            Directory.CreateDirectory(path);
            return;
        }

        // At least 64 bytes, so that an empty file gets noise as well. The fixed seed gives the
        // same bytes in each run.
        var noise = new byte[Math.Max(content.Length, 64)];
        new Random(1).NextBytes(noise);
        File.WriteAllBytes(path, damage switch
        {
            Damage.Emptied => [],
            Damage.CutShort => content[..(content.Length / 2)],
            _ => noise,
        });
    }
}
