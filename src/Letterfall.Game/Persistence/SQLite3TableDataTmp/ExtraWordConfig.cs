using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Game.Persistence.SQLite3TableDataTmp;

/// <summary>A stage of the extra-word meter: the count at which it starts, its length and its coins.</summary>
public sealed class ExtraWordConfig : SyncBase
{
    public ExtraWordConfig() { }

    public ExtraWordConfig(int id, int minWordNum, float wordNum, int gold) => OnSyncAll([id, minWordNum, wordNum, gold]);

    [Sync(0), SQLite3Constraint(SQLite3Constraint.Key)] public int Id { get; set; }
    [Sync(1)] public int MinWordNum { get; set; }
    [Sync(2)] public float WordNum { get; set; }
    [Sync(3)] public int Gold { get; set; }
}

public enum ExtraWordConfigEnum { Id, MinWordNum, WordNum, Gold }
