/*
 * Checks the play statistics, which live as numbers and JSON records in EnginePrefs, and the
 * milestones written to the debug log. Tests raise game events or call StatisticsUtils directly,
 * moving the game's clock by hand where time matters. Stored then reads one number from a record,
 * and Milestones gathers what was logged, in order. xUnit builds a new instance for each test
 * case, so the game field is not shared between cases.
 */
using System.Text.Json;
using Letterfall.Game.Game.Board;
using Letterfall.Game.Services.Statistics;

namespace Letterfall.Tests.Game.Services;

public sealed class StatisticsTests : IDisposable
{
    private const string Entered = "EnterHighestNormalLevelTick";
    private const string Finished = "FinisHighestNormalLevelTick";

    private readonly TestGame game = TestGame.New();

    /// <summary>
    /// Milestones are read from debug lines, so the log has to let that level through before a test
    /// acts.
    /// </summary>
    public StatisticsTests() => game.Log.MinimumLevel = LogLevel.Debug;

    private static PlayerData Player => DataManager.Player;

    /// <summary>
    /// Skip(1) drops the text before the marker, so a line without a marker adds nothing. A line
    /// ending in "Milestone: ads_level19_timeLess60" yields "level19_timeLess60", and no milestones
    /// at all yield an empty string.
    /// </summary>
    private string Milestones =>
        string.Join(' ', game.Log[LogLevel.Debug].SelectMany(line => line.Split("Milestone: ads_").Skip(1)));

    [Fact]
    public void Starts_and_time_add_up_across_runs_and_the_install_time_stays()
    {
        // Taken before any waiting, while the clock still stands at the first start. The stored
        // values count whole seconds, hence the division.
        var installed = Time.LocalNow.Ticks / TimeSpan.TicksPerSecond;

        game.Wait(26);
        Enter(40003);
        game.Restart();
        game.Wait(6);

        Assert.Equal(installed, EnginePrefs.GetLong("InstallAppLocalTick"));
        Assert.InRange(Stored("EnterHomePageTick", "occurTime") - installed, 26, 32);
        // The 26 and 6 seconds waited add up to 30 in the stored total, not 32, and the restart
        // makes the second start.
        Assert.Equal((2, 30), (EnginePrefs.GetInt("StartUpTimes"), EnginePrefs.GetInt("EnterForegroundTotal")));
        Assert.Equal("first24h_session2", Milestones);
    }

    [Theory]
    [InlineData(false, "first24h_lifeTimer10 total_lifeTimer140")]
    [InlineData(true, "total_lifeTimer140")]
    public void Ten_minutes_count_only_without_a_break(bool takesBreak, string expected)
    {
        game.Run.SetFocused(true);
        // Without a break this repeats the focus already held; with one, the focus is lost before
        // the timer runs.
        game.Run.SetFocused(!takesBreak);

        // 595 + 5 seconds make the ten minutes, and 7800 more make 8400, which is 140 minutes. The
        // last 5 seconds show that neither milestone is logged again. A break costs the first
        // milestone but not the total.
        foreach (var seconds in new[] { 595, 5, 7800, 5 })
        {
            StatisticsUtils.Instance.OnTimer(seconds);
        }

        Assert.Equal(expected, Milestones);
    }

    [Fact]
    public void Leaving_is_recorded_only_after_the_game_has_had_the_focus()
    {
        game.Run.SetFocused(false);
        Assert.False(EnginePrefs.HasKey("EnterBackgroundTick"));

        game.Run.SetFocused(true);
        game.GoAway(TimeSpan.FromSeconds(20));

        // One entry comes from gaining the focus and the second from the return after 20 seconds.
        Assert.Equal(2, Stored("EnterForegroundTick", "times"));
        Assert.Equal(20, Stored("EnterForegroundTick", "occurTime") - Stored("EnterBackgroundTick", "occurTime"));
    }

    [Fact]
    public void Only_the_newest_level_is_recorded()
    {
        Enter(40005);
        Enter(40005);
        Assert.Equal((2, 40005, 2), (Stored(Entered, "type"), Stored(Entered, "level"), Stored(Entered, "entryTimes")));
        Enter(40006);

        // Replays an old level: PlayLevel changes but the player's current level stays 40006, so
        // neither the start nor the win may touch the records.
        Player.PlayLevel = 40001;
        EventDispatcher.TriggerEvent(EventKey.E_LevelStartAnimFinish);
        StatisticsUtils.Instance.OnFinshedLevel(40001, 0, 0);

        Assert.Equal((40006, 1), (Stored(Entered, "level"), Stored(Entered, "entryTimes")));
        Assert.False(EnginePrefs.HasKey(Finished));
        // Level ids start at 40000 for level 1, so 40005 is level 6. It was entered twice but is
        // logged once.
        Assert.Equal("first24h_enterLevel6", Milestones);
    }

    /// <summary>
    /// The rows sit on either side of each limit: 59 seconds pass and 60 do not, 2 wrong swipes
    /// pass and 3 do not. Using a prop in level 23 loses only the no-hint milestone, not the one
    /// for staying.
    /// </summary>
    [Theory]
    [InlineData(40018, 59, 0, 0, "level19_timeLess60")]
    [InlineData(40018, 60, 0, 0, "")]
    [InlineData(40020, 9, 2, 0, "level21_wrongLess3")]
    [InlineData(40020, 9, 3, 0, "")]
    [InlineData(40022, 9, 0, 0, "level23_noHint level_noQuitInLv23")]
    [InlineData(40022, 9, 0, 1, "level_noQuitInLv23")]
    [InlineData(40032, 9, 6, 0, "level33_wrongLess7")]
    public void A_win_is_judged_once(int level, int seconds, int wrongSwipes, int props, string expected)
    {
        game.Run.SetFocused(true);
        Enter(level);
        game.Clock.Advance(TimeSpan.FromSeconds(seconds));

        StatisticsUtils.Instance.OnFinshedLevel(level, wrongSwipes, props);
        // The repeated win must add no second milestone.
        StatisticsUtils.Instance.OnFinshedLevel(level, wrongSwipes, props);

        Assert.Equal(level, Stored(Finished, "level"));
        Assert.Equal(expected, Milestones);
    }

    [Theory]
    [InlineData(false, "level_noQuitUntilLv16")]
    [InlineData(true, "")]
    public void Leaving_during_an_early_level_breaks_the_streak(bool leaves, string expected)
    {
        // Leaving is recorded only once the game has had the focus, so without this line the row
        // that leaves would prove nothing.
        game.Run.SetFocused(true);
        // These are levels 1, 14 and 15. Winning level 15 completes the streak, unless the player
        // went away during level 14.
        foreach (var level in new[] { 40000, 40013, 40014 })
        {
            Enter(level);
            if (leaves && level == 40013)
            {
                game.GoAway(TimeSpan.FromSeconds(5));
            }

            StatisticsUtils.Instance.OnFinshedLevel(level, 0, 0);
        }

        Assert.Equal(expected, Milestones);
    }

    /// <summary>
    /// Empty text, broken JSON and a record of type 3 are all discarded. The last holds 9 paid
    /// uses, which would show up in the count if it were kept.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{broken")]
    [InlineData("""{"type":3,"usePaidPropTimes":9}""")]
    public void Props_are_counted_from_zero_when_no_record_can_be_read(string stored)
    {
        EnginePrefs.SetString("UseProps", stored);
        Player.DebitBalance(151);

        (int, int)[] uses = [(ConfigData.HINT_ID1, 150), (ConfigData.SHUFFLE_ID, 60), (ConfigData.SHUFFLE_ID, 0)];
        foreach (var (prop, coins) in uses)
        {
            EventDispatcher.TriggerEvent(EventKey.E_UseProp, prop, coins);
        }

        string[] counters = ["paidPropCoinTotal", "usePaidPropTimes", "useFreePropTimes", "useShuffleTimes"];
        // 150 + 60 coins give 210 over two paid uses; the shuffle for 0 coins counts as free but
        // still as a shuffle.
        Assert.Equal([210, 2, 1, 2], counters.Select(counter => Stored("UseProps", counter)));
        // The debit comes before the events, yet the balance milestone is logged only after the
        // first paid prop. The 200 coins are passed by the second, at 210.
        Assert.Equal("first24h_useCoinProp first24h_balanceCoin50 first24h_useCoin200", Milestones);
    }

    [Fact]
    public void After_the_first_day_only_the_lifetime_milestones_are_left()
    {
        game.Clock.Advance(TimeSpan.FromDays(1));

        // On the first day this level would log first24h_enterLevel6; now it logs nothing.
        Enter(40005);
        Enter(40050);
        // One video more than the milestone needs, to show that it is logged once.
        for (var i = 0; i < 31; i++)
        {
            StatisticsUtils.Instance.FinishedWatchRewardVideo();
        }

        Assert.Equal("first_enterLevel51 total_video30", Milestones);
    }

    [Fact]
    public void Extra_words_add_up_across_runs_to_a_milestone_at_the_hundredth()
    {
        EnginePrefs.SetInt("BounsWords", 99);
        // The restart makes the game load the 99 planted words. It can also log a session
        // milestone, so the log is cleared afterwards.
        game.Restart();
        game.Log.Clear();

        // The first word is the hundredth and brings the milestone; the second, number 101, must
        // not repeat it.
        2.Times(() => EventDispatcher.TriggerEvent(EventKey.E_FindExtraWord, "OAR", true, false, new List<Cell>()));

        Assert.Equal((101, "total_bonusWord100"), (EnginePrefs.GetInt("BounsWords"), Milestones));
    }

    [Fact]
    public void Firsts_are_kept()
    {
        StatisticsUtils.Instance.OnBuyDaily("2026-03-02");
        StatisticsUtils.Instance.OnBuyDaily("2026-03-03");
        StatisticsUtils.Instance.LogFirstEvent("first_lackcoin");

        Assert.Contains("2026-03-02", EnginePrefs.GetString("DailyBehavior"));
        Assert.True(EnginePrefs.GetBool("F_first_lackcoin"));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Throws if the record is not JSON, lacks the member or holds something other than a whole
    /// number there, so a missing record fails the test.
    /// </summary>
    private static long Stored(string key, string member) =>
        JsonElement.Parse(EnginePrefs.GetString(key)).GetProperty(member).GetInt64();

    /// <summary>
    /// Enters a level as the player's newest. Current level and PlayLevel are set before the event,
    /// because the statistics compare them when it arrives. The clock moves before the event too,
    /// so a level's own time starts at zero.
    /// </summary>
    private void Enter(int level)
    {
        game.Clock.Advance(TimeSpan.FromSeconds(2));
        Player.OnSyncOne(PlayerData.CurrentLevelColumn, level);
        Player.PlayLevel = level;
        EventDispatcher.TriggerEvent(EventKey.E_LevelStartAnimFinish);
    }
}
