using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Game.Persistence.SQLite3TableDataTmp;

/// <summary>A prop, with its price and its discount's id; or a discount, with its percentage and seconds.</summary>
public sealed class PropConfig : SyncBase
{
    public PropConfig() { }

    public PropConfig(int id, int nameId, int describeId, int price, int value, int extras, int expiryDate) =>
        OnSyncAll([id, nameId, describeId, price, value, extras, expiryDate]);

    [Sync(0), SQLite3Constraint(SQLite3Constraint.Key)] public int Id { get; set; }
    [Sync(1)] public int NameId { get; set; }
    [Sync(2)] public int DescribeId { get; set; }
    [Sync(3)] public int Price { get; set; }
    [Sync(4)] public int Value { get; set; }
    [Sync(5)] public int Extras { get; set; }
    [Sync(6)] public int ExpiryDate { get; set; }
}

public enum PropConfigEnum { Id, NameId, DescribeId, Price, Value, Extras, ExpiryDate }
