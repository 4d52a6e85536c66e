/*
 * Covers how a level gets its board, keeps its progress and counts the player's actions. Start
 * makes a number the level being played and fetches its LevelData. The newest level uses its baked
 * map and is kept between calls, whereas a replay is laid out anew; a map that is missing or does
 * not fit falls back to the generator, and failed attempts fall back to a plain layout. Found
 * words and extra words are written to storage, which is why some tests restart the game or read
 * the stored text.
 */
using Letterfall.Game.Game.Generation;
using Letterfall.Game.Game.Levels;
using Letterfall.Game.Game.Rules;
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Tests.Game.Levels;

public sealed class LevelDataTests
{
    [Fact]
    public void The_first_level_lies_as_the_swipe_tutorial_shows_it()
    {
        using var game = TestGame.AtLevel(1);
        var level = Start(1);
        var grid = level.MapData.Map.ToGrid();

        var dreams = Assert.Single(grid.FindAllAnswer(["DREAMS"]));
        // The tiles must go before the columns close, because TOOTH is looked for on the board
        // DREAMS leaves behind. It then stands in column 2, from row 4 down to row 0.
        grid.Erase(grid.TilesOf(dreams));
        grid.CloseColumns(level.MapData.Map.MiddleX);

        Assert.Equal("(0,0) ->Right<-DREAMS", dreams.ToString());
        Assert.Equal("(2,4) ->Down<-TOOTH", Assert.Single(grid.FindAllAnswer(["TOOTH"])).ToString());
        Assert.Equal(("Good Night", 1), (level.Theme, level.ChapterCfg.Id));
    }

    [Fact]
    public void The_newest_level_keeps_its_baked_board_and_a_replay_gets_a_new_one()
    {
        using var game = TestGame.AtLevel(300);
        static string Baked(int number) => LevelData.LoadLocalLevelMap(number).Map.ToString();

        var newest = Start(300);
        Assert.Equal(Baked(300), newest.MapData.Map.ToString());
        Assert.Same(newest, Start(300));

        var replay = Start(299);
        // Compared as grids of letters, so a replay that differs only in its bookkeeping would not
        // pass as new.
        Assert.NotEqual(LevelData.LoadLocalLevelMap(299).Map.ToGrid().ToString(), replay.MapData.Map.ToGrid().ToString());
        Assert.True(replay.MapData.Map.Holds(replay.MapData.Words));
        Assert.NotSame(replay, Start(299));
        // Going back after a replay gives the full list of answers again.
        Assert.Equal(newest.MapData.Words, Start(300).MapData.Answers);
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>
    /// The first row points the level at a map that does not exist; the second changes a word so
    /// that the baked letters no longer match. Both end in the generator with a single logged
    /// error.
    /// </summary>
    [Theory]
    [InlineData(nameof(LevelConfig.LevelId), 5000)]
    [InlineData(nameof(LevelConfig.Word1), "HAMSTER")]
    public void A_level_whose_map_is_missing_or_does_not_fit_is_laid_out_by_the_generator(string column, object value)
    {
        using var game = TestGame.AtLevel(2);
        var levels = SQLite3Factory.OpenToWriteSpecialFile(game.DataFolder.File(DatabaseName.Levels));
        levels.Update(nameof(LevelConfig), column, value, nameof(LevelConfig.Id), 40001);
        // The edit is made over its own connection, closed before Start reads the level.
        levels.CloseDb();

        var map = Start(2).MapData;

        Assert.Equal((10, 13), (map.Map.LastColumn, map.Map.LastRow));
        Assert.True(map.Map.Holds(map.Answers));
        Assert.Contains("is missing or does not fit", Assert.Single(game.Log.Errors));
    }

    [Fact]
    public void When_every_attempt_fails_no_letter_is_lost()
    {
        using var game = TestGame.AtLevel(2);
        var map = Start(2).MapData;
        // Rows come before columns here: two rows of five, too small for the generator. The board
        // made in its place must still hold every answer.
        map.Map = new MapData(2, 5, []);

        MapTools.CreateMap(map, 0);

        Assert.True(map.Map.Holds(map.Answers));
        Assert.Equal("列数限制太小，无法生成 level : 2", game.Log.Errors[^1]);
    }

    [Fact]
    public void Words_stop_at_the_first_empty_column_and_the_step_follows_the_free_words()
    {
        // Word3 is missing, so reading stops there and HEN is never reached. Word1Reverse is unset
        // and reads as 0.
        var row = new LevelConfig { FreeNum = 1, Word1 = "CAT", Word2 = "DOG", Word2Reverse = 2, Word4 = "HEN" };
        var map = new LevelMapData { LevelCfg = row };

        Assert.Equal(["CAT", "DOG"], map.Answers);
        Assert.Equal([0, 2], map.WordsReverse);
        map.Answers.Remove("CAT");
        // One word found against a FreeNum of 1 still counts as Free; the second find moves the
        // step to Line.
        Assert.Equal("Free", map.GetAnswerStep);
        map.Answers.Remove("DOG");
        Assert.Equal("Line", map.GetAnswerStep);
    }

    [Theory]
    [InlineData(6, 6, 117.6)]
    [InlineData(7, 7, 85.75)]
    [InlineData(7, 8, 100)]
    [InlineData(10, 12, 70)]
    [InlineData(5, 10, 83 * 98 / 92.0)]
    public void A_board_is_scaled_to_the_screen_and_centred(int columns, int rows, double cellWidth)
    {
        var size = new LevelMapData { Map = new MapData(rows, columns, []) }.CalculateMapSizeConfig();

        Assert.Equal(cellWidth, size.CellWidth, 0.01);
        // Mirrored first and last column positions mean the board is centred. Positions are cell
        // centres, so half a cell is taken off below to get the bottom edge, which stays at -400
        // for all sizes.
        Assert.Equal(-size.ColumnPosArray[0], size.ColumnPosArray[columns - 1], 0.01);
        Assert.Equal(-400, size.RowPosArray[0] - (size.CellHeight / 2), 0.01);
    }

    [Fact]
    public void The_cells_in_play_survive_being_saved()
    {
        using var game = TestGame.AtLevel(2);
        var level = Start(2);
        // The cells are entered out of order, and the saved text lists column 2 before column 3.
        var cells = new LetterGrid<Cell> { [3, 0] = new(3, 0, 'B', 2, HintFind: true), [2, 0] = new(2, 0, 'A', 1) };

        var saved = Json.TryRead<MapData>(Json.Write(MapTools.GetCurrentMapData(level.MapData, cells).Map))!;
        level.FoundAnswerWord(["AB"], cells);

        Assert.Equal("5,5\n{[2,0,A,,1],[3,0,B,,2],}", saved.ToString());
        // The text form leaves the hint flags out, so they are checked on the elements after the
        // trip through JSON.
        Assert.Equal([false, true], saved.MapEleList.Select(element => element.HintFind));
        Assert.Equal("""{"Answer":["AB"],"Map":[200650,300660]}""", DataManager.Instance.GetString("WordLocalLevelData"));
    }

    [Fact]
    public void Extra_words_are_kept_with_their_level()
    {
        using var game = TestGame.AtLevel(3);
        // Level 2 is a replay here, so each Start builds a new object and the words can only come
        // from storage. The apostrophe shows that a quote survives being stored.
        Start(2).FoundExtraWord("FIG");
        Start(2).FoundExtraWord("O'ER");

        game.Restart();

        Assert.Equal(["FIG", "O'ER"], Start(2).LocalData.GetExtraWordList());
        Assert.Empty(Start(3).LocalData.GetExtraWordList());
    }

    [Fact]
    public void The_counters_start_again_with_each_level_except_the_run_of_wrong_swipes()
    {
        using var game = TestGame.AtLevel(5);
        var counters = LevelData.AnalyzeData;
        var archived = new List<int>();
        EventDispatcher.AddEventListener<int>(EventKey.E_ArchiveLevel, archived.Add);
        Start(5);

        // Wrong, right, wrong: two wrong swipes in total, but a run of one, since the right swipe
        // ends the first run.
        counters.SlideWrongWord();
        counters.SlideRightWord();
        counters.SlideWrongWord();
        counters.UseShuffle();
        Assert.Equal((2, 1), (counters.SlideWrongWords, counters.GetSlideWrongWordsInter()));
        Assert.Equal(DataManager.Instance.SelectConfigById<PropConfig>(ConfigData.SHUFFLE_ID)!.Price, counters.TotalSpendCoin);

        DataManager.Player.CurrentLevelFinished();
        counters.EntryLevel();
        Assert.Equal([40005], archived);
        Assert.Equal((0, 0, 0f), (counters.SlideWrongWords, counters.UseShuffleCount, counters.TotalSpendCoin));
        // The run of one outlives the change of level, while the totals above return to zero.
        Assert.Equal(1, counters.GetSlideWrongWordsInter());
    }

    [Fact]
    [Trait("Category", "Long")]
    public void Every_level_can_be_shuffled_at_every_stage_and_hardly_ever_needs_the_plain_layout()
    {
        using var game = TestGame.AtLevel(1000);
        var shuffles = 0;
        for (var number = 1; number <= 1000; number++)
        {
            var level = Start(number);
            // answers is the level's own list, so removing a found word below changes what the
            // next shuffle has to lay out and finally ends the loop.
            for (var answers = level.MapData.Answers; answers.Count > 0; shuffles++)
            {
                level.UpdateLevel(shuffleTimes: Runtime.Random.Range(0, 12));

                Assert.True(level.MapData.Map.Holds(answers), $"Level {number}");
                var swipes = level.MapData.Map.ToGrid().FindAllAnswer(answers);
                // With no swipe on the board this index would throw, so a level that gets stuck
                // fails the test as well.
                answers.Remove(swipes[Runtime.Random.Range(0, swipes.Count)].Answer);
            }
        }

        // Falling back is logged as an error; at most one in a thousand shuffles may do so.
        Assert.InRange(game.Log.Errors.Count, 0, shuffles / 1000);
    }

    /// <summary>
    /// PlayLevel is set before the lookup, and numbers count from one, so number 1 gives the first
    /// normal id.
    /// </summary>
    private static LevelData Start(int number)
    {
        DataManager.Player.PlayLevel = ConfigData.NORAML_GAME_START_ID + number - 1;
        return DataManager.Player.GetLevelDataByLevelId(DataManager.Player.PlayLevel);
    }

    private sealed record Cell(
        int PosX, int PosY, char Character, int AnswerIndex, bool HintFind = false, bool DailyHintFind = false)
        : IBoardCell;
}
