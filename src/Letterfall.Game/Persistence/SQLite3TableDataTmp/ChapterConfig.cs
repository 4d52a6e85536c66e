/*
 * Holds one chapter row, whose seven values go to OnSyncAll in the order of Sync indices 0 to 6.
 */
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Game.Persistence.SQLite3TableDataTmp;

/// <summary>A chapter of the map, with the gift at its end.</summary>
public sealed class ChapterConfig : SyncBase
{
    public ChapterConfig() { }

    /// <summary>
    /// All seven arguments are ints, so the compiler accepts two in the wrong order; rewardId at 2
    /// and rewardNum at 3 would then trade places.
    /// </summary>
    public ChapterConfig(int id, int chapterId, int rewardId, int rewardNum, int groupId, int levelCount, int startLevelId) =>
        OnSyncAll([id, chapterId, rewardId, rewardNum, groupId, levelCount, startLevelId]);

    [Sync(0), SQLite3Constraint(SQLite3Constraint.Key)] public int Id { get; set; }
    [Sync(1)] public int ChapterId { get; set; }
    [Sync(2)] public int RewardId { get; set; }
    [Sync(3)] public int RewardNum { get; set; }
    [Sync(4)] public int GroupId { get; set; }
    [Sync(5)] public int LevelCount { get; set; }
    [Sync(6)] public int StartLevelId { get; set; }
}

public enum ChapterConfigEnum { Id, ChapterId, RewardId, RewardNum, GroupId, LevelCount, StartLevelId }
