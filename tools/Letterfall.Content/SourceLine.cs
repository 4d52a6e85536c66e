namespace Letterfall.Content;

/// <summary>A line of a plain source file, trimmed, with its number counted from 1.</summary>
public readonly record struct SourceLine(string File, int Number, string Text)
{
    /// <summary>The lines of a file, but for blank ones and comments, which start with #.</summary>
    public static IEnumerable<SourceLine> ReadAll(string file) =>
        System.IO.File.ReadLines(file)
            .Select((text, index) => new SourceLine(file, index + 1, text.Trim()))
            .Where(line => line.Text is not ("" or ['#', ..]));

    public ContentException Fault(string problem) => new(File, Number, problem);
}
