/*
 * Pairs an item's id with a count in a two-column row, whose id column carries the auto-increment
 * constraint.
 */
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Game.Persistence;

/// <summary>A number of one bought item.</summary>
public sealed class PurcherData : SyncBase
{
    public PurcherData() { }

    public PurcherData(int InId, int InCount) => (Id, Count) = (InId, InCount);

    [Sync(0), SQLite3Constraint(SQLite3Constraint.AutoIncrement)] public int Id { get; set; }
    [Sync(1)] public int Count { get; set; }
}
