using System.Text;

namespace Letterfall.Game.Persistence.Sqlite;

/// <summary>How values travel between records and SQL. A list column is an array of up to three levels, stored as text.</summary>
public static class ConvertTypeUtility
{
    /// <summary>The separator of each level of a list, innermost first.</summary>
    private static ReadOnlySpan<char> Separators =>
        [SQLite3Config.FIRST_ARRAY_SPLIT_C, SQLite3Config.SECOND_ARRAY_SPLIT_C, SQLite3Config.THIRD_ARRAY_SPLIT_C];

    /// <summary>The SQL literal of a value, by its declared type or else its own.</summary>
    public static string ChangeType(object? InValue, Type? InType = null) => (InValue, InType ?? InValue?.GetType()) switch
    {
        (null, _) or (_, null) => "''",
        (_, var type) when type == typeof(bool) => IsTrue(TextOf(InValue).Trim()) ? "1" : "0",
        (_, { IsValueType: true } type) when type != typeof(char) => TextOf(InValue),
        _ => CheckSingleQuoteMatch(TextOf(InValue)),
    };

    /// <summary>Quotes a text so that it reads back unchanged. A NUL would end the statement, so it is spliced in.</summary>
    public static string CheckSingleQuoteMatch(string? InStr) => $"'{InStr?.Replace("'", "''").Replace("\0", "'||char(0)||'")}'";

    /// <summary>The value as a property of the given type holds it.</summary>
    public static object? ChangeSyncType(object InValue, Type? InType) => (InType ?? InValue.GetType()) switch
    {
        var type when type == typeof(bool) => IsTrue(TextOf(InValue)),
        { IsValueType: true } type => Convert.ChangeType(InValue, type, CultureInfo.InvariantCulture),
        { IsArray: true } type => StringToArray(TextOf(InValue), type),
        _ => TextOf(InValue),
    };

    /// <summary>Elements are not escaped, so none may contain a separator.</summary>
    public static string ArrayToString(Array InArray)
    {
        var depth = Depth(InArray.GetType());
        if (depth > Separators.Length)
        {
            Log.Error("NOT SUPPORT!");
            return "";
        }

        return string.Join(Separators[depth - 1], InArray.Cast<object?>().Select(TextOf));
    }

    public static Array? StringToArray(string? InArrayStr, Type InType)
    {
        if (string.IsNullOrEmpty(InArrayStr) || !InType.IsSZArray)
        {
            return null;
        }

        var depth = Depth(InType);
        if (depth > Separators.Length)
        {
            Log.Error("Not support.");
            return null;
        }

        var elementType = InType.GetElementType()!;
        var pieces = InArrayStr.Split(Separators[depth - 1]);
        var list = Array.CreateInstance(elementType, pieces.Length);
        foreach (var (i, piece) in pieces.Index())
        {
            var element = depth > 1
                ? StringToArray(piece, elementType)
                : Convert.ChangeType(piece, elementType, CultureInfo.InvariantCulture);
            list.SetValue(element, i);
        }

        return list;
    }

    /// <summary>The text as C takes it: UTF-8, ended by a zero byte.</summary>
    public static byte[] StringToUTF8Bytes(string InStr) => Encoding.UTF8.GetBytes(InStr + '\0');

    internal static string TextOf(object? value) =>
        value is Array list ? ArrayToString(list) : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static bool IsTrue(string text) => text == "1" || (bool.TryParse(text, out var value) && value);

    private static int Depth(Type type) => type.IsArray ? 1 + Depth(type.GetElementType()!) : 0;
}
