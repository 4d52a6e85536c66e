/*
 * Describes one achievement as a 22-column row: its period, texts, rewards and the values of its
 * possible conditions. The long constructor hands its arguments to OnSyncAll in column order, and
 * AchievementConfigEnum names the same positions. The row only carries the settings; it neither
 * parses the text columns nor checks whether a condition is met.
 */
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Game.Persistence.SQLite3TableDataTmp;

/// <summary>An achievement: when it runs, what it asks for and the medal that it gives.</summary>
public sealed class AchievementConfig : SyncBase
{
    public AchievementConfig() { }

    /// <summary>
    /// Array positions must match the Sync indexes, from id at 0 to tournamentScore at 21. Many
    /// neighbours share a type, so a swap such as usedHint with zeroFault would compile and fill
    /// the wrong columns.
    /// </summary>
    public AchievementConfig(
        int id, string startTime, string endTime, int missionType, string missionTitle, string missionDescription,
        int badgeReward, string propReward, string processScales, string loginDays, string initialLetter,
        string includeLetter, string lenthWord, string dailyInterval, int reverseWord, int horizonWord, int bonusWord,
        int valideWord, int zeroFault, int usedHint, int tournamentRank, int tournamentScore) =>
        OnSyncAll([
            id, startTime, endTime, missionType, missionTitle, missionDescription, badgeReward, propReward, processScales,
            loginDays, initialLetter, includeLetter, lenthWord, dailyInterval, reverseWord, horizonWord, bonusWord,
            valideWord, zeroFault, usedHint, tournamentRank, tournamentScore]);

    [Sync(0), SQLite3Constraint(SQLite3Constraint.Key)] public int Id { get; set; }
    /// <summary>
    /// Both ends of the period are plain text here, so code that compares them with a clock has to
    /// parse them first.
    /// </summary>
    [Sync(1)] public string startTime { get; set; } = "";
    [Sync(2)] public string endTime { get; set; } = "";
    [Sync(3)] public int missionType { get; set; }
    [Sync(4)] public string missionTitle { get; set; } = "";
    [Sync(5)] public string missionDescription { get; set; } = "";
    [Sync(6)] public int BadgeReward { get; set; }
    [Sync(7)] public string PropReward { get; set; } = "";
    [Sync(8)] public string ProcessScales { get; set; } = "";
    [Sync(9)] public string loginDays { get; set; } = "";
    [Sync(10)] public string initialLetter { get; set; } = "";
    [Sync(11)] public string includeLetter { get; set; } = "";
    /// <summary>
    /// PlayerDatabase uses property names as column names, so the spelling and case of these names
    /// belong to the table's layout and should not be tidied on their own.
    /// </summary>
    [Sync(12)] public string lenthWord { get; set; } = "";
    [Sync(13)] public string dailyInterval { get; set; } = "";
    [Sync(14)] public int reverseWord { get; set; }
    [Sync(15)] public int horizonWord { get; set; }
    [Sync(16)] public int bonusWord { get; set; }
    [Sync(17)] public int valideWord { get; set; }
    [Sync(18)] public int zeroFault { get; set; }
    [Sync(19)] public int usedHint { get; set; }
    [Sync(20)] public int tournamentRank { get; set; }
    [Sync(21)] public int tournamentScore { get; set; }
}

/// <summary>
/// Each member's value is its position and equals the Sync index of the property with the same
/// name: BadgeReward is 6, initialLetter 10 and usedHint 19. Add new columns at the end, here and
/// in the row alike, to keep the existing numbers.
/// </summary>
public enum AchievementConfigEnum
{
    Id, startTime, endTime, missionType, missionTitle, missionDescription, BadgeReward, PropReward, ProcessScales, loginDays,
    initialLetter, includeLetter, lenthWord, dailyInterval, reverseWord, horizonWord, bonusWord, valideWord, zeroFault,
    usedHint, tournamentRank, tournamentScore,
}
