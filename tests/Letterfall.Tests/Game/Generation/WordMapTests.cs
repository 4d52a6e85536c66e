/*
 * Tests the generator that lays a level's words on a letter board, from single attempts to
 * shuffles and the plain fallback layout. An attempt is a WordMap built from a MapRecipe and a
 * random source, and it may turn out bad, so tests that need a sound board go through GoodMaps,
 * which tries many seeds and drops the bad ones. Words and Cells then read the finished layout.
 * Fixed seeds make the generator tests repeatable.
 */
using Letterfall.Game.Game.Generation;

namespace Letterfall.Tests.Game.Generation;

public sealed class WordMapTests
{
    private const string Eight = "OAK ELM FIR PINE BIRCH MAPLE WILLOW SPRUCE";

    /// <summary>
    /// A slash separates columns, and a column is written from the bottom up. CAT leaves four of
    /// seven columns free, two of them on the left; in two columns it stands, and TAC from the
    /// bottom reads CAT downwards. By chance, at least one word is turned, and here that is the
    /// lone word.
    /// </summary>
    [Theory]
    [InlineData(7, MapRecipe.Forward, "//C/A/T")]
    [InlineData(7, MapRecipe.ByChance, "//T/A/C")]
    [InlineData(2, MapRecipe.Forward, "TAC")]
    public void A_lone_word_lies_centred_on_the_floor_or_stands_when_it_is_too_long(int columns, int flag, string board)
    {
        var recipe = Recipe("CAT", columns, 5, flag);

        var attempt = new WordMap(recipe, new RandomSource(1));
        Assert.Equal(board, MapTools.ToMapData(attempt, recipe, recipe.Words).ToGrid().ToString());
    }

    [Theory]
    [InlineData(GraphicType.Left, 0)]
    [InlineData(GraphicType.Right, 5)]
    public void The_style_picks_the_side(GraphicType style, int column)
    {
        var recipe = Recipe("DOG HORSE", 7, 5) with { Graphic = style };

        // DOG stands upright, so its cells share one column.
        var dog = Cells(new WordMap(recipe, new RandomSource(1))).Where(cell => cell.Word == "DOG");

        Assert.All(dog, cell => Assert.Equal(column, cell.Col));
    }

    [Fact]
    public void A_new_column_splits_a_word_and_disturbs_all_of_it()
    {
        var recipe = Recipe("OAK PLANET STARRY", 8, 9) with { Graphic = GraphicType.Middle };

        // The longest words have six letters, so seven columns mean that one was inserted. Letters
        // that did not move must be marked as disturbed too, not just those beside the gap.
        var divided = GoodMaps(recipe).Where(map => map.MaxCols == 7).ToList();

        Assert.NotEmpty(divided);
        Assert.All(divided.SelectMany(Cells).Where(cell => cell.IsHorizontal), cell => Assert.True(cell.Difficulty > 0));
    }

    /// <summary>
    /// A negative Difficulty marks a free word. The opening word always counts as one, so a FreeNum
    /// of 0 gives the same as 1.
    /// </summary>
    [Theory]
    [InlineData(0, "OAK")]
    [InlineData(1, "OAK")]
    [InlineData(8, Eight)]
    public void The_first_word_opens_the_free_words(int freeNum, string free) => Assert.All(
        GoodMaps(Recipe(Eight, 10, 13) with { FreeNum = freeNum }),
        map => Assert.Equal(free.Split(' ').Order(), Words(map, cell => cell.Difficulty < 0)));

    /// <summary>
    /// A fixed flag overrides the rate: Forward at 100 turns none and Backward at 0 turns all
    /// eight. By chance, one word is turned even at a rate of 0, and the rates add to that one.
    /// </summary>
    [Theory]
    [InlineData(MapRecipe.Forward, 100, 0, 0, 0)]
    [InlineData(MapRecipe.Backward, 0, 0, 0, 8)]
    [InlineData(MapRecipe.ByChance, 0, 0, 0, 1)]
    [InlineData(MapRecipe.ByChance, 50, 1, 0, 1 + 4)]
    [InlineData(MapRecipe.ByChance, 0, 3, 50, 1 + 1)]
    public void Flags_and_rates_decide_how_many_words_lie_backward(int flag, int rate, int freeNum, int freeRate, int backward) =>
        Assert.All(
            GoodMaps(Recipe(Eight, 10, 13, flag) with { ReverseRate = rate, FreeNum = freeNum, FreeReverseRate = freeRate }),
            map => Assert.Equal(backward, Words(map, cell => cell.IsReverse).Count()));

    [Fact]
    public void A_shuffle_counts_found_words_as_free_ones_and_is_eased_by_its_row()
    {
        // Two words are already found (Skip(2) below), which uses up two of the three free ones;
        // AddAnswerCount gives two back: 3 - 2 + 2 = 3.
        var level = Recipe(Eight, 10, 13, MapRecipe.ByChance) with { FreeNum = 3, ReverseRate = 100 };
        level = level with { Reverses = [.. level.Words.Select(word => word == "FIR" ? MapRecipe.Forward : MapRecipe.ByChance)] };
        var easing = new LevelShuffleConfig { AddAnswerCount = 2, ReverseMulti = 0 };

        var map = Enumerable.Range(0, 100)
            .Select(seed => WordMap.GenerateShuffleMap(level, [.. level.Words.Skip(2)], easing, new RandomSource(seed)))
            .First(map => !map.IsBad);

        Assert.Equal(3, Words(map, cell => cell.Difficulty < 0).Count());
        // A ReverseMulti of 0 cancels the reverse rate of 100.
        Assert.Empty(Words(map, cell => cell.IsReverse));
    }

    [Fact]
    public void Whatever_the_recipe_an_attempt_is_marked_bad_or_is_a_sound_board()
    {
        using var host = TestHost.Empty();
        // One fixed seed feeds the recipes and the attempts, so a failing board comes back on the
        // next run. Adding or moving a draw changes all the recipes after it.
        var random = new RandomSource(1);
        var pool = (Eight + " LEVEL BANANA EERIE STATISTICS").Split(' ');
        var good = 0;
        for (var i = 0; i < 5000; i++)
        {
            // The query is lazy and draws while it sorts, so it must be enumerated once only, by
            // the Join below. A second pass would pick other words.
            var words = pool.OrderBy(_ => random.Range(0, 1000)).Take(random.Range(1, pool.Length));
            var recipe = Recipe(string.Join(' ', words), random.Range(1, 11), random.Range(1, 14), random.Range(0, 3)) with
            {
                AnswerNum = random.Range(0, 4),
                FreeNum = random.Range(0, 5),
                Graphic = (GraphicType)random.Range(-1, 6),
            };
            if (new WordMap(recipe, random) is { IsBad: false } attempt)
            {
                var map = MapTools.ToMapData(attempt, recipe, recipe.Words);
                Assert.True(map.Holds(recipe.Words), attempt.ToString());
                Assert.NotEmpty(map.ToGrid().FindAllAnswer(recipe.Words));
                good++;
            }
        }

        // Between 10 and 90 percent must be good, so the checks above cannot pass by being
        // skipped, nor the bad mark go unused.
        Assert.InRange(good, 500, 4500);
        Assert.Empty(host.Log[LogLevel.Warning]);
    }

    [Fact]
    public void Only_the_last_two_maps_are_remembered_and_they_compare_by_letters()
    {
        using var host = TestHost.Empty();
        static WordMap Of(string word) => WordMap.GenerateMap(Recipe(word, 0, 0), Runtime.Random);

        // The third map pushes CAT out of memory. DOG is generated afresh below and is still
        // recognised, so maps are compared by content and not by reference.
        Array.ForEach(["CAT", "DOG", "HEN"], word => MapTools.AddNewMap(Of(word)));

        Assert.True(MapTools.IsNewMap(Of("CAT")));
        Assert.False(MapTools.IsNewMap(Of("DOG")));
    }

    /// <summary>
    /// The first two rows fill the board exactly, 9 letters in 3 by 3 and 10 in 2 by 5, so no spare
    /// cell can hide a lost letter.
    /// </summary>
    [Theory]
    [InlineData("CAT DOG HEN", 3, 3)]
    [InlineData("HORSE ZEBRA", 2, 5)]
    [InlineData("ELEPHANT OWL", 10, 2)]
    [InlineData("OWL", 7, 8)]
    public void The_plain_layout_holds_every_letter_with_a_word_to_swipe(string text, int columns, int rows)
    {
        List<string> words = [.. text.Split(' ')];

        // Lay takes rows before columns, the other way round from Recipe.
        var map = PlainLayout.Lay(words, rows, columns);

        Assert.True(map.Holds(words));
        Assert.NotEmpty(map.ToGrid().FindAllAnswer(words));
    }

    private static MapRecipe Recipe(string words, int columns, int rows, int flag = MapRecipe.Forward) =>
        new(words.Split(' '), [.. words.Split(' ').Select(_ => flag)], columns, rows);

    private static IEnumerable<WordLayout> Cells(WordMap map) => map.Layout.OfType<WordLayout>();

    /// <summary>
    /// A word has one cell per letter, hence Distinct. Sorting keeps comparisons independent of
    /// where the words lie.
    /// </summary>
    private static IEnumerable<string> Words(WordMap map, Func<WordLayout, bool> match) =>
        Cells(map).Where(match).Select(cell => cell.Word).Distinct().Order();

    /// <summary>
    /// The check for at least one map matters to callers that use Assert.All, which passes on an
    /// empty list.
    /// </summary>
    private static List<WordMap> GoodMaps(MapRecipe recipe)
    {
        var attempts = Enumerable.Range(0, 100).Select(seed => new WordMap(recipe, new RandomSource(seed)));
        var maps = attempts.Where(map => !map.IsBad).ToList();
        Assert.NotEmpty(maps);
        return maps;
    }
}
