/*
 * Drives the achievement tasks from outside and checks what is saved, announced and handed out. A
 * test starts a game with one task definition, raises game events or passes days, and reads the
 * saved progress of task 1 back. Most of the event-driven cases go through Raise, which turns a
 * short text such as "won:0" into an event or a direct call on the manager. The login tests move
 * the clock instead, since that task advances by days and not by play.
 */
using Letterfall.Game.Meta.Achievements;
using Letterfall.Game.Meta.Achievements.Conditions;

namespace Letterfall.Tests.Game.Meta.Achievements;

public class AchievementTaskTests
{
    private static AchivimentManager Manager => AchivimentManager.Instance;

    /// <summary>The last event completes the task. Those before it are one short, or just miss.</summary>
    [Theory]
    [InlineData("initialLetter = 'AE,2'", "ANT BAT eel EEL")]
    [InlineData("includeLetter = 'QZ,2'", "QUIZ CAT MAZE")]
    [InlineData("lenthWord = '4,2'", "FISH CAT HORSE BIRD")]
    [InlineData("dailyInterval = '2026-03-01,2026-03-02'", "daily:2026-02-28 daily:2026-03-01 daily:2026-03-03 daily:2026-03-02")]
    [InlineData("reverseWord = 2", "reversed:CAT across:DOG reversed:HEN")]
    [InlineData("horizonWord = 2", "across:CAT reversed:DOG across:HEN")]
    [InlineData("bonusWord = 2", "extra:CAT DOG extra:HEN")]
    [InlineData("valideWord = 2", "CAT extra:DOG")]
    [InlineData("zeroFault = 2", "won:0 won:1 won:0")]
    [InlineData("usedHint = 2", "prop:0 won:0 prop:40")]
    [InlineData("tournamentRank = 3", "rank:4 rank:0 rank:3")]
    [InlineData("tournamentScore = 50", "score:49 score:50")]
    [InlineData("bonusWord = 1, valideWord = 3", "extra:CAT DOG HEN")]
    [InlineData("bonusWord = 1, valideWord = 2", "CAT DOG HEN extra:COW")]
    public void A_task_completes_when_all_that_it_asks_for_has_happened(string definition, string events)
    {
        // The near misses in the rows pin the matching rules: "eel" does not count for 'AE'
        // because case matters, QUIZ counts once although it holds both Q and Z, and HORSE fails
        // because a length of 4 must be met exactly.
        using var game = TestGame.WithAchievements(definition);
        DataManager.Player.PlayLevel = DataManager.Player.CurrentLevel;
        foreach (var happening in events.Split(' '))
        {
            // Checked before each event, so a task that completes too early fails here on the next
            // turn. Only the last event has its effect checked after the loop.
            Assert.Equal(("0", ""), (game.SavedProgress(1)!.FinishedFlag, game.SavedProgress(1)!.CompleteTime));
            Raise(happening);
        }

        Assert.Equal(("1", "2026-03-02 10:00:00"), (game.SavedProgress(1)!.FinishedFlag, game.SavedProgress(1)!.CompleteTime));
    }

    [Fact]
    public void Progress_is_told_once_for_each_step_that_crosses_a_mark()
    {
        // With a goal of 4, one word is worth 0.25. The marks are percentages, and the list holds
        // an empty entry and a mark above 100 on purpose.
        using var game = TestGame.WithAchievements("valideWord = 4, ProcessScales = '40,,50,100,125'");
        List<string> told = [];
        EventDispatcher.AddEventListener<int, string, float>(
            EventKey.E_AchivimentFirstDoing, (_, _, ratio) => told.Add($"first {ratio}"));
        EventDispatcher.AddEventListener<int, string, float>(
            EventKey.E_AchivimentProgress, (_, _, ratio) => told.Add($"mark {ratio}"));
        EventDispatcher.AddEventListener<int, string>(EventKey.E_AchivimentComplete,
            (id, title) => told.Add($"done {id} {title}"));

        5.Times(() => Raise("CAT"));

        // The second word goes from 0.25 to 0.5 and passes both 40 and 50, yet gives one event.
        // The third reaches 0.75 and passes nothing, the fourth tells of the mark before the
        // completion, and the fifth is silent because the task is already done.
        Assert.Equal(["first 0.25", "mark 0.5", "mark 1", "done 1 81722"], told);
    }

    [Fact]
    public void The_login_task_gains_a_stage_on_each_reward_day_and_its_medal_bears_the_day_claimed()
    {
        // The groups read as first day, step and last day: [1,1,2] gives days 1 and 2, and [4,3,6]
        // gives day 4 and then 7.
        using var game = TestGame.WithAchievements("missionType = 1, BadgeReward = 1, loginDays = '[1,1,2][4,3,6]'");
        var login = Manager.GetAchivimentLoginTask()!;
        List<string> days = [];
        8.Times(() =>
        {
            game.PassTime(TimeSpan.FromDays(1));
            days.Add($"{game.SavedProgress(1)!.FinishedFlag}>{Manager.GetNextLoginDayOfAchivimentLoginTask()}");
        });
        // The flag holds one digit for each stage, 1 for finished and a closing 0 for the one
        // still open. Day 3 adds nothing because the next stage is due on day 4. From day 7 on the
        // next login day stays at 7, while the flag still grows on day 8.
        Assert.Equal(["10>2", "110>4", "110>4", "1110>7", "1110>7", "1110>7", "11110>7", "111110>7"], days);

        List<string> medals = [];
        4.Times(() =>
        {
            // One call claims one stage, the earliest still unclaimed, so four calls go through
            // days 1, 2, 4 and 7 in order.
            Manager.DoReward(login);
            medals.Add(Manager.GetOwnedLoginMedal()!.Extral);
        });

        // Day 7 lies past its group's end.
        Assert.Equal(["1", "2", "4", "0"], medals);
        // A claimed stage turns from 1 to 2. Five stages were finished and four claimed, which
        // leaves one 1 and the open 0.
        Assert.Equal("222210", game.SavedProgress(1)!.FinishedFlag);
        Assert.Single(DataManager.Instance.LocalSQLite3Operate.SelectArrayT<MedalOwned>()!);
        Assert.Equal([login], Manager.GetAchivimentTaskList());
    }

    /// <summary>The manager is told of a completed stage once it is saved, and a kill then must find the next one open.</summary>
    [Fact]
    public void A_completed_login_stage_is_saved_with_the_next_one_open_and_so_survives_a_restart()
    {
        using var game = TestGame.WithAchievements("missionType = 1, BadgeReward = 1, loginDays = '[1,1,3]'");
        List<string> savedWhenComplete = [];
        EventDispatcher.AddEventListener<int, string>(
            EventKey.E_AchivimentComplete, (_, _) => savedWhenComplete.Add(game.SavedProgress(1)!.FinishedFlag));

        game.PassTime(TimeSpan.FromDays(1));
        Assert.Equal(["10"], savedWhenComplete);
        Assert.Equal("10", game.SavedProgress(1)!.FinishedFlag);

        game.Restart();
        game.StartAchievements();
        Assert.Equal("10", game.SavedProgress(1)!.FinishedFlag);

        // The game clock starts again from the device's, a day behind the one moved on above.
        game.PassTime(TimeSpan.FromDays(2));
        // Two days on the restarted clock end one day after the login already saved, so the count
        // is 2 and just the second stage is added.
        Assert.Equal(("110", 2), (game.SavedProgress(1)!.FinishedFlag, Manager.GetAchivimentLoginDays()));
    }

    /// <summary>
    /// Raises one happening written as "kind:value". A text without a colon is a plain found word,
    /// neither extra, across nor reversed.
    /// </summary>
    private static void Raise(string happening)
    {
        var (kind, value) = happening.Split(':') is [var first, var second] ? (first, second) : ("", happening);
        // The arms yield delegates, so nothing happens until raise is called. Word kinds share the
        // last arm, which means that a misspelt kind is played as a plain word and does not throw.
        // A tournament event carries the score first and the rank second, so "rank:4" sends 0 and
        // 4.
        Action raise = kind switch
        {
            "daily" => () => Manager.Check(
                AchivimentConditionType.condition_specificDaily, new(CompleteDaily: DateTime.Parse(value))),
            "won" => () => EventDispatcher.TriggerEvent(EventKey.E_LevelSuccess, int.Parse(value)),
            "prop" => () => EventDispatcher.TriggerEvent(EventKey.E_UseProp, ConfigData.HINT_ID1, int.Parse(value)),
            "rank" => () => EventDispatcher.TriggerEvent(EventKey.E_TourFinish, 0, int.Parse(value)),
            "score" => () => EventDispatcher.TriggerEvent(EventKey.E_TourFinish, int.Parse(value), 1),
            _ => () => Manager.CheckWord(kind == "extra", value, kind == "across", kind == "reversed"),
        };
        raise();
    }
}
