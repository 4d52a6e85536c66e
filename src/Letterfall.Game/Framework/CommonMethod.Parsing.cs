namespace Letterfall.Game.Framework;

/// <summary>Small functions that the whole game shares, in one file for each job. Parsing never throws.</summary>
public static partial class CommonMethod
{
    public static int TryParseInt(string? text) => ParseOrLog(text, "TryParseInt", 0);

    public static long TryParseLong(string? text) => ParseOrLog(text, "TryParseLong", 0L);

    public static double TryParseDouble(string? text) => ParseOrLog(text, "TryParseDouble", 0d);

    public static char TryParseChar(string? text) => ParseOrLog(text, "TryParseChar", '0');

    public static DateTime TryParseDateTime(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : DateTime.UnixEpoch;

    public static List<int> TryParseListInt(string text, char separator) => [.. text.Split(separator).Select(TryParseInt)];

    /// <summary>Pairs a list of prop ids with a list of counts.</summary>
    public static List<PropLocalData> ParsePropString(string ids, string counts, char separator)
    {
        var (idList, countList) = (TryParseListInt(ids, separator), TryParseListInt(counts, separator));
        if (idList.Count != countList.Count)
        {
            Log.Error("ParsePropString: Lenght not match!");
            return [];
        }

        return [.. idList.Zip(countList, (id, count) => new PropLocalData(id, count))];
    }

    public static string GetMonthName(int month) => LocalLanguage.Instance[TextId.January + month - 1];

    public static string ListToString<T>(IEnumerable<T>? list, char separator) =>
        string.Join(separator, list?.Select(item => Convert.ToString(item, CultureInfo.InvariantCulture)) ?? []);

    public static string GetText(string format, params object?[] values) =>
        string.Format(CultureInfo.InvariantCulture, format, values);

    public static float GetPercent(float numerator, float denominator)
    {
        if (denominator == 0)
        {
            Log.Error("InDenominator is Zero!");
            return 1;
        }

        return numerator / denominator;
    }

    /// <summary>Splits a total into six equal shares, of which the last also takes the remainder.</summary>
    public static int[] GetSixPartInts(int total) => [.. Enumerable.Repeat(total / 6, 5), total - 5 * (total / 6)];

    /// <summary>An amount in cents. Exactly half a cent rounds down.</summary>
    public static int GetCentCout(float amount)
    {
        var cents = amount * 100;
        return (int)cents + (cents % 1 > 0.5f ? 1 : 0);
    }

    private static T ParseOrLog<T>(string? text, string operation, T fallback)
        where T : IParsable<T>
    {
        if (T.TryParse(text, CultureInfo.InvariantCulture, out var value))
        {
            return value;
        }

        Log.Error($"{operation} failed! string: {text}");
        return fallback;
    }
}
