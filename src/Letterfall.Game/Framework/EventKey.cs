namespace Letterfall.Game.Framework;

/// <summary>What the event bus carries. A key's comment gives its arguments; keys without one have none.</summary>
public enum EventKey
{
    E_LevelStartAnimFinish = 0,

    /// <summary>(int wrongSwipes)</summary>
    E_LevelSuccess = 1,

    /// <summary>(int currentLevel)</summary>
    E_ArchiveLevel = 2,
    E_ReachNewLevel = 3,
    E_RefreshPropsActiveState = 4,

    /// <summary>(string word, bool horizontal, bool reversed, List&lt;Cell&gt; cells)</summary>
    E_FindAnswer = 5,

    /// <summary>(string word, bool horizontal, bool reversed, List&lt;Cell&gt; cells)</summary>
    E_FindExtraWord = 6,

    /// <summary>(int propId, int coinsPaid)</summary>
    E_UseProp = 7,

    /// <summary>(int wrongSwipesInARow)</summary>
    E_SwipeWrongWord = 8,
    E_GetServerTimeSuccess = 9,
    E_ShowGift = 10,
    E_ShowLimitGiftTip = 12,
    E_RemoveGift = 13,

    /// <summary>(bool show)</summary>
    E_IsShowGift = 14,

    /// <summary>(int themeId)</summary>
    E_ChangeTheme = 15,

    /// <summary>(int themeId)</summary>
    E_UnlockTheme = 16,

    /// <summary>(int coins)</summary>
    E_ShopGoldChangeAnimator = 17,

    /// <summary>(string pageName, PageBase page), as for the three keys that follow.</summary>
    E_PageBeginOpen = 18,
    E_PageOpened = 19,
    E_PageBeginClose = 20,
    E_PageClosed = 21,
    E_AfCallBack = 22,
    E_PlayerTagChange = 23,
    E_HotUpdateIapCfg = 24,

    /// <summary>(int score)</summary>
    E_UpdateTourPlayingScore = 25,

    /// <summary>(bool hasFocus)</summary>
    E_ApplicationFocus = 26,
    E_DailyLevelUnlocked = 27,

    /// <summary>(bool found)</summary>
    E_DailySpyglassFinished = 28,
    E_RemoveAD = 29,
    E_ADConfigChange = 30,
    E_ADVideoStartPlay = 31,

    /// <summary>(bool)</summary>
    E_ADInterStartShow = 32,
    E_ADVideoStateChange = 33,
    E_AD_Video_Closed = 34,

    /// <summary>(bool show)</summary>
    E_IsShowLeagueBtn = 35,
    E_TourSelfCellEnable = 36,
    E_TourNoNetworkEnable = 37,
    E_TourRefreshLeaderboardContent = 38,

    /// <summary>(int, int)</summary>
    E_TourFinish = 39,

    /// <summary>(string answer, bool allFound)</summary>
    E_AnswerFlyAndShowFinish = 42,
    E_GiftTipsShake = 43,
    E_CLOUD_SYNC_SUCCESS = 44,
    E_GUIDE_TOUR_START = 45,
    E_GUIDE_TOUR_CUP = 46,
    E_GUIDE_TOUR_CHANGENAME = 47,
    E_LOADED_ONLINE_DB = 48,
    E_AchivimentSystemInitOk = 49,

    /// <summary>(int achievementId)</summary>
    E_AchivimentStartUp = 50,

    /// <summary>(int taskId, string titleId, float progress)</summary>
    E_AchivimentFirstDoing = 51,

    /// <summary>(int taskId, string titleId, float progress)</summary>
    E_AchivimentProgress = 52,

    /// <summary>(int taskId, string titleId)</summary>
    E_AchivimentComplete = 53,

    /// <summary>(int taskId)</summary>
    E_AchivimentOutDateRemove = 54,
    E_AchivimentSystemShutDown = 55,
    E_AchivimentRewarded = 56,
}
