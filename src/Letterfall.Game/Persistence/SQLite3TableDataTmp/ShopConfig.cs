/*
 * Holds one shop item of fourteen columns, synced by position from the constructor's flat list.
 * Its columns resemble those of LoopPackConfig, but the indices differ, so positions can't be
 * shared between the two.
 */
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Game.Persistence.SQLite3TableDataTmp;

/// <summary>An item of the shop. The table is not shipped.</summary>
public sealed class ShopConfig : SyncBase
{
    public ShopConfig() { }

    public ShopConfig(
        string productID, int orderID, float price, string porpID, string count, float originalPrice, int sellRepeat,
        int type, int onlyOne, int giftName, string giftIcon, int limitTimeI, int purchItemShowIntervalI, int intervalTime) =>
        OnSyncAll([
            productID, orderID, price, porpID, count, originalPrice, sellRepeat, type, onlyOne, giftName, giftIcon,
            limitTimeI, purchItemShowIntervalI, intervalTime]);

    [Sync(0), SQLite3Constraint(SQLite3Constraint.Key)] public string ProductID { get; set; } = "";
    /// <summary>
    /// With no integer Id column after the key, OrderID is at 1 here and at 2 in LoopPackConfig,
    /// and the columns up to LimitTime_I are likewise one lower.
    /// </summary>
    [Sync(1)] public int OrderID { get; set; }
    [Sync(2)] public float Price { get; set; }
    [Sync(3)] public string PorpID { get; set; } = "";
    [Sync(4)] public string Count { get; set; } = "";
    [Sync(5)] public float OriginalPrice { get; set; }
    [Sync(6)] public int SellRepeat { get; set; }
    [Sync(7)] public int Type { get; set; }
    [Sync(8)] public int OnlyOne { get; set; }
    [Sync(9)] public int GiftName { get; set; }
    [Sync(10)] public string GiftIcon { get; set; } = "";
    [Sync(11)] public int LimitTime_I { get; set; }
    /// <summary>
    /// This column comes before IntervalTime, and the constructor's list and the enum keep that
    /// same order, 12 and then 13.
    /// </summary>
    [Sync(12)] public int PurchItemShowInterval_I { get; set; }
    [Sync(13)] public int IntervalTime { get; set; }
}

public enum ShopConfigEnum
{
    ProductID, OrderID, Price, PorpID, Count, OriginalPrice, SellRepeat, Type, OnlyOne, GiftName, GiftIcon, LimitTime_I,
    PurchItemShowInterval_I, IntervalTime,
}
