/*
 * Holds one daily puzzle row of mixed text and numbers, tied together by position from the
 * constructor's list through Sync 0 to 6 to the enum.
 */
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Game.Persistence.SQLite3TableDataTmp;

/// <summary>The pictures and rewards of a daily puzzle. The table is not shipped.</summary>
public sealed class DPResConfig : SyncBase
{
    public DPResConfig() { }

    /// <summary>
    /// Text and number pairs sit side by side, so swapping name with desc, coinNumber with
    /// sunNumber or bigPic with smallPic still compiles.
    /// </summary>
    public DPResConfig(int id, string name, string desc, int coinNumber, int sunNumber, string bigPic, string smallPic) =>
        OnSyncAll([id, name, desc, coinNumber, sunNumber, bigPic, smallPic]);

    [Sync(0), SQLite3Constraint(SQLite3Constraint.Key)] public int Id { get; set; }
    [Sync(1)] public string Name { get; set; } = "";
    [Sync(2)] public string Desc { get; set; } = "";
    [Sync(3)] public int CoinNumber { get; set; }
    [Sync(4)] public int SunNumber { get; set; }
    [Sync(5)] public string BigPic { get; set; } = "";
    [Sync(6)] public string SmallPic { get; set; } = "";
}

public enum DPResConfigEnum { Id, Name, Desc, CoinNumber, SunNumber, BigPic, SmallPic }
