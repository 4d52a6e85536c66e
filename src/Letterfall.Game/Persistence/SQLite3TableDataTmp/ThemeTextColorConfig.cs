/*
 * Holds one text row with a string for each of nineteen themes, laid out as separate columns and
 * not as one row per theme. The constructor passes all twenty-one values to OnSyncAll in the order
 * of Sync 0 to 20, which the enum repeats.
 */
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Game.Persistence.SQLite3TableDataTmp;

/// <summary>A text, and its colour under each theme.</summary>
public sealed class ThemeTextColorConfig : SyncBase
{
    public ThemeTextColorConfig() { }

    /// <summary>
    /// The nineteen theme strings share one type, so only their order in the list keeps each with
    /// its theme.
    /// </summary>
    public ThemeTextColorConfig(
        int id, int describeid, string theme1, string theme2, string theme3, string theme4, string theme5, string theme6,
        string theme7, string theme8, string theme9, string theme10, string theme11, string theme12, string theme13,
        string theme14, string theme15, string theme16, string theme17, string theme18, string theme19) =>
        OnSyncAll([
            id, describeid, theme1, theme2, theme3, theme4, theme5, theme6, theme7, theme8, theme9, theme10, theme11, theme12,
            theme13, theme14, theme15, theme16, theme17, theme18, theme19]);

    [Sync(0), SQLite3Constraint(SQLite3Constraint.Key)] public int Id { get; set; }
    [Sync(1)] public int Describeid { get; set; }
    /// <summary>
    /// Theme columns start at index 2, after the key and Describeid, so theme n has Sync index n +
    /// 1: Theme1 is 2 and Theme19 is 20.
    /// </summary>
    [Sync(2)] public string Theme1 { get; set; } = "";
    [Sync(3)] public string Theme2 { get; set; } = "";
    [Sync(4)] public string Theme3 { get; set; } = "";
    [Sync(5)] public string Theme4 { get; set; } = "";
    [Sync(6)] public string Theme5 { get; set; } = "";
    [Sync(7)] public string Theme6 { get; set; } = "";
    [Sync(8)] public string Theme7 { get; set; } = "";
    [Sync(9)] public string Theme8 { get; set; } = "";
    [Sync(10)] public string Theme9 { get; set; } = "";
    [Sync(11)] public string Theme10 { get; set; } = "";
    [Sync(12)] public string Theme11 { get; set; } = "";
    [Sync(13)] public string Theme12 { get; set; } = "";
    [Sync(14)] public string Theme13 { get; set; } = "";
    [Sync(15)] public string Theme14 { get; set; } = "";
    [Sync(16)] public string Theme15 { get; set; } = "";
    [Sync(17)] public string Theme16 { get; set; } = "";
    [Sync(18)] public string Theme17 { get; set; } = "";
    [Sync(19)] public string Theme18 { get; set; } = "";
    [Sync(20)] public string Theme19 { get; set; } = "";
}

/// <summary>
/// A twentieth theme needs a parameter, a list entry, a property with Sync 21 and a member here,
/// each placed last to leave the earlier positions unchanged.
/// </summary>
public enum ThemeTextColorConfigEnum
{
    Id, Describeid, Theme1, Theme2, Theme3, Theme4, Theme5, Theme6, Theme7, Theme8, Theme9, Theme10, Theme11, Theme12,
    Theme13, Theme14, Theme15, Theme16, Theme17, Theme18, Theme19,
}
