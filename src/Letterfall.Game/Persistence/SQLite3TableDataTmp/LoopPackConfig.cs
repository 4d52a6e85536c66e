/*
 * Holds one recurring offer of nineteen columns, which the constructor passes to OnSyncAll as one
 * flat list in the order of Sync 0 to 18 and of the enum.
 */
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Game.Persistence.SQLite3TableDataTmp;

/// <summary>A recurring offer. The table is not shipped.</summary>
public sealed class LoopPackConfig : SyncBase
{
    public LoopPackConfig() { }

    /// <summary>
    /// Here intervalTime comes before purchItemShowIntervalI, while ShopConfig takes the two the
    /// other way round. Both are ints, so an argument list copied from one class to the other can
    /// swap them without a compile error.
    /// </summary>
    public LoopPackConfig(
        string productID, int id, int orderID, float price, string porpID, string count, float originalPrice, int sellRepeat,
        int type, int onlyOne, int giftName, string giftIcon, int limitTimeI, int intervalTime, int purchItemShowIntervalI,
        int startLevel, int hierarchy, int grade, string tagId) =>
        OnSyncAll([
            productID, id, orderID, price, porpID, count, originalPrice, sellRepeat, type, onlyOne, giftName, giftIcon,
            limitTimeI, intervalTime, purchItemShowIntervalI, startLevel, hierarchy, grade, tagId]);

    /// <summary>
    /// The key is this string and not the integer Id that follows it, so Id carries no key
    /// constraint in this table.
    /// </summary>
    [Sync(0), SQLite3Constraint(SQLite3Constraint.Key)] public string ProductID { get; set; } = "";
    [Sync(1)] public int Id { get; set; }
    [Sync(2)] public int OrderID { get; set; }
    [Sync(3)] public float Price { get; set; }
    [Sync(4)] public string PorpID { get; set; } = "";
    [Sync(5)] public string Count { get; set; } = "";
    [Sync(6)] public float OriginalPrice { get; set; }
    [Sync(7)] public int SellRepeat { get; set; }
    [Sync(8)] public int Type { get; set; }
    [Sync(9)] public int OnlyOne { get; set; }
    [Sync(10)] public int GiftName { get; set; }
    [Sync(11)] public string GiftIcon { get; set; } = "";
    [Sync(12)] public int LimitTime_I { get; set; }
    [Sync(13)] public int IntervalTime { get; set; }
    [Sync(14)] public int PurchItemShowInterval_I { get; set; }
    [Sync(15)] public int StartLevel { get; set; }
    [Sync(16)] public int Hierarchy { get; set; }
    [Sync(17)] public int Grade { get; set; }
    [Sync(18)] public string TagId { get; set; } = "";
}

/// <summary>
/// Values run from 0 for ProductID to 18 for TagId, in step with the Sync indices; LimitTime_I is
/// 12 in both.
/// </summary>
public enum LoopPackConfigEnum
{
    ProductID, Id, OrderID, Price, PorpID, Count, OriginalPrice, SellRepeat, Type, OnlyOne, GiftName, GiftIcon, LimitTime_I,
    IntervalTime, PurchItemShowInterval_I, StartLevel, Hierarchy, Grade, TagId,
}
