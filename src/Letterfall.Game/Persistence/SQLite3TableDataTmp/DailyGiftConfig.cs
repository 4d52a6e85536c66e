/*
 * Holds one weighted gift row, with the key and six further ints passed to OnSyncAll by position.
 */
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Game.Persistence.SQLite3TableDataTmp;

/// <summary>One weighted outcome of the daily gift on one day of its cycle.</summary>
public sealed class DailyGiftConfig : SyncBase
{
    public DailyGiftConfig() { }

    public DailyGiftConfig(int id, int prop, int number, int probability, int days, int rewardtype, int userType) =>
        OnSyncAll([id, prop, number, probability, days, rewardtype, userType]);

    [Sync(0), SQLite3Constraint(SQLite3Constraint.Key)] public int id { get; set; }
    [Sync(1)] public int prop { get; set; }
    [Sync(2)] public int number { get; set; }
    [Sync(3)] public int Probability { get; set; }
    [Sync(4)] public int days { get; set; }
    [Sync(5)] public int Rewardtype { get; set; }
    [Sync(6)] public int userType { get; set; }
}

/// <summary>
/// Members repeat the property names with their exact casing, such as prop beside Probability, and
/// their values equal the Sync indices, so days is 4 in both.
/// </summary>
public enum DailyGiftConfigEnum { id, prop, number, Probability, days, Rewardtype, userType }
