namespace Letterfall.Game.Meta.Achievements;

/// <summary>The keys of the engine preferences that belong to the achievements.</summary>
public static class AchievementPrefs
{
    /// <summary>Text: the last day that was counted as a login day.</summary>
    public const string CurrentDay = "CurrentDay";

    /// <summary>Int: how far the medal tutorial has got. Until it is done, only login days are counted.</summary>
    public const string GuideMedalShowed = "GuideMedalShowed";
    public const int MedalGuideRunning = 1;
    public const int MedalGuideDone = 2;

    /// <summary>Bool: a task has opened since the page was last seen.</summary>
    public const string IsOpenNewAchiviment = "IsOpenNewAchiviment";

    /// <summary>Bool: the page has been opened once.</summary>
    public const string IsOpendAchivimentPage = "IsOpendAchivimentPage";
}
