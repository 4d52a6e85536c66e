namespace Letterfall.Game.Persistence.Sqlite;

/// <summary>The separators of a list that is stored as text, from the innermost level out.</summary>
public static class SQLite3Config
{
    public const char FIRST_ARRAY_SPLIT_C = '|';
    public const char SECOND_ARRAY_SPLIT_C = '&';
    public const char THIRD_ARRAY_SPLIT_C = '@';
}
