/*
 * Holds one row of interstitial settings, four ints synced by position.
 */
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Game.Persistence.SQLite3TableDataTmp;

/// <summary>How often interstitials are shown. The table is not shipped.</summary>
public sealed class InterstitialConfig : SyncBase
{
    public InterstitialConfig() { }

    public InterstitialConfig(int id, int purchased, int startLevel, int levelInterval) =>
        OnSyncAll([id, purchased, startLevel, levelInterval]);

    [Sync(0), SQLite3Constraint(SQLite3Constraint.Key)] public int id { get; set; }
    /// <summary>
    /// Stored as an int and not a bool, so a caller compares it with a number; this class sets no
    /// limit on the values it takes.
    /// </summary>
    [Sync(1)] public int purchased { get; set; }
    [Sync(2)] public int startLevel { get; set; }
    [Sync(3)] public int levelInterval { get; set; }
}

public enum InterstitialConfigEnum { id, purchased, startLevel, levelInterval }
