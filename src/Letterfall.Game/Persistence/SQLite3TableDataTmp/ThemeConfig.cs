/*
 * Holds one theme row of twenty columns, mostly strings for its look, with ints for the key, type,
 * unlock level and name. The constructor passes them to OnSyncAll as one flat list in Sync order 0
 * to 19, and the enum repeats that order.
 */
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Game.Persistence.SQLite3TableDataTmp;

/// <summary>A theme: its colours, its pictures and the level id that unlocks it.</summary>
public sealed class ThemeConfig : SyncBase
{
    public ThemeConfig() { }

    /// <summary>
    /// The last nine parameters, btnTop to hint3, are all strings, so the compiler can't tell a top
    /// value from a bottom one; keep each pair in the order top, then bottom, as in the list.
    /// </summary>
    public ThemeConfig(
        int id, int themeType, string bgTop, string bgBottom, string closeBtn, string charColor, string selectCellBg,
        int unlockLevel, string mapIcon, string bgName, int themeName, string btnTop, string btnBottom, string wordTop,
        string wordBottom, string answerTop, string answerBottom, string cell, string cellSelected, string hint3) =>
        OnSyncAll([
            id, themeType, bgTop, bgBottom, closeBtn, charColor, selectCellBg, unlockLevel, mapIcon, bgName, themeName,
            btnTop, btnBottom, wordTop, wordBottom, answerTop, answerBottom, cell, cellSelected, hint3]);

    [Sync(0), SQLite3Constraint(SQLite3Constraint.Key)] public int Id { get; set; }
    [Sync(1)] public int ThemeType { get; set; }
    [Sync(2)] public string BgTop { get; set; } = "";
    [Sync(3)] public string BgBottom { get; set; } = "";
    [Sync(4)] public string CloseBtn { get; set; } = "";
    [Sync(5)] public string CharColor { get; set; } = "";
    [Sync(6)] public string SelectCellBg { get; set; } = "";
    [Sync(7)] public int UnlockLevel { get; set; }
    [Sync(8)] public string MapIcon { get; set; } = "";
    [Sync(9)] public string BgName { get; set; } = "";
    /// <summary>
    /// An int, unlike the string BgName just before it, so swapping those two arguments fails to
    /// compile.
    /// </summary>
    [Sync(10)] public int ThemeName { get; set; }
    [Sync(11)] public string BtnTop { get; set; } = "";
    [Sync(12)] public string BtnBottom { get; set; } = "";
    [Sync(13)] public string WordTop { get; set; } = "";
    [Sync(14)] public string WordBottom { get; set; } = "";
    [Sync(15)] public string AnswerTop { get; set; } = "";
    [Sync(16)] public string AnswerBottom { get; set; } = "";
    [Sync(17)] public string Cell { get; set; } = "";
    [Sync(18)] public string CellSelected { get; set; } = "";
    [Sync(19)] public string Hint3 { get; set; } = "";
}

/// <summary>
/// Member values equal the Sync indices, so UnlockLevel is 7 and Hint3 is 19; a new column fits
/// most simply at the end, where no index moves.
/// </summary>
public enum ThemeConfigEnum
{
    Id, ThemeType, BgTop, BgBottom, CloseBtn, CharColor, SelectCellBg, UnlockLevel, MapIcon, BgName, ThemeName, BtnTop,
    BtnBottom, WordTop, WordBottom, AnswerTop, AnswerBottom, Cell, CellSelected, Hint3,
}
