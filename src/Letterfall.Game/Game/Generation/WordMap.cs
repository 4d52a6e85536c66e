using System.Text;

namespace Letterfall.Game.Game.Generation;

/// <summary>
/// One attempt at a board. Words are laid one after another into stacks, and later words are pushed through earlier ones, which
/// read whole again only when the later ones have gone. An attempt may fail: see <see cref="IsBad"/>.
/// </summary>
public sealed partial class WordMap
{
    /// <summary>How many more rows than columns a board gets when it has no row limit.</summary>
    private const int HorAndVerDif = 3;

    private readonly RandomSource random;
    private readonly List<string> words;
    private readonly IReadOnlyList<int> wordsReverse;
    private readonly int answerNum = 1;
    private readonly int reverseLimit;
    private readonly int freeReverseLimit;
    private readonly int beginFreeIndex;
    private readonly int limitMaxRow;
    private readonly int limitMaxCol;
    private readonly GraphicType graphic;
    private bool isBad;

    /// <summary>Makes the attempt. With <paramref name="isRandomCol"/> the board may be narrower than the limit.</summary>
    public WordMap(MapRecipe recipe, RandomSource random, bool isRandomCol = false)
    {
        this.random = random;
        words = [.. recipe.Words];
        wordsReverse = recipe.Reverses;
        if (words.Count == 0)
        {
            return;
        }

        answerNum = recipe.AnswerNum;
        reverseLimit = (int)MathF.Ceiling((words.Count - recipe.FreeNum) * recipe.ReverseRate * 0.01f);
        freeReverseLimit = (int)MathF.Floor(recipe.FreeNum * recipe.FreeReverseRate * 0.01f);
        graphic = recipe.Graphic == GraphicType.Random ? (GraphicType)random.Range(0, (int)GraphicType.Max) : recipe.Graphic;
        WordSortByLength();

        limitMaxCol = isRandomCol ? random.Range(words.Max(word => word.Length), recipe.ColLimit + 1) : recipe.ColLimit;
        limitMaxRow = recipe.RowLimit > 0
            ? recipe.RowLimit
            : Math.Min(limitMaxCol + HorAndVerDif, ConfigData.MAX_ROW_CELL_COUNT_I);
        Layout = new WordLayout?[limitMaxRow, limitMaxCol];
        beginFreeIndex = Math.Clamp(words.Count - recipe.FreeNum, 0, words.Count - 1);

        GenerateWordLayout();
        PlaceWord();
    }

    /// <summary>The grid by row and column, cut down to the letters once every word is laid.</summary>
    public WordLayout?[,] Layout { get; private set; } = new WordLayout?[0, 0];

    /// <summary>The number of columns that hold a letter.</summary>
    public int MaxCols => m_MaxCols;

    /// <summary>The height of the highest column.</summary>
    public int MaxRows => m_MaxRows;

    /// <summary>The attempt broke a rule and was given up. Its grid must not be used.</summary>
    public bool IsBad => isBad;

    /// <summary>An attempt on a random number of columns, with as many rows as suit them.</summary>
    public static WordMap GenerateMap(MapRecipe recipe, RandomSource random)
    {
        var colLimit = recipe.ColLimit > 0 ? recipe.ColLimit : ConfigData.MAX_COLUMN_CELL_COUNT_I;
        return new WordMap(recipe with { ColLimit = colLimit, RowLimit = 0 }, random, isRandomCol: true);
    }

    /// <summary>An attempt at the answers that are left of a level, eased by a row of the shuffle table, if any.</summary>
    public static WordMap GenerateShuffleMap(
        MapRecipe level, List<string> answers, LevelShuffleConfig? easing, RandomSource random)
    {
        var words = level.Words.ToList();
        var reverseMulti = easing?.ReverseMulti ?? 1;
        var recipe = level with
        {
            Words = answers,
            Reverses = answers.ConvertAll(answer => level.Reverses[words.IndexOf(answer)]),
            FreeNum = Math.Clamp(FreeWordsLeft(level, answers) + (easing?.AddAnswerCount ?? 0), 0, answers.Count),
            ReverseRate = level.ReverseRate * reverseMulti,
            FreeReverseRate = level.FreeReverseRate * reverseMulti,
        };
        return new WordMap(recipe, random);
    }

    /// <summary>The free words lie on top, so they count as the first to be found.</summary>
    public static int FreeWordsLeft(MapRecipe level, List<string> answers) =>
        Math.Max(0, Math.Min(level.FreeNum - (level.Words.Count - answers.Count), level.FreeNum));

    public static string ReverseString(string text) => string.Create(text.Length, text, static (reversed, source) =>
    {
        source.CopyTo(reversed);
        reversed.Reverse();
    });

    public override bool Equals(object? obj) =>
        obj is WordMap other
        && Layout.GetLength(0) == other.Layout.GetLength(0)
        && Layout.GetLength(1) == other.Layout.GetLength(1)
        && Layout.Cast<WordLayout?>().SequenceEqual(other.Layout.Cast<WordLayout?>());

    public override int GetHashCode() => HashCode.Combine(Layout.GetLength(0), Layout.GetLength(1));

    public override string ToString()
    {
        var text = new StringBuilder();
        for (var row = Layout.GetLength(0) - 1; row >= 0; row--)
        {
            for (var col = 0; col < Layout.GetLength(1); col++)
            {
                text.Append(Layout[row, col]?.Letter.ToString() ?? "  ");
            }

            text.Append('\n');
        }

        return text.ToString();
    }

    /// <summary>Failed attempts are routine, so their reasons are only for the debug log.</summary>
    private void MarkBad(string reason = "isBad : True")
    {
        isBad = true;
        Log.Debug(reason);
    }
}
