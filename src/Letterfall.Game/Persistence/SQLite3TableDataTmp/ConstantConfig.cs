/*
 * Holds one integer under an integer key, with the id at position 0 and the value at 1 in
 * constructor, attributes and enum alike.
 */
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Game.Persistence.SQLite3TableDataTmp;

/// <summary>One tuning value, named by <see cref="ConstantID"/>.</summary>
public sealed class ConstantConfig : SyncBase
{
    public ConstantConfig() { }

    public ConstantConfig(int id, int value) => OnSyncAll([id, value]);

    [Sync(0), SQLite3Constraint(SQLite3Constraint.Key)] public int Id { get; set; }
    [Sync(1)] public int Value { get; set; }
}

public enum ConstantConfigEnum { Id, Value }
