namespace Letterfall.Game.Persistence;

/// <summary>Words kept in one text column: "CAT|DOG".</summary>
internal static class JoinedWords
{
    private const char Separator = '|';

    public static string Append(string words, string word) => words.Length == 0 ? word : words + Separator + word;

    /// <summary>Null when there are no words.</summary>
    public static string[]? Split(string words) => words.Length == 0 ? null : words.Split(Separator);
}
