/*
 * Vets levels one by one and throws at the first broken rule. Add runs the heading, word, tuning
 * and repeat checks in that order, and each runs only if those before it found nothing. The
 * instance remembers the count, the titles and the users of each word, so one instance must be
 * given all the levels, in number order from 1.
 */
using Letterfall.Game.Game.Generation;
using Letterfall.Game.Game.Levels;

namespace Letterfall.Content.Levels;

/// <summary>What the levels' numbers, titles, words and tuning must satisfy. <see cref="BoardCheck"/> has the boards.</summary>
public sealed class LevelCheck(IReadOnlySet<string> lexicon)
{
    private const int MostWords = 20;
    private const int ShortestWord = 3;
    private const int LongestWord = 10;
    private const int MostLevelsPerWord = 12;

    /// <summary>The page units between the board's floor and the answer area.</summary>
    private const float BoardRoom = 1410 - 260;
    private const float BoardScale = ConfigData.ORIGINAL_SCREEN_HEIGHT_I / ConfigData.ORIGINAL_SCENE_HEIGHT_I_Old;

    /// <summary>
    /// Titles that differ only in case count as the same.
    /// </summary>
    private readonly Dictionary<string, LevelSource> levelByTitle = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, List<LevelSource>> levelsByWord = [];
    private int count;

    /// <summary>Checks the next level, by itself and against those before it.</summary>
    /// <exception cref="ContentException">The level breaks a rule.</exception>
    public void Add(LevelSource level)
    {
        if ((CheckHeading(level) ?? CheckWords(level.Words) ?? CheckTuning(level) ?? CheckRepeats(level)) is { } problem)
        {
            throw level.Fault(problem);
        }
    }

    private static string? CheckTuning(LevelSource level)
    {
        var recipe = level.Recipe;
        // The limits are tested first, so Height is worked out only for sizes within them.
        if (recipe.ColLimit is < 1 or > ConfigData.MAX_COLUMN_CELL_COUNT_I
            || recipe.RowLimit is < 1 or > ConfigData.MAX_ROW_CELL_COUNT_I
            || Height(recipe) > BoardRoom)
        {
            return $"A board of {recipe.ColLimit}x{recipe.RowLimit} does not fit the screen.";
        }

        // Only the rows are compared with the word's length: a word of 7 letters needs 7 rows,
        // however many columns there are.
        if (level.Words.Any(word => word.Length > recipe.RowLimit))
        {
            return "The board needs as many rows as its longest word has letters.";
        }

        // An unmarked word is refused as well, since LevelFile reads it as ByChance and not as
        // Forward.
        return level.Number < BoardCheck.FirstLevelWithBackwardWord && recipe.Reverses.Any(flag => flag != MapRecipe.Forward)
            ? $"Before level {BoardCheck.FirstLevelWithBackwardWord} every word must be marked as forward, with >."
            : null;
    }

    /// <summary>
    /// The board's height in page units. The ratio is asked of a map without letters, made only to
    /// carry the size.
    /// </summary>
    private static float Height(MapRecipe recipe)
    {
        var ratio = new LevelMapData { Map = new MapData(recipe.RowLimit, recipe.ColLimit, []) }.GetMapRatio();
        return recipe.RowLimit * ConfigData.ORIGINAL_CELL_HEIGHT_I * ratio * BoardScale;
    }

    private string? CheckHeading(LevelSource level)
    {
        // The count moves on before it is compared, so it holds the expected number: after levels
        // 1 and 2, a level 4 is told that it should be level 3.
        if (level.Number != ++count)
        {
            return $"Levels are numbered without gaps or repeats, so this should be level {count}.";
        }

        // A failed TryAdd leaves the earlier level in place, so the message can name it.
        return levelByTitle.TryAdd(level.Title, level) ? null : $"Level {levelByTitle[level.Title].Number} has the same title.";
    }

    private string? CheckWords(IReadOnlyList<string> words)
    {
        if (words.Count > MostWords || words.Distinct().Count() < words.Count)
        {
            return $"A level has up to {MostWords} words, all different.";
        }

        if (words.FirstOrDefault(word => word.Length is < ShortestWord or > LongestWord) is { } misfit)
        {
            return $"{misfit} does not have {ShortestWord} to {LongestWord} letters.";
        }

        return words.FirstOrDefault(word => !lexicon.Contains(word)) is { } unknown ? $"{unknown} is not in the lexicon." : null;
    }

    private string? CheckRepeats(LevelSource level)
    {
        var sharers = new List<LevelSource>();
        foreach (var word in level.Words)
        {
            // The levels before this one that use the word. With 12 of them the limit is reached,
            // and a thirteenth is refused.
            var users = levelsByWord.GetValueOrDefault(word, []);
            if (users.Count == MostLevelsPerWord)
            {
                return $"{word} is in {MostLevelsPerWord} levels already.";
            }

            sharers.AddRange(users);
            // CheckWords has already refused duplicates, so a level enters a word's list once, and
            // each entry in sharers stands for one shared word.
            levelsByWord[word] = [.. users, level];
        }

        // The size of a group is the number of words shared with that level, measured against the
        // shorter of the two lists. Levels of 6 and 9 words may share 3, as 2 × 3 is not above 6,
        // but not 4.
        var alike = sharers.GroupBy(other => other.Number)
            .FirstOrDefault(shared => 2 * shared.Count() > Math.Min(level.Words.Count, shared.First().Words.Count));
        return alike is null ? null : $"It and level {alike.Key} share more than half their words.";
    }
}
