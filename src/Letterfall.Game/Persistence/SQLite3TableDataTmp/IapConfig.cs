/*
 * Holds one product row of eight values, which the constructor hands to OnSyncAll in the order of
 * Sync 0 to 7.
 */
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Game.Persistence.SQLite3TableDataTmp;

/// <summary>A product for sale. The table is not shipped.</summary>
public sealed class IapConfig : SyncBase
{
    public IapConfig() { }

    /// <summary>
    /// The list carries values without names, so position alone ties an argument to its property:
    /// price is second and goes to Sync 1, while originalPrice is fifth and goes to Sync 4.
    /// </summary>
    public IapConfig(
        int id, float price, string porpid, string number, float originalPrice, int sell, int describeID, int textBG) =>
        OnSyncAll([id, price, porpid, number, originalPrice, sell, describeID, textBG]);

    [Sync(0), SQLite3Constraint(SQLite3Constraint.Key)] public int id { get; set; }
    [Sync(1)] public float price { get; set; }
    [Sync(2)] public string porpid { get; set; } = "";
    [Sync(3)] public string number { get; set; } = "";
    [Sync(4)] public float originalPrice { get; set; }
    [Sync(5)] public int sell { get; set; }
    [Sync(6)] public int DescribeID { get; set; }
    [Sync(7)] public int textBG { get; set; }
}

public enum IapConfigEnum { id, price, porpid, number, originalPrice, sell, DescribeID, textBG }
