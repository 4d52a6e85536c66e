/*
 * Counts what the player does besides winning levels, and tests each new count against the
 * milestones. Pages, extra words and props arrive as events that StartTrack subscribes to, while
 * videos and daily purchases are reported by direct calls. Most handlers load a stored record or
 * start an empty one, change it and save it back, so the counts last from one run to the next.
 */
using Letterfall.Game.Game.Board;
using Letterfall.Game.Services.Analytics;
using Letterfall.Game.Services.Statistics.Records;
using static Letterfall.Game.Services.Statistics.Records.UserEventStore;

namespace Letterfall.Game.Services.Statistics;

// Pages, extra words, props, videos and daily levels.
public sealed partial class StatisticsUtils
{
    private const int RewardedVideoAdType = 1;

    public void FinishedWatchRewardVideo() => OnWatchAD(RewardedVideoAdType);

    public void OnWatchAD(int adType)
    {
        if (adType != RewardedVideoAdType)
        {
            return;
        }

        var record = GetUserEventData<WatchADEvent>(UserEventType.WatchAd) ?? new();
        // The count passes each value once, so a test for equality tells a milestone once. A ninth
        // video after the first day never tells the one for nine.
        var watched = ++record.watchRewardAdTimes;
        Milestone(LogEvent.ADS_FIRST24H_WATCHVIDEO, IsIn24h() && watched == 1);
        Milestone(LogEvent.ADS_FIRST24H_TOTALVIDEO9, IsIn24h() && watched == 9);
        Milestone(LogEvent.ADS_TOTAL_VIDEO30, watched == 30);
        SaveUserEventData(record);
    }

    /// <summary>Remembers the date of the first daily level that the player buys.</summary>
    public void OnBuyDaily(string buyDate)
    {
        var record = GetUserEventData<DailyEvent>(UserEventType.Daily) ?? new();
        if (string.IsNullOrEmpty(record.BuyDailyDate))
        {
            record.BuyDailyDate = buyDate;
            SaveUserEventData(record);
            LogCustomEventForNewUser(LogEvent.ADS_FIRST_BUYDAILY);
        }
    }

    private static void OnPageOpened(string pageName, PageBase page)
    {
        if (pageName == PageName.Home)
        {
            SaveUserEventData(new UserEvent(UserEventType.EnterHomePage));
        }
    }

    private void OnFoundBouns(string word, bool horizontal, bool reverse, List<Cell> cells)
    {
        // The running total comes from StartTrack, which must have read it first, or the stored
        // count would be overwritten from zero.
        EnginePrefs.SetInt(BonusWordsKey, ++bounsTotal);
        Milestone(LogEvent.ADS_TOTAL_BOUNSWORD100, bounsTotal == 100);
    }

    private void OnUseProp(int propId, int costCoin)
    {
        var record = GetUserEventData<UsePropEvent>(UserEventType.UseProp) ?? new();
        // Kept to notice the total crossing a limit, since one prop can jump over it: 190 and a
        // cost of 30 give 220, never exactly 200.
        var paidBefore = record.paidPropCoinTotal;
        if (propId == ConfigData.SHUFFLE_ID)
        {
            record.useShuffleTimes++;
            Milestone(LogEvent.ADS_FIRST24H_USESHUFFLE5, IsIn24h() && record.useShuffleTimes == 5);
        }

        // A shuffle counted above is counted here too, as paid from one coin up and otherwise as
        // free.
        if (costCoin >= 1)
        {
            record.paidPropCoinTotal += costCoin;
            record.usePaidPropTimes++;
            Milestone(LogEvent.ADS_FIRST24H_USECOINPROP, IsIn24h() && record.usePaidPropTimes == 1);
            Milestone(LogEvent.ADS_TOTAL_USECOINPROP30, record.usePaidPropTimes == 30);
        }
        else
        {
            record.useFreePropTimes++;
            Milestone(LogEvent.ADS_TOTAOL_USE_PROP5, record.useFreePropTimes == 5);
        }

        Milestone(LogEvent.ADS_FIRST24H_USECOIN200, paidBefore < 200 && record.paidPropCoinTotal >= 200);
        // The stored flag lets this through once. A balance of 49 counts and one of 50 does not.
        if (IsIn24h() && !record.isFirstLess50Coin && DataManager.Player.GetBalance() < 50)
        {
            record.isFirstLess50Coin = true;
            LogCustomEventForNewUser(LogEvent.ADS_FIRST24H_BALANCECOIN50);
        }

        SaveUserEventData(record);
    }
}
