namespace Letterfall.Content.Tables;

/// <summary>The lexicon: one word a line, in either case. The game looks words up in capitals.</summary>
public sealed class LexiconWords : IRowSource
{
    private const string WordFile = "content/lexicon/words.txt";

    public IReadOnlyList<string> Inputs => [WordFile];

    public IEnumerable<SourceRow> Read(StepContext context) =>
        context.SourceFiles(WordFile).SelectMany(SourceLine.ReadAll).Select(line => line.Text.All(char.IsAsciiLetter)
            ? new SourceRow(new Lexicon(line.Text.ToUpperInvariant()), line.File, line.Number)
            : throw line.Fault($"A word has only the letters A to Z, unlike \"{line.Text}\"."));
}
