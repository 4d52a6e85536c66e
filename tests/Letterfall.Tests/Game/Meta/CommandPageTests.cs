/*
 * Checks the debug command page, where a tester types amounts, sets the level or clears the data.
 * OpenCommands reaches the page through the settings, and Run fills in one row, presses its button
 * and returns the answer shown. The tests then compare that answer with the state of the game, in
 * some cases after a restart.
 */
namespace Letterfall.Tests.Game.Meta;

public class CommandPageTests
{
    private const string Done = "修改成功。";
    private const string LevelRange = "请输入40000 - 401000 之间的数字";

    [Theory]
    [InlineData("Gold", ConfigData.GOLD_ID, "50", Done, 250)]
    [InlineData("Gold", ConfigData.GOLD_ID, "", "请输入数字。", 200)]
    [InlineData("Gold", ConfigData.GOLD_ID, "1.5", "", 200)]
    [InlineData("Gold", ConfigData.GOLD_ID, "2147483447", "请输入 0 - 2147483447 之间的数字", 200)]
    [InlineData("Hint", ConfigData.HINT_ID1, "2147483646", Done, int.MaxValue - 1)]
    [InlineData("Hint", ConfigData.HINT_ID1, "0", "请输入 0 - 2147483647 之间的数字", 0)]
    [InlineData("Shuffle", ConfigData.SHUFFLE_ID, "3", Done, 3)]
    public void Gives_only_an_amount_that_fits(string row, int propId, string typed, string answer, int count)
    {
        // The sum must stay below int.MaxValue. With 200 gold held, 2147483447 would reach it
        // exactly and is refused, while 2147483646 hints on top of none just fit. Zero is refused
        // as well, and "1.5" changes nothing and gets no answer.
        using var game = OpenCommands(level: 3);
        Assert.Equal(answer, Run(game, row, typed));
        Assert.Equal(count, DataManager.Player.GetPropCount(propId));
    }

    [Theory]
    [InlineData("39999", LevelRange, 5, 4, 1)]
    [InlineData("41000", LevelRange, 5, 4, 1)]
    [InlineData("40999", "修改成功，请退到login界面重进游戏", 1000, 4, 12)]
    [InlineData("40002", "修改成功，请退到login界面重进游戏", 3, 2, 1)]
    public void Sets_the_level_and_forgets_the_records_from_it_on(string typed, string answer, int level, int records, int themes)
    {
        // A typed id is the level number plus 39999, so 40002 means level 3 and 40999 level 1000.
        using var game = OpenCommands(level: 5);
        // Records for levels 1 to 4. Setting level 3 keeps those of levels 1 and 2, and a refused
        // id or a later level keeps the four.
        foreach (var id in Enumerable.Range(ConfigData.NORAML_GAME_START_ID, 4))
        {
            DataManager.Instance.LocalSQLite3Operate.UpdateOrInsert(new LevelLocalData { Level = id });
        }

        Assert.Equal(answer, Run(game, "Level", typed));
        // The themes follow the new level at once, before the restart that the answer asks for.
        Assert.Equal(themes, ThemeManager.Instance.UnlockThemeCount());

        game.Restart();
        Assert.Equal(level, CommonMethod.GetLatestLevelNumber());
        Assert.Equal(records, DataManager.Instance.LocalSQLite3Operate.SelectArrayT<LevelLocalData>()!.Length);
    }

    [Fact]
    public void After_clearing_the_game_goes_on_and_starts_afresh_next_time()
    {
        using var game = OpenCommands(level: 30);
        game.Tap("Btn/Clear");
        Assert.Contains("清除数据成功，请重启游戏。", game.Texts);

        // From here on the game is used in ways that could write player data again: a prop, a
        // theme, a found word, a pause and a quit.
        Run(game, "Gold", "5");
        game.Tap("Close/Button");
        game.Tap("NewSet/Panel/Close");
        game.TapText("Themes");
        game.TapText("Twilight Hills");
        game.TapPlay();
        game.Swipe(game.SwipeableWords[0]);
        game.GoAway(TimeSpan.FromMinutes(1));
        game.Quit();
        // The pattern also catches files whose names only begin with the database's name, such as
        // the journals that SQLite keeps beside it.
        Assert.Empty(Directory.GetFiles(game.DataFolder.Path, DatabaseName.Player + "*"));

        game.Start();
        Assert.Equal((1, 200), (CommonMethod.GetLatestLevelNumber(), DataManager.Player.GetBalance()));
    }

    private static TestGame OpenCommands(int level)
    {
        var game = TestGame.AtLevel(level, options: new(Debug: true));
        game.Tap("Top/Setting");
        game.TapText("Debug-1.2.3");
        game.WaitForPage(PageName.Command);
        return game;
    }

    /// <summary>
    /// The field is tapped first so that the typed text goes into it. The result is whatever the
    /// log label shows, which is empty when the page gave no answer.
    /// </summary>
    private static string Run(TestGame game, string row, string typed)
    {
        game.Tap($"{row}/InputField");
        game.Run.Input.Type(typed);
        game.Tap($"Content/{row}/Button");
        return game.Find("Log/Text").Get<Label>().Text;
    }
}
