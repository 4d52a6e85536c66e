/*
 * Holds one comeback reward row of six values, synced by position.
 */
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Game.Persistence.SQLite3TableDataTmp;

/// <summary>A reward for coming back after a time away.</summary>
public sealed class ReturnRewardConfig : SyncBase
{
    public ReturnRewardConfig() { }

    public ReturnRewardConfig(int id, int level, int offlineTime, string rewardIDs, string rewardCounts, bool claimRepeat) =>
        OnSyncAll([id, level, offlineTime, rewardIDs, rewardCounts, claimRepeat]);

    [Sync(0), SQLite3Constraint(SQLite3Constraint.Key)] public int Id { get; set; }
    [Sync(1)] public int level { get; set; }
    [Sync(2)] public int offlineTime { get; set; }
    /// <summary>
    /// Ids and counts are held as two separate strings, and this class neither parses them nor
    /// checks that they match.
    /// </summary>
    [Sync(3)] public string rewardIDs { get; set; } = "";
    [Sync(4)] public string rewardCounts { get; set; } = "";
    /// <summary>
    /// A real bool, so the list given to OnSyncAll mixes ints, strings and a bool.
    /// </summary>
    [Sync(5)] public bool claimRepeat { get; set; }
}

public enum ReturnRewardConfigEnum { Id, level, offlineTime, rewardIDs, rewardCounts, claimRepeat }
