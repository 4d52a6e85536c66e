/*
 * Holds one offer row, with five values synced by position.
 */
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Game.Persistence.SQLite3TableDataTmp;

/// <summary>A first-purchase offer. The table is not shipped.</summary>
public sealed class IceBreakConfig : SyncBase
{
    public IceBreakConfig() { }

    /// <summary>
    /// The strings productID and tagId are neighbours, as are the ints level and coins, so a swap
    /// within either pair passes the compiler unnoticed.
    /// </summary>
    public IceBreakConfig(int id, string productID, string tagId, int level, int coins) =>
        OnSyncAll([id, productID, tagId, level, coins]);

    [Sync(0), SQLite3Constraint(SQLite3Constraint.Key)] public int Id { get; set; }
    [Sync(1)] public string ProductID { get; set; } = "";
    [Sync(2)] public string TagId { get; set; } = "";
    [Sync(3)] public int Level { get; set; }
    [Sync(4)] public int Coins { get; set; }
}

public enum IceBreakConfigEnum { Id, ProductID, TagId, Level, Coins }
