/*
 * Follows the newest level through two stored records, one for entering it and one for finishing
 * it. OnEnterLevel runs when the start animation ends and counts the entries. OnFinshedLevel
 * compares that record with the last foreground record to tell whether the level was won in one
 * sitting, and only such a win goes on to the milestones in CheckWin.
 */
using Letterfall.Game.Services.Analytics;
using Letterfall.Game.Services.Statistics.Records;
using static Letterfall.Game.Services.Statistics.Records.UserEventStore;

namespace Letterfall.Game.Services.Statistics;

// Entering and winning the newest level. Replays are not followed.
public sealed partial class StatisticsUtils
{
    /// <summary>
    /// The event names carry the level number, which is the key less 39999: 40005 is level 6.
    /// </summary>
    private static readonly IReadOnlyDictionary<int, string> first24hEnterLevel = new Dictionary<int, string>
    {
        [40005] = LogEvent.ADS_FIRST24H_ENTER_L6,
        [40012] = LogEvent.ADS_FIRST24H_ENTER_L13,
        [40016] = LogEvent.ADS_FIRST24H_ENTER_L17,
        [40019] = LogEvent.ADS_FIRST24H_ENTER_L20,
        [40023] = LogEvent.ADS_FIRST24H_ENTER_L24,
    };

    private static readonly IReadOnlyDictionary<int, string> firstEnterLevel = new Dictionary<int, string>
    {
        [40050] = LogEvent.ADS_FIRST_ENTER_L51,
    };

    /// <summary>Whether every level since the first was won in one sitting, in this run.</summary>
    private bool isContineCompleteLevelUntilLvl15;

    /// <summary>Call it before the player's level advances.</summary>
    public void OnFinshedLevel(int level, int wrongTimes, int consumePropCount)
    {
        if (!CommonMethod.IsPlayNewLevel()
            || GetUserEventData<FinshedLevelEvent>(UserEventType.FinishLevel)?.level == DataManager.Player.CurrentLevel)
        {
            return;
        }

        // Stored before the later return, so that a second call for this level stops at the check
        // above and cannot reach the milestones again.
        SaveUserEventData(new FinshedLevelEvent { level = DataManager.Player.CurrentLevel });
        if (GetUserEventData<EnterLevelEvent>(UserEventType.EnterLevel) is not { } entered
            || GetUserEventData<EnterForegroundEvent>(UserEventType.EnterForeground) is not { } foreground)
        {
            return;
        }

        // Foreground at 90 and a single entry at 100 count as one sitting. A foreground at 120, an
        // equal time or a second entry does not.
        var inOneSitting = foreground.occurTime < entered.occurTime && entered.entryTimes == 1;
        if (inOneSitting)
        {
            CheckWin(level, UserEvent.Now - entered.occurTime, wrongTimes, consumePropCount);
        }
        else if (level <= 40013)
        {
            // A break up to 40013 ends the streak. Later ones need no clearing, since the flag
            // matters only to a win of 40014 in one sitting.
            isContineCompleteLevelUntilLvl15 = false;
        }
    }

    private void OnEnterLevel()
    {
        if (!CommonMethod.IsPlayNewLevel())
        {
            return;
        }

        var level = DataManager.Player.CurrentLevel;
        var record = GetUserEventData<EnterLevelEvent>(UserEventType.EnterLevel);
        // Another level gets a new record, so the entry milestones are tried only on its first
        // entry.
        if (record is null || record.level != level)
        {
            record = new EnterLevelEvent { level = level };
            if (IsIn24h() && first24hEnterLevel.TryGetValue(level, out var early))
            {
                LogCustomEventForNewUser(early);
            }

            if (firstEnterLevel.TryGetValue(level, out var first))
            {
                LogCustomEventForNewUser(first);
            }
        }

        record.entryTimes++;
        SaveUserEventData(record);
    }

    private void CheckWin(int level, long seconds, int wrongTimes, int consumePropCount)
    {
        // The first level starts the streak, and the other levels leave it as it is.
        isContineCompleteLevelUntilLvl15 |= level == ConfigData.NORAML_GAME_START_ID;
        Milestone(LogEvent.ADS_LEVEL_NOQUITUNTILLV16, level == 40014 && isContineCompleteLevelUntilLvl15);
        Milestone(LogEvent.ADS_LEVEL19_TIMELESS60, level == 40018 && seconds < 60);
        Milestone(LogEvent.ADS_LEVEL21_WRONGLESS3, level == 40020 && wrongTimes < 3);
        Milestone(LogEvent.ADS_LEVEL23_NOHINT, level == 40022 && consumePropCount == 0);
        // The level alone is enough here, because CheckWin runs only for a win in one sitting.
        Milestone(LogEvent.ADS_LEVEL_NOQUITINLV23, level == 40022);
        Milestone(LogEvent.ADS_LEVEL25_TIMELESS160, level == 40024 && seconds < 160);
        Milestone(LogEvent.ADS_LEVEL33_WRONGLESS7, level == 40032 && wrongTimes <= 6);
    }
}
