namespace Letterfall.Game.Persistence.Sqlite;

[Flags]
public enum SQLite3Constraint
{
    PrimaryKey = 1,
    AutoIncrement = 2,
    Unique = 4,
    NotNull = 8,

    /// <summary>No constraint.</summary>
    Default = 16,

    /// <summary>What the key of a configuration table carries. It also gives the column an index.</summary>
    Key = Unique | NotNull,
}
