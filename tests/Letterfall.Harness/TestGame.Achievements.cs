using Letterfall.Game.Meta.Achievements;
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Harness;

// The game never starts the achievements, so a test has to.
public sealed partial class TestGame
{
    /// <summary>A game whose achievements have started.</summary>
    /// <param name="definitions">
    /// In place of the shipped ones, and numbered from 1. Each is what sets it apart from a task that asks for nothing and pays
    /// medal 2, as SQL assignments.
    /// </param>
    public static TestGame WithAchievements(params string[] definitions)
    {
        var game = new TestGame().StartAtLevel(2, adjust: _ =>
        {
            EnginePrefs.SetInt("GuideMedalShowed", 2);
            if (definitions.Length > 0)
            {
                DefineAchievements(definitions);
            }
        });
        game.WaitForPage(PageName.Home);
        game.StartAchievements();
        return game;
    }

    public void StartAchievements()
    {
        AchivimentManager.Instance.Init();
        EventDispatcher.TriggerEvent(EventKey.E_GetServerTimeSuccess);
    }

    /// <summary>Moves the game clock on, and gives the achievements one tick.</summary>
    public void PassTime(TimeSpan span)
    {
        GameManager.Instance.ServerTimeAddMinutes(span.TotalMinutes);
        AchivimentManager.Instance.OnTimer(5);
    }

    /// <summary>An achievement's row as it is saved.</summary>
    public PlayerAchivimentData? SavedProgress(int id) =>
        DataManager.Instance.LocalSQLite3Operate
            .SelectTByKeyValue<PlayerAchivimentData>(nameof(PlayerAchivimentData.AchivimentId), id);

    private static void DefineAchievements(string[] definitions)
    {
        SQLite3Factory.OpenToRead(DatabaseName.Static, false).CloseDb();
        var tables = new SQLite3Operate(Path.Combine(Runtime.Host.DataFolder, DatabaseName.Static), SQLite3OpenFlags.ReadWrite);
        if (!tables.InTransaction(() => tables.Exec("DELETE FROM AchievementConfig") && definitions.Index().All(Define)))
        {
            throw new ArgumentException("A definition is not valid SQL.", nameof(definitions));
        }

        tables.CloseDb();

        bool Define((int Index, string Assignments) row) =>
            tables.InsertT(new AchievementConfig(
                row.Index + 1, "-1", "-1", 2, "81722", "81723", 2, "-1", "-1", "-1", "-1", "-1", "-1", "-1",
                -1, -1, -1, -1, -1, -1, -1, -1))
            && tables.Exec($"UPDATE AchievementConfig SET {row.Assignments} WHERE Id = {row.Index + 1}");
    }
}
