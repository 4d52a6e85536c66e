/*
 * Holds the keys by which pages are opened and found. PageFactory looks a registry row up by this
 * string, and PageManager compares it with the row's name to find active pages, so a value must
 * match its row exactly. A value that differs from its constant's name, or is oddly spelled, is
 * still the key and cannot be tidied here alone.
 */
namespace Letterfall.Game.Ui;

/// <summary>The names of the pages, as the registry <see cref="UISystemConfig"/> lists them.</summary>
public static class PageName
{
    /// <summary>
    /// Also PageManager's default page, opened by BackToHomeUI and when the history holds no full
    /// page to return to.
    /// </summary>
    public const string Home = "UIHomePage";
    /// <summary>
    /// FlyProp expects the page of this name to be a UiGameMenu, and asks it where a prop's button
    /// is.
    /// </summary>
    public const string GameMenu = "UIGameMenu";
    public const string Map = "UIMap";
    public const string Settings = "NewSet";
    public const string Profile = "UIInfo";
    public const string Themes = "UITheme";
    public const string ThemePreview = "UIThemePreview";
    public const string Cash = "UICash";
    public const string TextTips = "UITextTips";
    public const string WindowTips = "UIWindowTips";
    public const string Reward = "GameReward";
    public const string Rate = "Rate";
    public const string Achievements = "UIAchiviment";
    public const string BadgeCase = "UIBadgeCase";
    public const string WatchAds = "WatchAds";
    public const string AdFlyIconPanel = "UIAdFlyIconPanel";
    public const string AdFreeProp = "UIAdFreeProp";
    public const string Command = "Command";
    public const string Dictionary = "Dictionary";
    public const string ExtraWord = "ExtraWord";
    public const string HowToPlay = "HowToPlay";
    public const string DailyReward = "DailyReward";
    public const string RewardBox = "UIRewardBox";
    public const string GetReturnReward = "UIGetReturnReward";
    public const string GuideSwipe = "UIGuideSwipe";
    public const string GuideHint = "UIGuideHint";
    public const string GuideShuffle = "UIGuideShuffle";
    public const string GuideSpyglass = "UIGuideSpyglass";
    public const string GuideShop = "UIGuideShop";
    public const string GuideTheme = "UIGuideTheme";
    public const string GuideExtraWord = "UIGuideExtraWord";
    public const string GuideDailyLevel = "UIGuideDailyLevel";
    public const string GuideDailyLevelUnlock = "UIGuideDailyLevelUnlock";

    // Pages that the code allows for and this game does not have.
    public const string ProgressSyncConnect = "ProgressSync_Connect";
    /// <summary>
    /// For a name without a registry row, CreatePage logs an error and returns null, so OpenUI
    /// leaves the current page as it was, and AddOpenTask returns without queuing anything.
    /// </summary>
    public const string DailyCalendar = "DailyCalendar";
    public const string BadgeShow = "UIBadgeShow";
    public const string ShopItemClaim = "UIShopItemClaim";
}
