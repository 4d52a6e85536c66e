namespace Letterfall.Game.Framework;

public static partial class CommonMethod
{
    /// <summary>Whether the player has reached the level that teaches a prop. Other props need no level.</summary>
    public static bool IsPropUnlocked(int propId) => propId switch
    {
        ConfigData.HINT_ID1 => HasReached(ConstantID.E_Spyglass_Level),
        ConfigData.SHUFFLE_ID => HasReached(ConstantID.E_Shuffle_Level),
        ConfigData.HINT_ID2 => HasReached(ConstantID.E_Hint_Level),
        _ => true,
    };

    /// <summary>Whether a tutorial is the current page. The letter hint's does not count.</summary>
    public static bool IsGuiding() =>
        PageManager.Instance.GetCurrentUIName() is PageName.GuideSwipe or PageName.GuideHint or PageName.GuideShuffle
            or PageName.GuideTheme or PageName.GuideShop or PageName.GuideExtraWord;

    private static bool HasReached(ConstantID level) =>
        DataManager.Player.CurrentLevel >= DataManager.Instance.GetConstantData[level];
}
