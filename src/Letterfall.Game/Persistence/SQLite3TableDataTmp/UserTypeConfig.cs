using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Game.Persistence.SQLite3TableDataTmp;

/// <summary>The threshold of a group of players. The table is not shipped.</summary>
public sealed class UserTypeConfig : SyncBase
{
    public UserTypeConfig() { }

    public UserTypeConfig(int id, float value) => OnSyncAll([id, value]);

    [Sync(0), SQLite3Constraint(SQLite3Constraint.Key)] public int Id { get; set; }
    [Sync(1)] public float Value { get; set; }
}

public enum UserTypeConfigEnum { Id, Value }
