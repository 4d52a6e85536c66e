namespace Letterfall.Game.Meta.Guides;

/// <summary>A bool that the tutorials keep in the player database, and what it reads as until it is written.</summary>
public sealed record GuideFlag(string Key, bool Default)
{
    /// <summary>The player is still in the levels that teach.</summary>
    public static readonly GuideFlag LevelsActive = new("GuideLevelsActive", true);

    // Set until the tutorial has been seen.
    public static readonly GuideFlag SwipeWord = new("GuideSwipeWord", true);
    public static readonly GuideFlag Shuffle = new("GuideShuffle", true);
    public static readonly GuideFlag Hint = new("GuideHint", true);
    public static readonly GuideFlag Spyglass = new("GuideSpyglass", true);
    public static readonly GuideFlag Extra = new("GuideExtra", true);

    // Set once it has happened.
    public static readonly GuideFlag ThemeFirstUnlocked = new("GuideThemeFirstUnlocked", false);
    public static readonly GuideFlag InterShowed = new("GuideInterShowed", false);
    public static readonly GuideFlag RateGotoStore = new("GuideRateGotoStore", false);

    // Set while the page is due.
    public static readonly GuideFlag ThemeCanShow = new("GuideThemeCanShow", false);
    public static readonly GuideFlag ShopCanShow = new("GuideShopCanShow", false);
    public static readonly GuideFlag RateShow = new("GuideRateShow", false);

    // The daily level's two tutorials.
    public static readonly GuideFlag DailyLevelUnlock = new("GuideDailyLevelUnlock", false);
    public static readonly GuideFlag DailyLevelGuideFinished = new("GuideDailyLevelGuideFinished", false);

    public bool IsSet => DataManager.Instance.GetBool(Key, Default);

    public void Set() => DataManager.Instance.SetBool(Key, true);

    public void Clear() => DataManager.Instance.SetBool(Key, false);
}
