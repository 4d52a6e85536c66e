using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Game.Persistence.SQLite3TableDataTmp;

/// <summary>Which third of a level's words the letter hint prefers, by how often it was used in the level.</summary>
public sealed class LevelHintConfig : SyncBase
{
    public LevelHintConfig() { }

    public LevelHintConfig(int id, int hintUseTimes, int difficulty) => OnSyncAll([id, hintUseTimes, difficulty]);

    [Sync(0), SQLite3Constraint(SQLite3Constraint.Key)] public int Id { get; set; }
    [Sync(1)] public int HintUseTimes { get; set; }
    [Sync(2)] public int Difficulty { get; set; }
}

public enum LevelHintConfigEnum { Id, HintUseTimes, Difficulty }
