/*
 * Holds one level row of fifty columns: eight general values, twenty words, two board values and
 * then one reverse value for each word. The long constructor passes them to OnSyncAll as one flat
 * list, so the list, the Sync indices 0 to 49 and the enum must keep the same order. Word and
 * reverse columns are separate properties, paired only by the number in their names.
 */
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Game.Persistence.SQLite3TableDataTmp;

/// <summary>A level's words and how its board is laid. <c>LevelId</c> is the number that the player sees.</summary>
public sealed class LevelConfig : SyncBase
{
    public LevelConfig() { }

    /// <summary>
    /// The parameters stand in the same order as the list below, and both follow the Sync indices.
    /// Long runs share one type, twenty strings and then twenty-two ints, so a misplaced argument
    /// inside a run compiles and fills the wrong column.
    /// </summary>
    public LevelConfig(
        int id, int levelId, int chapterId, int answerNum, int freeNum, int freeReverseRate, int reverseRate, string theme,
        string word1, string word2, string word3, string word4, string word5, string word6, string word7, string word8,
        string word9, string word10, string word11, string word12, string word13, string word14, string word15, string word16,
        string word17, string word18, string word19, string word20, int graphic, int maxCols, int word1Reverse,
        int word2Reverse, int word3Reverse, int word4Reverse, int word5Reverse, int word6Reverse, int word7Reverse,
        int word8Reverse, int word9Reverse, int word10Reverse, int word11Reverse, int word12Reverse, int word13Reverse,
        int word14Reverse, int word15Reverse, int word16Reverse, int word17Reverse, int word18Reverse, int word19Reverse,
        int word20Reverse) =>
        OnSyncAll([
            id, levelId, chapterId, answerNum, freeNum, freeReverseRate, reverseRate, theme, word1, word2, word3, word4,
            word5, word6, word7, word8, word9, word10, word11, word12, word13, word14, word15, word16, word17, word18, word19,
            word20, graphic, maxCols, word1Reverse, word2Reverse, word3Reverse, word4Reverse, word5Reverse, word6Reverse,
            word7Reverse, word8Reverse, word9Reverse, word10Reverse, word11Reverse, word12Reverse, word13Reverse,
            word14Reverse, word15Reverse, word16Reverse, word17Reverse, word18Reverse, word19Reverse, word20Reverse]);

    /// <summary>
    /// The key is the row's own id; LevelId is a separate column without the key constraint, so the
    /// two numbers need not be equal.
    /// </summary>
    [Sync(0), SQLite3Constraint(SQLite3Constraint.Key)] public int Id { get; set; }
    [Sync(1)] public int LevelId { get; set; }
    [Sync(2)] public int ChapterId { get; set; }
    [Sync(3)] public int AnswerNum { get; set; }
    [Sync(4)] public int FreeNum { get; set; }
    [Sync(5)] public int FreeReverseRate { get; set; }
    [Sync(6)] public int ReverseRate { get; set; }
    [Sync(7)] public string Theme { get; set; } = "";
    /// <summary>
    /// Word columns start here at index 8, so word n has Sync index n + 7: Word1 is 8, Word10 is 17
    /// and Word20 is 27.
    /// </summary>
    [Sync(8)] public string Word1 { get; set; } = "";
    [Sync(9)] public string Word2 { get; set; } = "";
    [Sync(10)] public string Word3 { get; set; } = "";
    [Sync(11)] public string Word4 { get; set; } = "";
    [Sync(12)] public string Word5 { get; set; } = "";
    [Sync(13)] public string Word6 { get; set; } = "";
    [Sync(14)] public string Word7 { get; set; } = "";
    [Sync(15)] public string Word8 { get; set; } = "";
    [Sync(16)] public string Word9 { get; set; } = "";
    [Sync(17)] public string Word10 { get; set; } = "";
    [Sync(18)] public string Word11 { get; set; } = "";
    [Sync(19)] public string Word12 { get; set; } = "";
    [Sync(20)] public string Word13 { get; set; } = "";
    [Sync(21)] public string Word14 { get; set; } = "";
    [Sync(22)] public string Word15 { get; set; } = "";
    [Sync(23)] public string Word16 { get; set; } = "";
    [Sync(24)] public string Word17 { get; set; } = "";
    [Sync(25)] public string Word18 { get; set; } = "";
    [Sync(26)] public string Word19 { get; set; } = "";
    [Sync(27)] public string Word20 { get; set; } = "";
    /// <summary>
    /// Graphic and MaxCols sit between the words and their reverse values, which is why the two
    /// runs are 22 positions apart and not 20.
    /// </summary>
    [Sync(28)] public int Graphic { get; set; }
    [Sync(29)] public int MaxCols { get; set; }
    /// <summary>
    /// The reverse value of word n has Sync index n + 29, so Word1Reverse is 30 and Word20Reverse
    /// is 49, the last column.
    /// </summary>
    [Sync(30)] public int Word1Reverse { get; set; }
    [Sync(31)] public int Word2Reverse { get; set; }
    [Sync(32)] public int Word3Reverse { get; set; }
    [Sync(33)] public int Word4Reverse { get; set; }
    [Sync(34)] public int Word5Reverse { get; set; }
    [Sync(35)] public int Word6Reverse { get; set; }
    [Sync(36)] public int Word7Reverse { get; set; }
    [Sync(37)] public int Word8Reverse { get; set; }
    [Sync(38)] public int Word9Reverse { get; set; }
    [Sync(39)] public int Word10Reverse { get; set; }
    [Sync(40)] public int Word11Reverse { get; set; }
    [Sync(41)] public int Word12Reverse { get; set; }
    [Sync(42)] public int Word13Reverse { get; set; }
    [Sync(43)] public int Word14Reverse { get; set; }
    [Sync(44)] public int Word15Reverse { get; set; }
    [Sync(45)] public int Word16Reverse { get; set; }
    [Sync(46)] public int Word17Reverse { get; set; }
    [Sync(47)] public int Word18Reverse { get; set; }
    [Sync(48)] public int Word19Reverse { get; set; }
    [Sync(49)] public int Word20Reverse { get; set; }
}

/// <summary>
/// No member has an explicit value, so each counts up from 0 and equals its property's Sync index:
/// Theme is 7, Word1 is 8, Graphic is 28. A member inserted in the middle shifts all that follow.
/// </summary>
public enum LevelConfigEnum
{
    Id, LevelId, ChapterId, AnswerNum, FreeNum, FreeReverseRate, ReverseRate, Theme, Word1, Word2, Word3, Word4, Word5, Word6,
    Word7, Word8, Word9, Word10, Word11, Word12, Word13, Word14, Word15, Word16, Word17, Word18, Word19, Word20, Graphic,
    MaxCols, Word1Reverse, Word2Reverse, Word3Reverse, Word4Reverse, Word5Reverse, Word6Reverse, Word7Reverse, Word8Reverse,
    Word9Reverse, Word10Reverse, Word11Reverse, Word12Reverse, Word13Reverse, Word14Reverse, Word15Reverse, Word16Reverse,
    Word17Reverse, Word18Reverse, Word19Reverse, Word20Reverse,
}
