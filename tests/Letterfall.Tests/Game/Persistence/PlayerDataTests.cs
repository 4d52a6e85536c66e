/*
 * Checks how level progress, extra words, props and discounts change and what of them outlives a
 * restart. The constructor writes a small level table, then starts the game, then begins counting
 * new-level events in levelsReached. xUnit makes a new instance for each test, so the game and the
 * count start afresh. The usual path is to change Player, restart, and compare what was read back.
 */
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Tests.Game.Persistence;

public sealed class PlayerDataTests : IDisposable
{
    private readonly TestGame game = new();
    private int levelsReached;

    /// <summary>The game has three levels here, and the player is on the second.</summary>
    public PlayerDataTests()
    {
        // The table has to be in the data folder before the game starts and opens its databases.
        SetLevels(3);
        game.StartAtLevel(2);
        // Added after the start, so events raised while the game is set up are not counted.
        EventDispatcher.AddEventListener(EventKey.E_ReachNewLevel, () => levelsReached++);
    }

    /// <summary>
    /// Looked up on each use, so that it gives the current player after a restart.
    /// </summary>
    private static PlayerData Player => DataManager.Player;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Passing_the_newest_level_unlocks_the_next_and_clears_its_extra_words()
    {
        Player.AddExtraWord("CAT");
        Player.AddExtraWord("DOG");
        Assert.Equal(["CAT", "DOG"], Player.GetExtraWord()!);

        Player.CurrentLevelFinished();
        game.Restart();

        Assert.Equal((3, 3, 1), (CommonMethod.GetLatestLevelNumber(), CommonMethod.GetCurrentLevelNumber(), levelsReached));
        // The words belong to the level and go with it, while their total count stays.
        Assert.Null(Player.GetExtraWord());
        Assert.Equal(2, Player.GetExtraWordTotalCount());
    }

    [Fact]
    public void A_replay_leaves_the_newest_level_and_its_extra_words_alone()
    {
        Player.AddExtraWord("CAT");
        // Going back to level 1 makes this a replay; the newest level remains 40001. Extra words
        // found from here on are kept apart from CAT.
        Player.PlayLevel = 40000;
        Player.AddExtraWord("DOG");
        Player.AddExtraWord("EEL");
        Assert.Equal(["DOG", "EEL"], Player.GetExtraWord()!);
        // Two and not three: the count follows the level being played. CAT stays counted with the
        // newest level, as the last line shows.
        Assert.Equal(2, Player.GetExtraWordTotalCount());

        Player.CurrentLevelFinished();
        // The end of a replay goes back to the newest level, empties the replay's word list and
        // raises no event.
        Assert.Equal((40001, "", 0), (Player.PlayLevel, Player.PreLevelExtraWord, levelsReached));
        game.Restart();

        Assert.Equal((40001, "CAT", 1), (Player.CurrentLevel, Player.ExtraWord, Player.ExtraWordCount));
    }

    [Fact]
    public void After_the_last_level_the_player_waits_for_an_update_to_add_more()
    {
        Player.SkipLevel(2);
        Player.AddExtraWord("CAT");
        Player.CurrentLevelFinished();
        game.Restart();
        // 40002 is the last row, so finishing it cannot move the level on. It stays there, marked
        // as finished.
        Assert.Equal((40002, true, false), (Player.CurrentLevel, CommonMethod.AllLevelFinish(), CommonMethod.IsPlayNewLevel()));

        game.Quit();
        // Five levels end at 40004. The table is replaced between Quit and Start, while the game
        // is not running.
        SetLevels(5);
        game.Start();
        // The second start must find the step to 40003 already saved and not take another.
        game.Restart();

        Assert.Equal((40003, true, ""), (Player.CurrentLevel, CommonMethod.IsPlayNewLevel(), Player.ExtraWord));
    }

    [Fact]
    public void A_level_without_a_row_is_logged_and_shown_as_the_first()
    {
        // Three levels end at 40002, so 40003 has no row.
        Assert.Equal(1, CommonMethod.GetLevelNumberByID(40003));
        Assert.EndsWith("return null, ID: 40003", game.Log.Errors[^1]);
    }

    [Fact]
    public void Props_are_taken_only_when_held_and_every_change_is_told_and_saved()
    {
        List<string> changes = [];
        // A named function, so that the same callback can be passed again to unregister it.
        void Record(object? old, object? now) => changes.Add($"{old}>{now}");
        Assert.False(Player.UseProp(ConfigData.HINT_ID1, 1));
        Player.RegisterPropCountChanged(ConfigData.HINT_ID1, Record);

        Player.AddProp(ConfigData.HINT_ID1, 3, PropFrom.Chapter);
        Assert.False(Player.UseProp(ConfigData.HINT_ID1, 4));
        Assert.True(Player.UseProp(ConfigData.HINT_ID1, 3));
        // The count is already 0 here, and a negative one must bring no callback.
        Player.SetProp(ConfigData.HINT_ID1, -1);
        Player.UnRegisterPropCountChanged(ConfigData.HINT_ID1, Record);
        // Comes after unregistering, so 7 is saved but not recorded in changes.
        Player.SetProp(ConfigData.HINT_ID1, 7);
        Player.SyncPropFromCloud(ConfigData.SHUFFLE_ID, 4);
        game.Restart();

        Assert.Equal(["0>3", "3>0"], changes);
        Assert.Equal((7, 4), (Player.GetPropCount(ConfigData.HINT_ID1), Player.GetPropCount(ConfigData.SHUFFLE_ID)));
    }

    [Fact]
    public void Buying_pays_the_configured_or_the_given_price()
    {
        var price = DataManager.Instance.SelectConfigById<PropConfig>(ConfigData.SHUFFLE_ID)!.Price;
        List<bool> outcomes = [];
        // Takes the snapshot that the difference below is measured against, so it must come before
        // the purchases.
        Player.CurrentLevelBegin();

        Player.BuyProp(ConfigData.SHUFFLE_ID, outcomes.Add, count: 2);
        Player.BuyProp(ConfigData.SHUFFLE_ID, outcomes.Add, count: 2, price: 100);
        outcomes.Add(Player.BuyPropAndUse(ConfigData.SHUFFLE_ID, price: 5));
        outcomes.Add(Player.BuyPropAndUse(id: 1));

        var change = new RecordData();
        change.Init();
        change.GetDifferenceValue(Player.levelStartRecordData);
        Assert.Equal([true, false, true, false], outcomes);
        // The first purchase costs twice the configured price and the third costs 5. The third is
        // used at once, so two shuffles are left.
        Assert.Equal((-2 * price - 5, 2), (change.Gold, change.Shuffle));
    }

    [Fact]
    public void A_discount_is_saved_and_replaced_under_its_id()
    {
        Player.SetDynamicData(10007, new DiscountLocalData(10007, 1));
        Player.SetDynamicData(10007, new DiscountLocalData(10007, 2) { BeginTime = "2026-03-02 09:00:00" });

        game.Restart();

        var discount = Player.GetDiscountData(10007)!;
        // The test clock stands one hour after BeginTime, which gives the 60 minutes.
        Assert.Equal((2, 60), (discount.Count, (int)TimeUtility.GetTime(discount.BeginTime).TotalMinutes));
    }

    /// <summary>Puts a level table of our own in the data folder, where a sound copy wins over the shipped one.</summary>
    private void SetLevels(int count)
    {
        // IDs run from 40000 and level numbers from 1, so a count of 3 gives 40000 to 40002.
        // Passing true replaces an earlier table, which lets a test call this again with more
        // levels.
        var database = SQLite3Factory.OpenToWriteSpecialFile(game.DataFolder.File(DatabaseName.Levels));
        database.CreateTable<LevelConfig>(true);
        database.InsertAllT([.. Enumerable.Range(0, count).Select(i => new LevelConfig { Id = 40000 + i, LevelId = i + 1 })]);
        database.CloseDb();
    }
}
