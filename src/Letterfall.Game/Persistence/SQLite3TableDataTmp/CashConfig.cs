/*
 * Holds one level-to-cash row, filled property by property or in one OnSyncAll call whose list
 * follows the Sync indices: id 0, levelID 1, cash 2.
 */
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Game.Persistence.SQLite3TableDataTmp;

/// <summary>The play money that reaching a level number adds.</summary>
public sealed class CashConfig : SyncBase
{
    public CashConfig() { }

    public CashConfig(int id, int levelID, float cash) => OnSyncAll([id, levelID, cash]);

    [Sync(0), SQLite3Constraint(SQLite3Constraint.Key)] public int Id { get; set; }
    [Sync(1)] public int LevelID { get; set; }
    [Sync(2)] public float Cash { get; set; }
}

public enum CashConfigEnum { Id, LevelID, Cash }
