namespace Letterfall.Game.Framework;

/// <summary>
/// The ids of the player's texts. The wording is in content/tables/LanguageConfig; a comment here gives the placeholders.
/// Each area of the game adds its own in a file beside this one.
/// </summary>
public static partial class TextId
{
    /// <summary>{0}: the word.</summary>
    public const int ExtraWordRepeated = 20009;

    /// <summary>{0}: days, {1}: hours, {2}: minutes.</summary>
    public const int TimeLeft = 20029;
    public const int NothingToReveal = 50001;
    public const int AchievementComplete = 50003;

    /// <summary>{0}: the achievement's title.</summary>
    public const int AchievementTitle = 50004;

    /// <summary>{0}: the percentage, with its sign.</summary>
    public const int AchievementProgress = 50005;

    /// <summary>The button after the very last level.</summary>
    public const int BackToHome = 70010;

    /// <summary>{0}: the version.</summary>
    public const int Version = 70013;

    /// <summary>{0}: the level number.</summary>
    public const int LevelNumber = 70014;

    /// <summary>{0}: the level number.</summary>
    public const int ThemeLocked = 70017;

    /// <summary>The play button when every level is finished.</summary>
    public const int AllLevelsDone = 70018;

    /// <summary>{0}: the group's number.</summary>
    public const int ChapterGroup = 70034;
    public const int RewardTitle1 = 70039;
    public const int RewardTitle2 = 70040;
    public const int RewardTitle3 = 70041;
    public const int RewardTitle4 = 70042;
    public const int ThemeUnlocked = 70045;
    public const int Ok = 70067;
    public const int NoNetwork = 70070;
    public const int NoticeTitle = 70071;

    /// <summary>The months follow in order.</summary>
    public const int January = 70098;
    public const int AllLevelsDoneNotice = 70118;
    public const int ReturnRewardReminder = 70149;
    public const int FreeLetterHint = 70159;
    public const int FreeWordLettersHint = 70160;
    public const int FreeShuffle = 70161;
    public const int CashIsPlayMoney = 300225;
}
