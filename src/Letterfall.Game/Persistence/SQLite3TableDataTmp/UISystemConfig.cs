/*
 * Holds one page row of eleven columns, keyed by the page's name and synced by position from the
 * constructor's flat list.
 */
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Game.Persistence.SQLite3TableDataTmp;

/// <summary>A page: its template and how the page manager treats it.</summary>
public sealed class UISystemConfig : SyncBase
{
    public UISystemConfig() { }

    /// <summary>
    /// The bools closeOtherPage and canBack are neighbours, as are the ints priority and openSound,
    /// so a swap within either pair compiles.
    /// </summary>
    public UISystemConfig(
        string name, string path, bool closeOtherPage, bool canBack, int priority, int openSound, string mainUIButton,
        float maskAlpha, bool needCache, int levelID, string pathDE) =>
        OnSyncAll([
            name, path, closeOtherPage, canBack, priority, openSound, mainUIButton, maskAlpha, needCache, levelID, pathDE]);

    [Sync(0), SQLite3Constraint(SQLite3Constraint.Key)] public string Name { get; set; } = "";
    [Sync(1)] public string Path { get; set; } = "";
    [Sync(2)] public bool CloseOtherPage { get; set; }
    [Sync(3)] public bool CanBack { get; set; }
    [Sync(4)] public int Priority { get; set; }
    [Sync(5)] public int openSound { get; set; }
    [Sync(6)] public string mainUIButton { get; set; } = "";
    [Sync(7)] public float MaskAlpha { get; set; }
    [Sync(8)] public bool NeedCache { get; set; }
    [Sync(9)] public int LevelID { get; set; }
    /// <summary>
    /// A second path held beside Path, at the last index, 10; this class doesn't choose between
    /// them.
    /// </summary>
    [Sync(10)] public string Path_DE { get; set; } = "";
}

/// <summary>
/// Counting from 0 gives each member its property's Sync index, so MaskAlpha is 7 in both.
/// </summary>
public enum UISystemConfigEnum
{
    Name, Path, CloseOtherPage, CanBack, Priority, openSound, mainUIButton, MaskAlpha, NeedCache, LevelID, Path_DE,
}
