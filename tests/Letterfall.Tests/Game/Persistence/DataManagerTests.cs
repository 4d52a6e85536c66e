/*
 * Checks that the game's databases are created, completed, opened and saved, also when files are
 * locked or cannot be written. The tests start, quit, kill or restart a TestGame and then look at
 * the data; one calls PlayerDatabase.Create directly to make it fail half way. Rows reads stored
 * values past the record classes. AssertNewPlayer holds what a new player must have, and serves
 * both a first start and a completed database.
 */
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Tests.Game.Persistence;

public class DataManagerTests
{
    /// <summary>
    /// Kept in sorted order, because AssertNewPlayer compares it with the sorted table names.
    /// </summary>
    private static readonly string[] PlayerTables =
    [
        "DiscountLocalData", "LevelLocalData", "PlayerData", "PlayerLoginData", "PlayerPayData",
        "PlayerPrefsData", "PropLocalData",
    ];

    /// <summary>
    /// Looked up on each use, so that code after a restart reads the current instance.
    /// </summary>
    private static DataManager Data => DataManager.Instance;

    [Fact]
    public void A_first_start_leaves_the_tables_and_the_first_rows()
    {
        using var game = TestGame.New();

        AssertNewPlayer();
        Assert.Equal([0, 40000, 1, 0, "", ""], Assert.Single(Rows("*", "PlayerData", "Id", "0")));
        Assert.Equal(
            [
                ["GuideLevelsActive", 1.0, ""], ["WordLocalMapData", 0.0, ""], ["WordLocalLevelData", 0.0, ""],
                ["InstallApkTime", 0.0, "2026-03-02 10:00:00"],
            ],
            Data.LocalSQLite3Operate.SelectArrayT<PlayerPrefsData>()!.Take(4)
                .Select(row => new object[] { row.PrefsKey, row.NumValue, row.TextValue }));
        Assert.Equal("wal", Data.LocalSQLite3Operate.SelectSingleObject("journal_mode", "pragma_journal_mode", "1", 1));
    }

    [Theory]
    [InlineData("DROP TABLE PlayerData")]
    [InlineData("DELETE FROM PlayerData", "DROP TABLE PropLocalData", "DROP TABLE LevelLocalData", "DROP TABLE PlayerPayData")]
    [InlineData("DELETE FROM PropLocalData", "DROP TABLE DiscountLocalData", "DROP TABLE PlayerPrefsData")]
    [InlineData("ALTER TABLE PlayerData DROP DailyExtraWords")]
    public void An_incomplete_player_database_is_completed(params string[] statements)
    {
        using var game = new TestGame();
        // Each statement must succeed before the game starts, or the case would run against a
        // database that was never incomplete.
        game.StartAtLevel(1, adjust: database => Assert.All(statements, sql => Assert.True(database.Exec(sql))));

        // Writes to the column that the last case drops, so the row below also proves that the
        // column is back.
        DataManager.Player.AddDailyLevelExtraWord("CAT");

        AssertNewPlayer();
        Assert.Equal([0, 40000, 1, 0, "", "CAT"], Assert.Single(Rows("*", "PlayerData", "Id", "0")));
        // A failed statement is logged with this marker, so the completion has to work without
        // one.
        Assert.DoesNotContain(game.Log.Errors, line => line.Contains("\nError: "));
    }

    [Fact]
    public void A_first_run_that_fails_part_way_leaves_nothing()
    {
        using var host = TestHost.Empty();
        var database = SQLite3Factory.OpenToWrite(DatabaseName.Player);
        // A view under a table's name makes creating that table fail. No table may remain
        // afterwards, which needs the whole creation to be undone together. TableExists must not
        // count the view.
        database.Exec("CREATE VIEW DiscountLocalData AS SELECT 1");

        PlayerDatabase.Create(database);

        Assert.DoesNotContain(PlayerTables, database.TableExists);
        database.CloseDb();
    }

    [Fact]
    public void Spent_coins_are_not_given_again()
    {
        using var game = TestGame.New();
        // 200 is all a new player has. The stored zero must not be taken for a missing balance and
        // filled up again.
        Assert.True(DataManager.Player.DebitBalance(200));

        game.Restart();

        Assert.Equal(0, DataManager.Player.GetBalance());
    }

    [Fact]
    public void A_player_database_that_another_program_has_locked_is_left_alone()
    {
        using var game = TestGame.AtLevel(1, coins: 777);
        game.Quit();
        var other = SQLite3Factory.OpenToWriteSpecialFile(game.DataFolder.File(DatabaseName.Player));
        // The database uses a write-ahead log, in which BEGIN EXCLUSIVE alone still lets others
        // read. The exclusive locking mode shuts them out too.
        other.CheckExists("PRAGMA locking_mode = EXCLUSIVE");
        other.Exec("BEGIN EXCLUSIVE");

        game.Start();
        // The lock is gone before the coin is credited, yet the game must go on without saving:
        // the balance after the restart is 777, not 778.
        other.CloseDb();
        DataManager.Player.CreditBalance(1, PropFrom.Chapter);
        game.Restart();

        Assert.Contains("Dynamic.db cannot be used (Busy). Progress will not be saved.", game.Log.Errors);
        Assert.Equal(777, DataManager.Player.GetBalance());
    }

    [Fact]
    public void The_game_can_be_played_when_no_database_can_be_written()
    {
        using var game = new TestGame();

        // A folder in a file's place stops even an administrator from writing it.
        Directory.CreateDirectory(game.DataFolder.File(DatabaseName.Player));
        Directory.CreateDirectory(game.DataFolder.File(DatabaseName.Static));
        game.Start();
        DataManager.Player.CreditBalance(5, PropFrom.Chapter);

        // The defaults still apply in memory: 200 coins to start with and 5 credited make 205.
        Assert.Equal((40000, 205), (DataManager.Player.PlayLevel, DataManager.Player.GetBalance()));
        Assert.Equal("Version 1.2.3", GameManager.Instance.GetVersion());
        Assert.Contains("Database failed to open.", game.Log.Errors);
    }

    [Fact]
    public void Preferences_survive_a_kill_and_hold_one_value_a_key()
    {
        using var game = TestGame.New();
        Data.AddInt("count", 2);
        Data.AddInt("count", 3);
        Data.SetBool("off", false);
        // Sets a number and then a text under one key. The text replaces the number, so GetInt
        // gives 0 and not its default of 9, which is for keys that do not exist. The quotes check
        // that keys and values are escaped.
        Data.SetInt("it's", 3);
        Data.SetString("it's", "'quoted'");

        game.Kill();
        game.Start();

        Assert.Equal((5, false), (Data.GetInt("count"), Data.GetBool("off", true)));
        Assert.Equal((0, "'quoted'"), (Data.GetInt("it's", 9), Data.GetString("it's")));
        Assert.Equal((9, true, null), (Data.GetInt("none", 9), Data.GetBool("none", true), Data.GetString("none")));
    }

    [Fact]
    public void Tables_that_share_an_id_each_get_their_own_row()
    {
        using var game = TestGame.New();
        // Empties the pool so that the first select has to fill it. Both tables have a row with ID
        // 2, so a pool keyed by the ID alone would mix them up.
        Data.ClearPool();

        var pooled = Data.SelectConfigById<ConstantConfig>(2);

        Assert.Equal(2, Data.SelectConfigById<LevelHintConfig>(2)!.HintUseTimes);
        Assert.Same(pooled, Data.SelectConfigById<ConstantConfig>(2));
        // A select that does not store to the pool does not take from it either.
        Assert.NotSame(pooled, Data.SelectConfigById<ConstantConfig>(2, storeToPool: false));
        Assert.Equal(
            (40005, -1), (Data.GetConstantData[ConstantID.E_DailyRewardLevID], Data.GetConstantData[ConstantID.E_Start]));
    }

    [Fact]
    public void Purchases_are_stored_once_each_with_their_day()
    {
        using var game = TestGame.New();

        // Both purchases have the Guid "g", so the later one replaces the earlier, although their
        // dictionary keys differ.
        Dictionary<int, PlayerPayData> purchases = new() { [1] = new("g", "a", 99, "shop"), [2] = new("g", "b", 199, "gift") };
        Data.UpdateUserPayData(purchases);

        Assert.Equal(["g", "b", "gift", 199, "2026-03-02"], Assert.Single(Rows("*", "PlayerPayData", "Guid", "g")));
    }

    /// <summary>
    /// Returns the matching rows as plain values. With "*" they follow the order of the table's
    /// columns.
    /// </summary>
    private static List<object?[]> Rows(string columns, string table, string field, string value) =>
        Data.LocalSQLite3Operate.SelectObject(columns, table, [field], ["="], [value])!;

    private static void AssertNewPlayer()
    {
        Assert.Equal(PlayerTables, Rows("name", "sqlite_master", "type", "table").Select(row => (string?)row[0]).Order());
        // The coins are held as prop 10010, so this row and GetBalance below must agree.
        Assert.Equal([10010, 200], Assert.Single(Rows("*", "PropLocalData", "Id", "10010")));
        Assert.Equal((40000, 200), (DataManager.Player.PlayLevel, DataManager.Player.GetBalance()));
        Assert.NotNull(Data.GetString(PlayerDatabase.InstallTimeKey));
    }
}
