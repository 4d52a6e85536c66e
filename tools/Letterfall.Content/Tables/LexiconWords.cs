namespace Letterfall.Content.Tables;

/// <summary>The lexicon: one word a line, in either case. The game looks words up in capitals.</summary>
public sealed class LexiconWords : IRowSource
{
    private const string WordFile = "content/lexicon/words.txt";

    public IReadOnlyList<string> Inputs => [WordFile];

    public IEnumerable<SourceRow> Read(StepContext context) =>
        from file in context.SourceFiles(WordFile)
        from line in File.ReadLines(file).Index()
        let word = line.Item.Trim()
        where word is not ("" or ['#', ..])
        select word.All(char.IsAsciiLetter)
            ? new SourceRow(new Lexicon(word.ToUpperInvariant()), file, line.Index + 1)
            : throw new ContentException(file, line.Index + 1, $"A word has only the letters A to Z, unlike \"{word}\".");
}
