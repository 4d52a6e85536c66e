namespace Letterfall.Game.Meta.Achievements;

/// <summary>Reads text columns of an <see cref="AchievementConfig"/>. A bad one throws <see cref="FormatException"/>.</summary>
internal static class ConfigColumn
{
    /// <summary>What a text column holds when the definition does not use it.</summary>
    public const string Unset = "-1";

    public static string[] Pieces(string text, int atLeast = 0)
    {
        var pieces = text.Split(',', StringSplitOptions.RemoveEmptyEntries);
        return pieces.Length >= atLeast ? pieces : throw new FormatException($"\"{text}\" needs {atLeast} values.");
    }

    public static string First(string pair) => Pieces(pair, 2)[0];

    public static string Second(string pair) => Pieces(pair, 2)[1];

    public static int Number(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"\"{text}\" is not a whole number.");

    public static DateTime Date(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);
}
