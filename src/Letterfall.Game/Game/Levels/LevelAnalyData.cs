using Letterfall.Game.Services.Analytics;

namespace Letterfall.Game.Game.Levels;

/// <summary>Counts what the player does from one level's entrance to the next: swipes, props and what they cost.</summary>
public sealed class LevelAnalyData
{
    private const int SecondLevelId = ConfigData.NORAML_GAME_START_ID + 1;

    private DateTime entryDateTime;
    private int extraWordCount;
    private int slideRightWords;
    private int slideRightExtraWords;
    private int slideWrongWords;
    private int slideWrongWordsInter;
    private int useHint1Count;
    private int useHint2Count;
    private int useShuffCount;
    private int openShopTime;
    private int noMoneyTime;
    private float totalSpendCoin;

    public DateTime EntryDateTime => entryDateTime;

    public int SlideRightWords
    {
        get => slideRightWords;
        set => slideRightWords = value;
    }

    public int SlideWrongWords
    {
        get => slideWrongWords;
        set => slideWrongWords = value;
    }

    public int UseHint1Count => useHint1Count;

    public int UseHint2Count => useHint2Count;

    public int UseShuffleCount => useShuffCount;

    /// <summary>The listed prices of the props used, whether or not they were paid.</summary>
    public float TotalSpendCoin => totalSpendCoin;

    public int ClickShopBtnTimes => openShopTime;

    public int SlideRightWordsNum => slideRightWords;

    public int UseShuffCount => useShuffCount;

    public int GetSlideWrongWords() => slideWrongWords;

    /// <summary>The wrong swipes since the last right one, even if that was in an earlier level.</summary>
    public int GetSlideWrongWordsInter() => slideWrongWordsInter;

    public int GetNoMoneyTime() => noMoneyTime;

    public void EntryLevel()
    {
        entryDateTime = GameManager.Instance.ServerTime;
        extraWordCount = DataManager.Player.ExtraWordCount;
        slideRightWords = slideWrongWords = slideRightExtraWords = 0;
        useHint1Count = useHint2Count = useShuffCount = 0;
        openShopTime = noMoneyTime = 0;
        totalSpendCoin = 0;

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
        var playTime = GameManager.Instance.ServerTime - entryDateTime;
        VeskAnalyReport.PutLevelPass(
            result, extraWords, slideRightWords, slideWrongWords, playTime.Seconds, openShopTime, noMoneyTime);
        EventDispatcher.TriggerEvent(EventKey.E_ArchiveLevel, DataManager.Player.CurrentLevel);
    }

    public void SlideRightWord()
    {
        slideRightWords++;
        slideWrongWordsInter = 0;
    }

    public void SlideRightExtraWord() => slideRightExtraWords++;

    public void SlideWrongWord()
    {
        slideWrongWords++;
        slideWrongWordsInter++;
    }

    public void UseHint1()
    {
        useHint1Count++;
        AddPrice(ConfigData.HINT_ID1);
    }

    public void UseHint2()
    {
        useHint2Count++;
        AddPrice(ConfigData.HINT_ID2);
    }

    public void UseShuffle()
    {
        useShuffCount++;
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

    private void AddPrice(int propId) => totalSpendCoin += DataManager.Instance.SelectConfigById<PropConfig>(propId)?.Price ?? 0;
}
