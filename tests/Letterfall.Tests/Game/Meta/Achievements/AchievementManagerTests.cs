/*
 * Follows achievements from start-up through progress and time windows to claimed medals, without
 * opening their page. WithAchievements takes column assignments, one text per definition, and ids
 * follow their order from 1. Progress comes from found words, solved levels, used props and the
 * date; LiveIds shows the running tasks in list order and SavedProgress what was stored. The game
 * clock starts on 2026-03-02 at 10:00, and the windows and expected dates below depend on that.
 */
using Letterfall.Game.Game.Board;
using Letterfall.Game.Meta.Achievements;

namespace Letterfall.Tests.Game.Meta.Achievements;

public class AchievementManagerTests
{
    private const string Login = "missionType = 1, BadgeReward = 1, loginDays = '[1,1,9]'";

    private static AchivimentManager Manager => AchivimentManager.Instance;

    /// <summary>
    /// The order is the manager's own and is left unsorted, because several tests check it.
    /// </summary>
    private static int[] LiveIds => [.. Manager.GetAchivimentTaskList().Select(task => task.Id)];

    [Fact]
    public void The_game_leaves_the_achievements_stopped_and_every_shipped_one_can_start()
    {
        using var game = TestGame.AtLevel(2);
        game.Wait(6);
        Manager.Init();
        // Neither waiting nor loaded tables start the achievements; until the server time arrives,
        // no key and no table may be written.
        EventDispatcher.TriggerEvent(EventKey.E_LOADED_ONLINE_DB);
        Assert.False(Manager.IsSuccessStartUp);
        Assert.False(EnginePrefs.HasKey("CurrentDay"));
        Assert.False(DataManager.Instance.LocalSQLite3Operate.TableExists<PlayerAchivimentData>());

        EventDispatcher.TriggerEvent(EventKey.E_GetServerTimeSuccess);

        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], LiveIds);
        Assert.All(LiveIds, id => Assert.NotNull(Manager.AchivimentIconInstance(id)!.Get<Image>().Sprite));
        Assert.True(EnginePrefs.GetBool("IsOpenNewAchiviment"));
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>
    /// The rows include texts that do not parse, a count too large for an int, and loginDays with
    /// only two steps or a step of zero.
    /// </summary>
    [Theory]
    [InlineData("missionType = 3")]
    [InlineData("lenthWord = '4'")]
    [InlineData("initialLetter = 'AE,99999999999'")]
    [InlineData("dailyInterval = 'soon,later'")]
    [InlineData("ProcessScales = 'half'")]
    [InlineData("startTime = '2026-01-01', endTime = 'never'")]
    [InlineData("missionType = 1, loginDays = '[1,5]'")]
    [InlineData("missionType = 1, loginDays = '[1,0,5]'")]
    public void A_bad_definition_is_logged_once_and_the_others_load(string bad)
    {
        using var game = TestGame.WithAchievements("valideWord = 1", bad, "bonusWord = 1");
        // Extra ticks show that the bad row is not tried and logged again each time.
        5.Times(() => Manager.OnTimer(5));

        Assert.Equal([1, 3], LiveIds);
        Assert.Null(game.SavedProgress(2));
        Assert.Single(game.Log.Errors);
    }

    [Fact]
    public void A_date_is_one_login_day_across_restarts_and_the_same_date_next_year_is_another()
    {
        using var game = TestGame.WithAchievements(Login);
        game.Wait(11);
        // Waiting, restarting and passing an hour all stay on one date, so they must not add a
        // second login day.
        game.Restart();
        game.StartAchievements();
        game.PassTime(TimeSpan.FromHours(1));
        Assert.Equal(1, Manager.GetAchivimentLoginDays());

        // 365 days later is 2 March again. Only a comparison that includes the year sees a new
        // day.
        game.PassTime(TimeSpan.FromDays(365));

        Assert.Equal(2, game.SavedProgress(1)!.LoginDays);
        Assert.Equal("2027-03-02", EnginePrefs.GetString("CurrentDay"));
    }

    [Fact]
    public void Before_the_medal_tutorial_is_done_only_login_days_count_and_without_a_toast()
    {
        using var game = TestGame.WithAchievements(Login, "valideWord = 1");
        EnginePrefs.SetInt("GuideMedalShowed", 1);

        FindWord();
        game.PassTime(TimeSpan.Zero);
        game.Wait(0.5);

        // The login task moves on, while the word found above leaves the other task at 0 although
        // one word would finish it.
        Assert.Equal(("10", 0), (game.SavedProgress(1)!.FinishedFlag, game.SavedProgress(2)!.ValideWordCount));
        Assert.False(game.IsShown("ToastType2"));
    }

    [Fact]
    public void A_registry_row_without_a_level_keeps_them_from_starting()
    {
        using var game = TestGame.AtLevel(2);
        game.EditTables(tables => tables.Exec($"UPDATE UISystemConfig SET LevelID = 0 WHERE Name = '{PageName.Achievements}'"));

        game.StartAchievements();

        Assert.False(Manager.IsSuccessStartUp);
        Assert.Empty(Manager.GetAchivimentTaskList());
    }

    [Fact]
    public void A_replayed_level_counts_for_nothing()
    {
        // The targets are far above what one level gives, so anything counted would show as
        // partial progress.
        using var game = TestGame.WithAchievements("valideWord = 9, zeroFault = 9");
        DataManager.Player.PlayLevel = ConfigData.NORAML_GAME_START_ID;
        GameSceneController.Instance.InitLevel(ConfigData.NORAML_GAME_START_ID, true, false);
        game.WaitForEntrance();

        game.SolveLevel();

        Assert.Equal((0, 0), (game.SavedProgress(1)!.ValideWordCount, game.SavedProgress(1)!.ZeroFaultCount));
    }

    [Fact]
    public void A_timed_task_runs_only_in_its_window_but_one_that_was_finished_keeps_its_medal()
    {
        // The window opens after the start on 2 March. A day later both timed tasks run, and one
        // word finishes the third but not the second.
        const string Window = "startTime = '2026-03-03 00:00:00', endTime = '2026-03-05 00:00:00'";
        using var game = TestGame.WithAchievements("valideWord = 9", $"valideWord = 9, {Window}", $"valideWord = 1, {Window}");
        4.Times(() => Manager.OnTimer(5));
        Assert.Equal([1], LiveIds);

        game.PassTime(TimeSpan.FromDays(1));
        3.Times(() => Manager.OnTimer(5));
        FindWord();
        Assert.Equal([3, 2, 1], LiveIds);
        // From 3 March 10:00 to midnight on 5 March is 38 hours; the seconds already played bring
        // the whole hours down to 37.
        Assert.Equal((2, 37), (Manager.GetNewestAchivimentInfo(out var left), (int)left.TotalHours));

        game.PassTime(TimeSpan.FromDays(2));
        4.Times(() => Manager.OnTimer(5));
        Assert.Equal([3, 1], LiveIds);
        Assert.Equal(1, game.SavedProgress(2)!.IsOutDate);

        // Starting again must not bring back the expired task or lose the finished one, whose
        // reward is still waiting.
        2.Times(() => EventDispatcher.TriggerEvent(EventKey.E_LOADED_ONLINE_DB));
        Assert.Equal([3, 1], LiveIds);
        Assert.True(Manager.IsHaveUnclaimReward());
    }

    [Fact]
    public void The_list_has_the_login_task_then_the_finished_then_the_most_urgent()
    {
        const string Until = "bonusWord = 9, startTime = '2026-03-01', endTime = ";
        // Defined in reverse of the expected order, so a list sorted by id fails. The first word
        // finishes task 5 and the second, a minute later, task 4; April comes before May, and the
        // task without an end is last.
        using var game = TestGame.WithAchievements(
            "bonusWord = 9", Until + "'2026-05-01'", Until + "'2026-04-01'", "valideWord = 2", "valideWord = 1", Login);

        FindWord();
        game.PassTime(TimeSpan.FromMinutes(1));
        FindWord();

        Assert.Equal([6, 5, 4, 3, 2, 1], LiveIds);
    }

    [Theory]
    [InlineData(EventKey.E_LOADED_ONLINE_DB)]
    [InlineData(EventKey.E_GetServerTimeSuccess)]
    public void Starting_again_doubles_neither_medals_nor_counts_and_brings_back_no_claimed_task(EventKey start)
    {
        using var game = TestGame.WithAchievements("valideWord = 1", "usedHint = 9");
        FindWord();
        Manager.DoReward(Manager.GetAchivimentTaskList()[0]);

        EventDispatcher.TriggerEvent(start);
        // One hint is used after the second start. Listeners registered twice would count it as 2.
        EventDispatcher.TriggerEvent(EventKey.E_UseProp, ConfigData.HINT_ID1, 0);

        var medal = Assert.Single(Manager.GetOwnMedals());
        Assert.Equal((2, 1, "-1", "2026-03-02 10:00:00"), (medal.Id, medal.Count, medal.Extral, medal.PickTime));
        Assert.Equal([2], LiveIds);
        Assert.Equal(1, game.SavedProgress(2)!.UsedPropCount);
    }

    private static void FindWord() => Manager.CheckWord(false, "CAT", false, false);
}
