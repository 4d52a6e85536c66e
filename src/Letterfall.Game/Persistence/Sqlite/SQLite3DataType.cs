/*
 * Numbers match SQLite's own type codes, by which GetObject picks a column's reader.
 */
namespace Letterfall.Game.Persistence.Sqlite;

/// <summary>SQLite's storage classes.</summary>
public enum SQLite3DataType
{
    Integer = 1,
    Real = 2,
    Text = 3,
    Blob = 4,
    Null = 5,
}
