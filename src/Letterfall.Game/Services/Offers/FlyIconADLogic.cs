using Letterfall.Game.Game.Board;
using Letterfall.Game.Services.Ads;

namespace Letterfall.Game.Services.Offers;

/// <summary>Floats an offer of a hint for a video past a player who is stuck, out of hints and short of coins.</summary>
public sealed class FlyIconADLogic : SceneSingleton<FlyIconADLogic>
{
    public const string FLY_ICON_PATH = "UI/Dialog/ADFlyIcon";
    public const float ShownSeconds = 12;

    private const string AppearedTimesKey = "ADFlyIconAppearedTimes";
    private const string PlayTimesKey = "ADFlyIconPlayTimes";
    private const string LastAppearTimeKey = "ADFlyIconLastAppearTime";

    /// <summary>The prop on offer.</summary>
    public int propID = ConfigData.HINT_ID1;

    /// <summary>The most of that prop, and of coins, that the player may own.</summary>
    public int conditionPropCount;
    public int conditionGoldCount = 100;
    public int conditionSwipeWrongCount = 5;

    /// <summary>The offer stops for the day once a counter has passed its limit.</summary>
    public int appearMaxTimes = 40;
    public int playMaxTimes = 20;

    private int mAppearedTimesToday;
    private int mPlayedTimesToday;

    /// <summary>When the last video was watched through the icon.</summary>
    private DateTime mLastAppearTime;
    private int mCurrentPlayLevel;
    private bool mCurrentLevelAppeared;

    /// <summary>Wrong swipes since the icon last appeared, in any level.</summary>
    private int wrongtimes;
    private SceneObject? mFlyIcon;

    public void Init()
    {
        GetRecordedWatchedData();
        EventDispatcher.AddEventListener<int>(EventKey.E_SwipeWrongWord, OnSwipeWrongWord);
        EventDispatcher.AddEventListener(EventKey.E_LevelStartAnimFinish, OnLevelStartAnimFinish);
        EventDispatcher.AddEventListener<int>(EventKey.E_LevelSuccess, OnLevelSuccess);
    }

    public void TryShowFlyIcon()
    {
        if (AdManager.Instance.IsRewardedVideoReady()
            && CommonMethod.IsPropUnlocked(propID)
            && mAppearedTimesToday <= appearMaxTimes
            && mPlayedTimesToday <= playMaxTimes
            && IsDueInThisLevel()
            && DataManager.Player.GetPropCount(propID) <= conditionPropCount
            && DataManager.Player.GetBalance() <= conditionGoldCount
            && GameSceneController.Instance.GameController is { } board
            && board.continueWrongTimes >= conditionSwipeWrongCount)
        {
            ShowFlyIcon();
        }
    }

    public void ShowFlyIcon()
    {
        if (PageManager.Instance.GetCurrentFullPage() is not { pageConfig.Name: PageName.GameMenu } page)
        {
            return;
        }

        wrongtimes = 0;
        mCurrentLevelAppeared = true;
        DataManager.Instance.SetInt(AppearedTimesKey, ++mAppearedTimesToday);
        if (mFlyIcon is not { IsDestroyed: false })
        {
            mFlyIcon = ResourcesManager.Instance.Instantiate(FLY_ICON_PATH, page.Object);
            mFlyIcon?.TryFind("WatchButton_Pos/WatchButton_A")?.Get<Button>().AddListener(OnClickFlyIcon);
        }

        mFlyIcon?.Active = true;
        CommonMethod.DoAfterTime(ShownSeconds, HideFlyIcon);
    }

    public void OnClickFlyIcon()
    {
        HideFlyIcon();
        PageManager.Instance.OpenUI(PageName.AdFlyIconPanel, propID);
    }

    /// <summary>Counts a video, and lets the icon come again in this level.</summary>
    public void OnADVideoWatched()
    {
        mCurrentLevelAppeared = false;
        mLastAppearTime = Time.LocalNow;
        DataManager.Instance.SetInt(PlayTimesKey, ++mPlayedTimesToday);
        DataManager.Instance.SetString(LastAppearTimeKey, mLastAppearTime.ToText(ConfigData.TIME_TYPE_S));
    }

    public void OnUseProp(int propId, int coinsSpent)
    {
        if (coinsSpent > 0 || propId == propID)
        {
            TryShowFlyIcon();
        }
    }

    // The start of a level changes nothing: wrong swipes are counted across levels.
    private static void OnLevelStartAnimFinish() { }

    private void GetRecordedWatchedData()
    {
        var data = DataManager.Instance;
        mLastAppearTime = CommonMethod.TryParseDateTime(data.GetString(LastAppearTimeKey));
        var isToday = mLastAppearTime.Date == Time.LocalNow.Date;
        mAppearedTimesToday = isToday ? data.GetInt(AppearedTimesKey) : 0;
        mPlayedTimesToday = isToday ? data.GetInt(PlayTimesKey) : 0;
    }

    /// <summary>The icon comes once in a level. Trying it in another level forgets that it came.</summary>
    private bool IsDueInThisLevel()
    {
        if (DataManager.Player.PlayLevel != mCurrentPlayLevel)
        {
            (mCurrentPlayLevel, mCurrentLevelAppeared) = (DataManager.Player.PlayLevel, false);
        }

        return !mCurrentLevelAppeared;
    }

    private void OnSwipeWrongWord(int wrongInARow)
    {
        if (wrongtimes++ >= conditionSwipeWrongCount && wrongInARow >= conditionSwipeWrongCount)
        {
            TryShowFlyIcon();
        }
    }

    private void OnLevelSuccess(int wrongTimes) => HideFlyIcon();

    private void HideFlyIcon() => mFlyIcon?.Active = false;
}
