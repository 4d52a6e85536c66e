/*
 * Gathers what the analytics are told about one use of a prop, and sends it once the prop has
 * taken effect. The constructor notes the board's counts and word lists; UseProp then calls
 * FromStock, Free or Bought, according to how the use was paid for, and LogUseItem after that. The
 * consumption report carries the notes from before the use, while LogUseItem reads the board again
 * and so describes it afterwards. CoinsShort needs no instance and covers a use that stops before
 * the prop acts.
 */
using Letterfall.Game.Game.Board;
using Letterfall.Game.Game.Levels;
using Letterfall.Game.Services.Analytics;
using Letterfall.Game.Services.Statistics;

namespace Letterfall.Game.Game.Props;

/// <summary>Announces and reports one use of a prop. Make it before the use: it notes how the board stood.</summary>
internal sealed class PropUseReport(int propId, int price, GameController board)
{
    /// <summary>
    /// These are fields and not properties, because their initialisers run once at construction.
    /// Read later, the board would already show the effect of the prop.
    /// </summary>
    private readonly int known = board.AnswerKnowCount;
    private readonly int knownReversed = board.ReverseAnswerKnowCount;
    private readonly string found = LogEventParameter.LatestFirst(board.FoundAnswerList);
    private readonly string swipeable = LogEventParameter.LatestFirst(board.FindAllAnswer().Select(answer => answer.Answer));

    /// <summary>
    /// An id other than those of the first hint and the shuffle falls through to the second hint's
    /// names, which have no first-purchase report.
    /// </summary>
    private readonly Names names = propId switch
    {
        ConfigData.HINT_ID1 => new("hint1", "hint11", "hint1AD", LogEvent.GAMEPLAY_BTN_HINT1, FirstReport.gh_hint1_coin),
        ConfigData.SHUFFLE_ID =>
            new("shuffle", "shuffle12", "shuffleAD", LogEvent.GAMEPLAY_BTN_SHUFFLE, FirstReport.gh_shuffle_coin),
        _ => new("hint2", "hint12", "hint2AD", LogEvent.GAMEPLAY_BTN_HINT2, FirstBought: null),
    };

    public static void CoinsShort()
    {
        FirstReportUtility.FirstReportPoint(FirstReport.gh_nocoin_first);
        StatisticsUtils.Instance.LogFirstEvent(
            LogEvent.FIRST_LACKCOIN, new() { [LogEventParameter.NormalLevel] = DataManager.Player.CurrentLevel });
    }

    public void FromStock() => Consumed(names.Owned, coins: 0);

    public void Free(bool isAdFlyIcon) => Consumed(isAdFlyIcon ? "hintBee" : names.Video, coins: 0);

    public void Bought()
    {
        Consumed(names.Bought, price);
        VeskAnalyReport.PutCoinConsumeNew(names.Bought, price);
        // Null only for the names in the last arm of the switch, where this report is left out.
        if (names.FirstBought is { } first)
        {
            FirstReportUtility.FirstReportPoint(first);
        }
    }

    public void LogUseItem(bool paid)
    {
        // Listeners get the price only for a paid use; stock and free uses both pass 0.
        EventDispatcher.TriggerEvent(EventKey.E_UseProp, propId, paid ? price : 0);
        StatisticsUtils.Instance.LogCustomEvent(names.Event, new(LogEventParameter.OfLevel(DataManager.Player.PlayLevel))
        {
            [LogEventParameter.HintType] = paid ? names.Bought : names.Owned,
            [LogEventParameter.AnswerFound] = board.FoundAnswerList.Count,
            [LogEventParameter.AnswerLeft] = board.AnswerKnowCount,
            [LogEventParameter.AnswerOppositeSequence] = board.ReverseAnswerKnowCount,
            [LogEventParameter.Endurance] = LevelData.AnalyzeData.GetSlideWrongWordsInter(),
        });
    }

    private void Consumed(string itemType, int coins)
    {
        // The coins are what this use took from the player, so 0 unless it was bought. The report
        // below gets the price however the use was paid for, and is left out when the level played
        // is not a new one.
        VeskAnalyReport.PutUseProp(propId, coins, 1, 1);
        if (CommonMethod.IsPlayNewLevel())
        {
            var step = GameSceneController.Instance.Data.MapData.GetAnswerStep;
            VeskAnalyReport.PutHintConsumeNew(itemType, known, knownReversed, price, step, found, swipeable);
        }
    }

    /// <summary>What the reports call a prop, by how its use was paid for.</summary>
    private sealed record Names(string Bought, string Owned, string Video, string Event, FirstReport? FirstBought);
}
