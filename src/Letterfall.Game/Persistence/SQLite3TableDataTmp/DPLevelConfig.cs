using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Game.Persistence.SQLite3TableDataTmp;

/// <summary>The props that a daily puzzle gives. The table is not shipped.</summary>
public sealed class DPLevelConfig : SyncBase
{
    public DPLevelConfig() { }

    public DPLevelConfig(int id, string propId, string propCount) => OnSyncAll([id, propId, propCount]);

    [Sync(0), SQLite3Constraint(SQLite3Constraint.Key)] public int Id { get; set; }
    [Sync(1)] public string PropId { get; set; } = "";
    [Sync(2)] public string PropCount { get; set; } = "";
}

public enum DPLevelConfigEnum { Id, PropId, PropCount }
