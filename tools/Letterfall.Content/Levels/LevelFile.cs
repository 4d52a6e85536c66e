/*
 * Parses level files into LevelSource records and puts new board rows under their headings. A
 * level is three fixed lines followed by any number of indented rows, and Read uses the number of
 * rows to find where the next level begins. ReadLevel matches the fixed lines against the patterns
 * below, and a mismatch throws with the file and line. WriteBoards finds its place by the heading
 * line stored at reading, so the file's lines must not have moved in between.
 */
using System.Text.RegularExpressions;
using Letterfall.Game.Game.Generation;

namespace Letterfall.Content.Levels;

/// <summary>Reads a file of levels, and writes baked boards back into it. docs/content.md describes the format.</summary>
public static partial class LevelFile
{
    public const string Folder = "content/levels";

    /// <summary>The heading, the words and the tuning.</summary>
    private const int LinesAboveBoard = 3;
    /// <summary>
    /// The leading space is what lets IsBoardRow recognise the row when the file is read again.
    /// </summary>
    private const string Indent = "    ";

    /// <summary>The levels of every file in a folder, in order.</summary>
    public static List<LevelSource> ReadAll(string folder) =>
        [.. Directory.EnumerateFiles(folder, "*.txt").SelectMany(Read).OrderBy(level => level.Number)];

    public static List<LevelSource> Read(string file)
    {
        var lines = File.ReadAllLines(file);
        var levels = new List<LevelSource>();
        for (var index = 0; index < lines.Length;)
        {
            // Blank lines and comments are skipped only between levels. Among a level's three
            // fixed lines they fail the pattern, and after a board row they end the board.
            if (string.IsNullOrWhiteSpace(lines[index]) || lines[index].StartsWith('#'))
            {
                index++;
                continue;
            }

            levels.Add(ReadLevel(file, lines, index));
            // A heading at index 10 with 6 board rows puts the next search at index 19.
            index += LinesAboveBoard + levels[^1].Drawing.Count;
        }

        return levels;
    }

    /// <summary>Replaces the boards of some levels of a file, and leaves every other line as it is.</summary>
    public static void WriteBoards(string file, IEnumerable<LevelSource> levels)
    {
        var lines = File.ReadAllLines(file).ToList();
        // Works from the bottom up, since a board of another height moves the lines below it and
        // would make their stored line numbers wrong.
        foreach (var level in levels.OrderByDescending(level => level.Line))
        {
            var top = level.Line - 1 + LinesAboveBoard;
            lines.RemoveRange(top, lines.Skip(top).TakeWhile(IsBoardRow).Count());
            lines.InsertRange(top, level.Drawing.Select(row => Indent + string.Join(' ', row.AsEnumerable())));
        }

        File.WriteAllText(file, string.Join('\n', lines) + '\n');
    }

    private static LevelSource ReadLevel(string file, string[] lines, int first)
    {
        // A line past the end of the file is read as empty text, which matches none of the
        // patterns, so a level cut short gives the same kind of fault as a malformed one.
        GroupCollection Expect(int offset, Regex pattern, string example) =>
            pattern.Match(lines.ElementAtOrDefault(first + offset)?.TrimEnd() ?? "") is { Success: true } match
                ? match.Groups
                : throw new ContentException(file, first + offset + 1, $"Expected a line like \"{example}\".");

        var heading = Expect(0, Heading(), "level 27: Under the Sea");
        // The word group repeats within one match, so its Captures are needed: its Value would
        // give only the last word.
        var words = Expect(1, WordList(), "words EEL> <KELP CORAL")["word"].Captures.Select(word => word.Value).ToList();
        var tuning = Expect(2, Tuning(), "tuning 6x7 Middle targets=1 free=2 backward=20% free-backward=0%");
        // The spellings and the flags come from the same marked words, so the two lists keep the
        // same order and length.
        var recipe = new MapRecipe(
            words.ConvertAll(word => word.Trim('<', '>')), words.ConvertAll(ReverseFlag),
            Number(tuning["columns"]), Number(tuning["rows"]))
        {
            Graphic = Enum.Parse<GraphicType>(tuning["style"].Value),
            AnswerNum = Number(tuning["targets"]),
            FreeNum = Number(tuning["free"]),
            ReverseRate = Number(tuning["backward"]),
            FreeReverseRate = Number(tuning["freeBackward"]),
        };

        // Takes out the spaces that WriteBoards puts in, so "    A B ." becomes "AB.", with the
        // dot kept for the empty slot.
        var drawing = lines.Skip(first + LinesAboveBoard).TakeWhile(IsBoardRow).Select(row => row.Replace(" ", ""));
        return new LevelSource(file, first + 1, Number(heading["number"]), heading["title"].Value, recipe, [.. drawing]);
    }

    private static bool IsBoardRow(string line) => line.StartsWith(' ') && !string.IsNullOrWhiteSpace(line);

    /// <summary>
    /// "EEL&gt;" is forward, "&lt;KELP" is backward, and "CORAL" is left to chance.
    /// </summary>
    private static int ReverseFlag(string word) =>
        word.EndsWith('>') ? MapRecipe.Forward : word.StartsWith('<') ? MapRecipe.Backward : MapRecipe.ByChance;

    private static int Number(Group digits) => int.Parse(digits.Value, CultureInfo.InvariantCulture);

    [GeneratedRegex("^level (?<number>[0-9]{1,4}): +(?<title>.+)$")]
    private static partial Regex Heading();

    [GeneratedRegex("^words( +(?<word><[A-Z]+|[A-Z]+>?))+$")]
    private static partial Regex WordList();

    /// <summary>
    /// The style names must match those of GraphicType, since ReadLevel passes the matched text to
    /// Enum.Parse.
    /// </summary>
    [GeneratedRegex("^tuning +(?<columns>[0-9]{1,2})x(?<rows>[0-9]{1,2}) +(?<style>Left|Middle|Right|Concave|Rect|Random)"
        + " +targets=(?<targets>[0-9]{1,2}) +free=(?<free>[0-9]{1,2})"
        + " +backward=(?<backward>[0-9]{1,3})% +free-backward=(?<freeBackward>[0-9]{1,3})%$")]
    private static partial Regex Tuning();
}
