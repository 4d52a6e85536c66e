using Letterfall.Game.Services.Analytics;

namespace Letterfall.Game.Game.Levels;

/// <summary>Counts what the player does from one level's entrance to the next: swipes, props and what they cost.</summary>
public sealed class LevelAnalyData
{
    private const int SecondLevelId = ConfigData.NORAML_GAME_START_ID + 1;

    private int extraWordCount;
    private int slideRightExtraWords;
    private int slideWrongWordsInter;
    private int openShopTime;
    private int noMoneyTime;

    public DateTime EntryDateTime { get; private set; }

    public int SlideRightWords { get; set; }

    public int SlideWrongWords { get; set; }

    public int UseHint1Count { get; private set; }

    public int UseHint2Count { get; private set; }

    public int UseShuffleCount { get; private set; }

    /// <summary>The listed prices of the props used, whether or not they were paid.</summary>
    public float TotalSpendCoin { get; private set; }

    public int ClickShopBtnTimes => openShopTime;

    public int SlideRightWordsNum => SlideRightWords;

    public int UseShuffCount => UseShuffleCount;

    public int GetSlideWrongWords() => SlideWrongWords;

    /// <summary>The wrong swipes since the last right one, even if that was in an earlier level.</summary>
    public int GetSlideWrongWordsInter() => slideWrongWordsInter;

    public int GetNoMoneyTime() => noMoneyTime;

    public void EntryLevel()
    {
        EntryDateTime = GameManager.Instance.ServerTime;
        extraWordCount = DataManager.Player.ExtraWordCount;
        SlideRightWords = SlideWrongWords = slideRightExtraWords = 0;
        UseHint1Count = UseHint2Count = UseShuffleCount = 0;
        openShopTime = noMoneyTime = 0;
        TotalSpendCoin = 0;

        if (CommonMethod.IsPlayNewLevel())
        {
            VeskAnalyReport.PutLevelEnter();
        }

        if (DataManager.Player.PlayLevel == SecondLevelId)
        {
            FirstReportUtility.FirstReportPoint(FirstReport.gh_level2);
        }
    }

    public void FinishedLevel(bool result)
    {
        var extraWords = DataManager.Player.ExtraWordCount - extraWordCount;
        var playTime = GameManager.Instance.ServerTime - EntryDateTime;
        VeskAnalyReport.PutLevelPass(result, extraWords, SlideRightWords, SlideWrongWords, playTime.Seconds, openShopTime, noMoneyTime);
        EventDispatcher.TriggerEvent(EventKey.E_ArchiveLevel, DataManager.Player.CurrentLevel);
    }

    public void SlideRightWord()
    {
        SlideRightWords++;
        slideWrongWordsInter = 0;
    }

    public void SlideRightExtraWord() => slideRightExtraWords++;

    public void SlideWrongWord()
    {
        SlideWrongWords++;
        slideWrongWordsInter++;
    }

    public void UseHint1()
    {
        UseHint1Count++;
        AddPrice(ConfigData.HINT_ID1);
    }

    public void UseHint2()
    {
        UseHint2Count++;
        AddPrice(ConfigData.HINT_ID2);
    }

    public void UseShuffle()
    {
        UseShuffleCount++;
        AddPrice(ConfigData.SHUFFLE_ID);
    }

    public void OpenShop() => openShopTime++;

    /// <summary>An offer that opened for want of coins does not count as a visit to the shop.</summary>
    public void NoMoney()
    {
        noMoneyTime++;
        openShopTime--;
    }

    /// <summary>The game has no tournament, so there is no score to add up.</summary>
    public void CumulativeTourScore() { }

    private void AddPrice(int propId) => TotalSpendCoin += DataManager.Instance.SelectConfigById<PropConfig>(propId)?.Price ?? 0;
}
