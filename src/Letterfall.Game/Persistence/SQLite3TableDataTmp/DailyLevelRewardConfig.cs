/*
 * Holds one star reward row under a text key, with its four values synced by position.
 */
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Game.Persistence.SQLite3TableDataTmp;

/// <summary>The rewards for stars earned on daily levels. The table is not shipped.</summary>
public sealed class DailyLevelRewardConfig : SyncBase
{
    public DailyLevelRewardConfig() { }

    public DailyLevelRewardConfig(string id, string starCounts, string rewardIDs, string rewardCounts) =>
        OnSyncAll([id, starCounts, rewardIDs, rewardCounts]);

    [Sync(0), SQLite3Constraint(SQLite3Constraint.Key)] public string ID { get; set; } = "";
    /// <summary>
    /// This and the two reward columns are plain strings of the same type, so nothing here splits
    /// them or checks that they agree in length.
    /// </summary>
    [Sync(1)] public string StarCounts { get; set; } = "";
    [Sync(2)] public string RewardIDs { get; set; } = "";
    [Sync(3)] public string RewardCounts { get; set; } = "";
}

public enum DailyLevelRewardConfigEnum { ID, StarCounts, RewardIDs, RewardCounts }
