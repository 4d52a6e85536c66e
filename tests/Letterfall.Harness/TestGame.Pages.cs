using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Harness;

public sealed partial class TestGame
{
    public string CurrentPage => PageManager.Instance.GetCurrentUIName();

    public bool IsInputLocked => InputLockManager.Instance.IsLocked;

    /// <summary>What the top bar's coin counter reads.</summary>
    public string CoinsShown => Find("Top/Gold/Text").Get<Label>().Text;

    /// <summary>Waits until a page is on top, has finished opening and takes input.</summary>
    public void WaitForPage(string name) =>
        WaitUntil(
            () => CurrentPage == name && PageManager.Instance.GetActivePage(name) is { isOpened: true } && !IsInputLocked,
            description: $"{name} is open");

    /// <summary>Opens a page from code, for one that the player has no way to, and waits for it.</summary>
    public PageBase Open(string name, object? param = null)
    {
        var page = PageManager.Instance.OpenUI(name, param)!;
        WaitForPage(name);
        return page;
    }

    /// <summary>Changes this game's copy of the configuration tables. It counts from the next read of a row.</summary>
    public void EditTables(Action<SQLite3Operate> edit)
    {
        var tables = SQLite3Factory.OpenToWriteSpecialFile(DataFolder.File("Static.db"));
        edit(tables);
        tables.CloseDb();
        DataManager.Instance.ClearPool();
    }
}
