/*
 * Holds one row of word mix rates, its key and four ints synced by position.
 */
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Game.Persistence.SQLite3TableDataTmp;

/// <summary>The mix of common and rare words in a level. The table is not shipped.</summary>
public sealed class LevelWordRateConfig : SyncBase
{
    public LevelWordRateConfig() { }

    public LevelWordRateConfig(int id, int keyWordRate, int lowFrequencyRate, int midFrequencyRate, int hightFrequencyRate) =>
        OnSyncAll([id, keyWordRate, lowFrequencyRate, midFrequencyRate, hightFrequencyRate]);

    [Sync(0), SQLite3Constraint(SQLite3Constraint.Key)] public int Id { get; set; }
    /// <summary>
    /// The four rates are independent ints; nothing in this class makes them add up to a fixed
    /// total or keeps them in a range, so a row is stored as given.
    /// </summary>
    [Sync(1)] public int KeyWordRate { get; set; }
    [Sync(2)] public int LowFrequencyRate { get; set; }
    [Sync(3)] public int MidFrequencyRate { get; set; }
    [Sync(4)] public int HightFrequencyRate { get; set; }
}

public enum LevelWordRateConfigEnum { Id, KeyWordRate, LowFrequencyRate, MidFrequencyRate, HightFrequencyRate }
