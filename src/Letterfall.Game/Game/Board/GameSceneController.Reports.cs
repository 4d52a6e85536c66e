using Letterfall.Game.Game.Levels;
using Letterfall.Game.Services.Analytics;
using Letterfall.Game.Services.Statistics;

namespace Letterfall.Game.Game.Board;

// What analytics hears of a level.
public sealed partial class GameSceneController
{
    private static void ReportLevelStart()
    {
        StatisticsUtils.Instance.LogCustomEvent("loading_level", LevelFields(DataManager.Player.PlayLevel));
        CloudAnalyticsManager.Instance.LogEvent(CloudAnalyticsManager.LEVELSTART);
        AttributionManager.Instance.LogEvent(AttributionEventType.Rating);
    }

    private static void ReportLevelEnd(int level)
    {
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

    private static Dictionary<string, object> LevelFields(int level) =>
        new() { ["version"] = GameTools.Version, ["levelNum"] = level, ["sceneName"] = GameTools.LevelType() };

    private void ReportWinPopup(int level, int playTimes)
    {
        var analysis = LevelData.AnalyzeData;
        StatisticsUtils.Instance.LogCustomEvent("levelwin_popup", new(LevelFields(level))
        {
            ["playTimes"] = playTimes,
            ["spendhint1"] = analysis.UseHint1Count,
            ["spendhint2"] = analysis.UseHint2Count,
            ["spendshuffle"] = analysis.UseShuffleCount,
            ["spendcoin"] = analysis.TotalSpendCoin.ToString(CultureInfo.InvariantCulture),
            ["shuffleAuto"] = gameController.ShuffleTimes,
            ["conjunction"] = gameController.EliminateTime,
        });
    }
}
