namespace Letterfall.Content.Levels;

/// <summary>The lexicon and the offensive words: one word a line, and comments that start with #.</summary>
public sealed class WordLists
{
    public const string Folder = "content/lexicon";

    /// <exception cref="ContentException">The lexicon holds an offensive word.</exception>
    public WordLists(string folder)
    {
        var offensiveFile = Path.Combine(folder, "offensive.txt");
        Lexicon = [.. Read(Path.Combine(folder, "words.txt"))];
        Offensive = [.. Read(offensiveFile)];
        if (Offensive.Find(Lexicon.Contains) is { } word)
        {
            throw new ContentException(offensiveFile, 1, $"{word} is listed here, so it must leave the lexicon.");
        }
    }

    public HashSet<string> Lexicon { get; }

    public List<string> Offensive { get; }

    private static IEnumerable<string> Read(string file) => SourceLine.ReadAll(file).Select(line => line.Text.ToUpperInvariant());
}
