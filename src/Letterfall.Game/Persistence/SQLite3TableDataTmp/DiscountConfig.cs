/*
 * Holds one rebate row of three ints, passed as id, rebate and time to match Sync 0 to 2, with the
 * enum in the same order.
 */
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Game.Persistence.SQLite3TableDataTmp;

/// <summary>A timed rebate. The table is not shipped.</summary>
public sealed class DiscountConfig : SyncBase
{
    public DiscountConfig() { }

    public DiscountConfig(int id, int rebate, int time) => OnSyncAll([id, rebate, time]);

    [Sync(0), SQLite3Constraint(SQLite3Constraint.Key)] public int Id { get; set; }
    [Sync(1)] public int Rebate { get; set; }
    [Sync(2)] public int Time { get; set; }
}

public enum DiscountConfigEnum { Id, Rebate, Time }
