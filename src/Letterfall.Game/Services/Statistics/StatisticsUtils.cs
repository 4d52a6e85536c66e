/*
 * Sets up the state that all the statistics share: the install time, the start count, the
 * foreground time and whether the player is new. Init comes first, because the first-day tests
 * need the install time; StartTrack then loads the counters and subscribes the handlers. After
 * that OnTimer adds up the time, and the focus calls store the records that tell whether play was
 * interrupted. Milestones pass through one helper or go straight to the log method, which drops
 * them unless the player is new.
 */
using Letterfall.Game.Game.Board;
using Letterfall.Game.Services.Analytics;
using Letterfall.Game.Services.Statistics.Records;
using static Letterfall.Game.Services.Statistics.Records.UserEventStore;

namespace Letterfall.Game.Services.Statistics;

/// <summary>
/// Keeps counters and records of the player's behaviour in the preferences, and notices the milestones of a new player.
/// This file follows starts, time and focus.
/// </summary>
public sealed partial class StatisticsUtils : Singleton<StatisticsUtils>
{
    /// <summary>Seconds between two calls of <see cref="OnTimer"/>.</summary>
    public const int TimeInterval = 5;

    public const string ForegroundTotalKey = "EnterForegroundTotal";

    private const int OneDayTime = 86400;
    private const string InstallTickKey = "InstallAppLocalTick";
    private const string StartUpTimesKey = "StartUpTimes";
    private const string BonusWordsKey = "BounsWords";
    private const string NewUserKey = "NewUserForThisVersion";

    private int startupTimes;
    /// <summary>
    /// Seconds over all runs, added up from the timer's ticks and not from the focus records.
    /// </summary>
    private int totalTimeInForegroud;
    private bool isNewUser;
    private long installTick;
    private bool first10MinFlag;
    private int bounsTotal;

    /// <summary>The component on which to start this class's routines.</summary>
    public Component? biBehaviour { get; private set; }

    public void Init(Component behaviour)
    {
        biBehaviour = behaviour;
        SetAppInstallTick();
    }

    public void SetAppInstallTick()
    {
        installTick = EnginePrefs.GetLong(InstallTickKey);
        // Zero means that no time is stored yet. Later runs find the first one and keep it, so the
        // first day is not started again.
        if (installTick == 0)
        {
            installTick = UserEvent.Now;
            EnginePrefs.SetLong(InstallTickKey, installTick);
        }
    }

    /// <summary>Counts this start and begins to follow play. The player must be loaded.</summary>
    public void StartTrack()
    {
        totalTimeInForegroud = EnginePrefs.GetInt(ForegroundTotalKey);
        bounsTotal = EnginePrefs.GetInt(BonusWordsKey);
        // Call StartTrack once in a run, as each call counts another start.
        startupTimes = EnginePrefs.GetInt(StartUpTimesKey) + 1;
        EnginePrefs.SetInt(StartUpTimesKey, startupTimes);
        // Must come before CheckSession, whose milestones are dropped while the player does not
        // count as new.
        CheckNewUser();

        EventDispatcher.AddEventListener<string, PageBase>(EventKey.E_PageOpened, OnPageOpened);
        EventDispatcher.AddEventListener(EventKey.E_LevelStartAnimFinish, OnEnterLevel);
        EventDispatcher.AddEventListener<string, bool, bool, List<Cell>>(EventKey.E_FindExtraWord, OnFoundBouns);
        EventDispatcher.AddEventListener<int, int>(EventKey.E_UseProp, OnUseProp);
        CheckSession();
    }

    public void OnTimer(int timeInterval)
    {
        // The total before this tick lets CheckEvent see a limit being crossed.
        var lastTotalOnlineTime = totalTimeInForegroud;
        totalTimeInForegroud += timeInterval;
        EnginePrefs.SetInt(ForegroundTotalKey, totalTimeInForegroud);
        CheckEvent(lastTotalOnlineTime);
    }

    public void OnApplicationFocus(bool focused)
    {
        if (focused)
        {
            OnEnterForegroud();
        }
        else
        {
            OnEnterBackgroud();
        }
    }

    public void OnEnterForegroud()
    {
        // The level statistics compare this record's time with that of the level's entry, so a
        // return in mid-level spoils the single sitting.
        var record = GetUserEventData<EnterForegroundEvent>(UserEventType.EnterForeground) ?? new();
        record.times++;
        SaveUserEventData(record);
    }

    public void OnEnterBackgroud()
    {
        // Going to the background counts only after a foreground record exists.
        if (GetUserEventData<EnterForegroundEvent>(UserEventType.EnterForeground) is not null)
        {
            SaveUserEventData(new UserEvent(UserEventType.EnterBackground));
        }
    }

    /// <summary>
    /// With an install at 1000, a time of 87399 is still inside the day and 87400 is not.
    /// </summary>
    private bool IsIn24h() => UserEvent.Now - installTick < OneDayTime;

    private void CheckNewUser()
    {
        isNewUser = EnginePrefs.GetBool(NewUserKey);
        // Once stored, the mark stays when the player moves on to later levels.
        if (!isNewUser && DataManager.Player.CurrentLevel == ConfigData.NORAML_GAME_START_ID)
        {
            isNewUser = true;
            EnginePrefs.SetBool(NewUserKey, true);
        }
    }

    private void CheckSession()
    {
        Milestone(LogEvent.ADS_FIRST24H_SESSION2, IsIn24h() && startupTimes == 2);
        Milestone(LogEvent.ADS_TOTAL_SESSION15, startupTimes == 15);
    }

    private void CheckEvent(int lastTotalOnlineTime)
    {
        // The record is asked for last, so that nearly every tick gets by without parsing it.
        if (startupTimes == 1 && !first10MinFlag && totalTimeInForegroud >= 600
            && GetUserEventData<UserEvent>(UserEventType.EnterBackground) is not { occurTime: > 0 })
        {
            first10MinFlag = true;
            LogCustomEventForNewUser(LogEvent.ADS_FIRST24H_LIFETIME10);
        }

        // Crossing is tested, not equality, so any tick length works: 8395 to 8400 tells it, and
        // 8400 to 8405 does not.
        Milestone(LogEvent.ADS_TOTAL_LIFETIMER140, lastTotalOnlineTime < 8400 && totalTimeInForegroud >= 8400);
    }

    private void Milestone(string eventName, bool reached)
    {
        if (reached)
        {
            LogCustomEventForNewUser(eventName);
        }
    }
}
