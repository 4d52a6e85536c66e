/*
 * Describes one row of ad settings, told apart by its tag, with columns for shop and TV videos,
 * interstitials, banners, the fly icon and free props. The long constructor passes its arguments
 * to OnSyncAll as one array, which relies on the Sync indexes of the properties. The array, those
 * indexes and ADConfigEnum therefore have to keep one common order. The class only holds the
 * values and applies none of the limits itself.
 */
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Game.Persistence.SQLite3TableDataTmp;

/// <summary>When ads are offered to one group of players. The table is not shipped.</summary>
public sealed class ADConfig : SyncBase
{
    /// <summary>
    /// Leaves numbers at 0, flags false and the list of excluded ids as empty text, not null.
    /// </summary>
    public ADConfig() { }

    /// <summary>
    /// Each value's position in the array is its column index: tagId is item 0 and
    /// freePropExcludeIDs item 24. The compiler cannot catch two swapped numbers there, as they
    /// would still fit each other's columns. A new setting needs a parameter, an array item, a
    /// property with the matching Sync index and an enum member.
    /// </summary>
    public ADConfig(
        int tagId, bool shopVideoIsShown, int shopVideoBeginLevel, int shopVideoRewardCoin, int shopVideoWaitTime,
        bool tvVideoIsShown, int tvVideoBeginLevel, int tvVideoRewardCoin, int tvVideoWaitTime, int videoMaxCount,
        int interstitialBeginLevel, int interstitialWaitTime, int interstitialCompleteLevel, int interstitialMaxCount,
        int bannerBeginLevel, int flyIconConditionPropID, int flyIconConditionPropCount, int flyIconConditionGoldCount,
        int flyIconConditionSwipeWrongCount, int flyIconAppearTimes, int flyIconPlayCount, int flyIconECPM,
        int freePropLimitLevel, int freePropLimitTimes, string freePropExcludeIDs) =>
        OnSyncAll([
            tagId, shopVideoIsShown, shopVideoBeginLevel, shopVideoRewardCoin, shopVideoWaitTime, tvVideoIsShown,
            tvVideoBeginLevel, tvVideoRewardCoin, tvVideoWaitTime, videoMaxCount, interstitialBeginLevel,
            interstitialWaitTime, interstitialCompleteLevel, interstitialMaxCount, bannerBeginLevel, flyIconConditionPropID,
            flyIconConditionPropCount, flyIconConditionGoldCount, flyIconConditionSwipeWrongCount, flyIconAppearTimes,
            flyIconPlayCount, flyIconECPM, freePropLimitLevel, freePropLimitTimes, freePropExcludeIDs]);

    /// <summary>
    /// The key constraint marks this as the column that identifies a row.
    /// </summary>
    [Sync(0), SQLite3Constraint(SQLite3Constraint.Key)] public int TagId { get; set; }
    [Sync(1)] public bool ShopVideoIsShown { get; set; }
    [Sync(2)] public int ShopVideoBeginLevel { get; set; }
    [Sync(3)] public int ShopVideoRewardCoin { get; set; }
    [Sync(4)] public int ShopVideoWaitTime { get; set; }
    /// <summary>
    /// The four TV columns repeat the four shop columns in the same order, 4 places on:
    /// ShopVideoBeginLevel is 2 and TVVideoBeginLevel is 6.
    /// </summary>
    [Sync(5)] public bool TVVideoIsShown { get; set; }
    [Sync(6)] public int TVVideoBeginLevel { get; set; }
    [Sync(7)] public int TVVideoRewardCoin { get; set; }
    [Sync(8)] public int TVVideoWaitTime { get; set; }
    [Sync(9)] public int VideoMaxCount { get; set; }
    [Sync(10)] public int InterstitialBeginLevel { get; set; }
    [Sync(11)] public int InterstitialWaitTime { get; set; }
    [Sync(12)] public int InterstitialCompleteLevel { get; set; }
    [Sync(13)] public int InterstitialMaxCount { get; set; }
    [Sync(14)] public int BannerBeginLevel { get; set; }
    [Sync(15)] public int FlyIconConditionPropID { get; set; }
    [Sync(16)] public int FlyIconConditionPropCount { get; set; }
    [Sync(17)] public int FlyIconConditionGoldCount { get; set; }
    [Sync(18)] public int FlyIconConditionSwipeWrongCount { get; set; }
    [Sync(19)] public int FlyIconAppearTimes { get; set; }
    [Sync(20)] public int FlyIconPlayCount { get; set; }
    [Sync(21)] public int FlyIconECPM { get; set; }
    [Sync(22)] public int FreePropLimitLevel { get; set; }
    [Sync(23)] public int FreePropLimitTimes { get; set; }
    /// <summary>
    /// The only text column; its ids are kept as they come and are not split here.
    /// </summary>
    [Sync(24)] public string FreePropExcludeIDs { get; set; } = "";
}

/// <summary>
/// Gives the column indexes by name. The members have no explicit values, so each takes its
/// position: TagId is 0, VideoMaxCount 9 and FreePropExcludeIDs 24. Inserting or moving one shifts
/// those after it away from their Sync indexes.
/// </summary>
public enum ADConfigEnum
{
    TagId, ShopVideoIsShown, ShopVideoBeginLevel, ShopVideoRewardCoin, ShopVideoWaitTime, TVVideoIsShown, TVVideoBeginLevel,
    TVVideoRewardCoin, TVVideoWaitTime, VideoMaxCount, InterstitialBeginLevel, InterstitialWaitTime,
    InterstitialCompleteLevel, InterstitialMaxCount, BannerBeginLevel, FlyIconConditionPropID, FlyIconConditionPropCount,
    FlyIconConditionGoldCount, FlyIconConditionSwipeWrongCount, FlyIconAppearTimes, FlyIconPlayCount, FlyIconECPM,
    FreePropLimitLevel, FreePropLimitTimes, FreePropExcludeIDs,
}
