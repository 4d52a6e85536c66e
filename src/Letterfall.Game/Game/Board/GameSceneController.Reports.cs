/*
 * Reports a level's start, end and win popup to the statistics, cloud and attribution services.
 * InitLevel sends the start once the entrance routine is started. SuccessFlow sends the end before
 * the win is recorded, and the popup after the success panel's routine has ended.
 */
using Letterfall.Game.Game.Levels;
using Letterfall.Game.Services.Analytics;
using Letterfall.Game.Services.Statistics;

namespace Letterfall.Game.Game.Board;

// What analytics hears of a level.
public sealed partial class GameSceneController
{
    private static void ReportLevelStart()
    {
        // Reads the player's PlayLevel, which must therefore be set before InitLevel runs.
        StatisticsUtils.Instance.LogCustomEvent(LogEvent.LOADING_LEVEL, LogEventParameter.OfLevel(DataManager.Player.PlayLevel));
        CloudAnalyticsManager.Instance.LogEvent(CloudAnalyticsManager.LEVELSTART);
        AttributionManager.Instance.LogEvent(AttributionEventType.Rating);
    }

    private static void ReportLevelEnd(int level)
    {
        // A milestone goes out besides the usual end events: 40049 sends Achievement, then
        // LevelComplete.
        if (MilestoneAt(level) is { } milestone)
        {
            AttributionManager.Instance.LogEvent(milestone);
        }

        CloudAnalyticsManager.Instance.LogEvent(CloudAnalyticsManager.LEVELEND);
        AttributionManager.Instance.LogEvent(AttributionEventType.LevelComplete);
    }

    private static AttributionEventType? MilestoneAt(int level) => level switch
    {
        40049 => AttributionEventType.Achievement,
        40099 => AttributionEventType.AddToCart,
        40199 => AttributionEventType.TutorialComplete,
        _ => null,
    };

    /// <summary>
    /// The shuffle and swipe counts are read from the board, which zeroes them when the next level
    /// is set up, so this must run before that. EliminateTime counts wrong swipes too, if they span
    /// three cells or more.
    /// </summary>
    private void ReportWinPopup(int level, int playTimes)
    {
        var analysis = LevelData.AnalyzeData;
        StatisticsUtils.Instance.LogCustomEvent(LogEvent.LEVELWIN_POPUP, new(LogEventParameter.OfLevel(level))
        {
            [LogEventParameter.PlayTimes] = playTimes,
            [LogEventParameter.Spendhint1] = analysis.UseHint1Count,
            [LogEventParameter.Spendhint2] = analysis.UseHint2Count,
            [LogEventParameter.Spendshuffle] = analysis.UseShuffleCount,
            [LogEventParameter.Spendcoin] = analysis.TotalSpendCoin.ToString(CultureInfo.InvariantCulture),
            [LogEventParameter.ShuffleAuto] = gameController.ShuffleTimes,
            [LogEventParameter.Conjunction] = gameController.EliminateTime,
        });
    }
}
