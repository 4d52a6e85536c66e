namespace Letterfall.Game.Persistence.Sqlite;

/// <summary>The constraints that a column gets when its table is created.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SQLite3ConstraintAttribute(SQLite3Constraint flags) : Attribute
{
    public string Constraint { get; } = string.Concat(
        flags.HasFlag(SQLite3Constraint.PrimaryKey) ? "PRIMARY KEY " : "",
        flags.HasFlag(SQLite3Constraint.AutoIncrement) ? "AUTOINCREMENT " : "",
        flags.HasFlag(SQLite3Constraint.Unique) ? "UNIQUE " : "",
        flags.HasFlag(SQLite3Constraint.NotNull) ? "NOT NULL " : "");
}
