namespace Letterfall.Game.Ui;

/// <summary>
/// The one place that opens and closes pages. A full page replaces everything that is open; a pop-up is drawn over the
/// current page. Input is locked while a switch animates.
/// </summary>
public sealed partial class PageManager : SceneSingleton<PageManager>
{
    public const string DEFAULT_PAGE_NAME = PageName.Home;

    /// <summary>The parent of every open page.</summary>
    public SceneObject pageRoot = null!;

    /// <summary>The parent of pages that are not open. They keep running there, unseen.</summary>
    public SceneObject hiddenPageRoot = null!;

    /// <summary>Bottom first.</summary>
    private readonly List<PageBase> mActivePages = [];
    private readonly Dictionary<string, PageBase> mCachedPages = [];
    private readonly List<PageHistory> mPageHistory = [];
    private PageBase? mCurrentPage;
    private UiMain uiMain = null!;
    private bool mInitialized;

    /// <summary>Setting it takes one input lock (true) or releases one (false).</summary>
    public bool SwitchLock
    {
        get;
        set => SetTransparentShadowActive(field = value);
    }

    /// <summary>
    /// Opens a page, and returns the page that is current then: this one, already past its begin-open step, or the one
    /// before it when there is no such page.
    /// </summary>
    public PageBase? OpenUI(string pageName, object? param = null)
    {
        StartLockedTask(OpenPageTask(pageName, param));
        return mCurrentPage;
    }

    public void ClosePage(PageBase page) => StartLockedTask(ClosePageTask(page));

    public void CloseCurrentPage()
    {
        if (mCurrentPage is not null)
        {
            StartRoutine(CloseCurrentPageTask(mCurrentPage));
        }
    }

    public void BackToHomeUI() => StartLockedTask(BackToHomeUITask());

    /// <summary>The page of that name: open, cached or newly made. Null when it cannot be made.</summary>
    public PageBase? GetPage(string pageName)
    {
        if ((GetActivePage(pageName) ?? mCachedPages.GetValueOrDefault(pageName)) is { } known)
        {
            return known;
        }

        var page = PageFactory.CreatePage(pageName);
        page?.PageAwake();
        if (page is { alwaysInMemory: true })
        {
            mCachedPages[pageName] = page;
        }

        return page;
    }

    public PageBase? GetActivePage(string pageName) => mActivePages.Find(page => page.pageConfig.Name == pageName);

    public int ActivePageCount() => mActivePages.Count;

    public PageBase? GetCurrentFullPage() => mActivePages.Find(static page => page.isFullPage);

    public string GetCurrentUIName() => mCurrentPage?.Object.Name ?? "";

    public float GetUIHeight() => pageRoot.Height;

    /// <summary>Locks the player's input until the end of a <c>using</c> block.</summary>
    public InputScope HoldInput() => new(this, locks: true);

    /// <summary>Inside <see cref="HoldInput"/>, lets the player act until the end of a <c>using</c> block.</summary>
    public InputScope LendInput() => new(this, locks: false);

    public void SetTransparentShadowActive(bool on)
    {
        if (on)
        {
            InputLockManager.Instance.Lock();
        }
        else
        {
            InputLockManager.Instance.UnLock();
        }
    }

    public IEnumerator ExecuteLockedTask(IEnumerator task)
    {
        SwitchLock = true;
        try
        {
            yield return task;
        }
        finally
        {
            SwitchLock = false;
        }
    }

    public Routine StartLockedTask(IEnumerator task) => StartRoutine(ExecuteLockedTask(task));

    public void RegisterUiBeginOpeneEvent(Action<string, PageBase> handler) =>
        EventDispatcher.AddEventListener(EventKey.E_PageBeginOpen, handler);

    public void UnRegisterUiBeginOpenEvent(Action<string, PageBase> handler) =>
        EventDispatcher.RemoveEventListener(EventKey.E_PageBeginOpen, handler);

    public void RegisterUiOpenedEvent(Action<string, PageBase> handler) =>
        EventDispatcher.AddEventListener(EventKey.E_PageOpened, handler);

    public void UnRegisterUiOpenedEvent(Action<string, PageBase> handler) =>
        EventDispatcher.RemoveEventListener(EventKey.E_PageOpened, handler);

    public void RegisterUiBeginCloseEvent(Action<string, PageBase> handler) =>
        EventDispatcher.AddEventListener(EventKey.E_PageBeginClose, handler);

    public void UnRegisterUiBeginCloseEvent(Action<string, PageBase> handler) =>
        EventDispatcher.RemoveEventListener(EventKey.E_PageBeginClose, handler);

    public void RegisterUiClosedEvent(Action<string, PageBase> handler) =>
        EventDispatcher.AddEventListener(EventKey.E_PageClosed, handler);

    public void UnRegisterUiClosedEvent(Action<string, PageBase> handler) =>
        EventDispatcher.RemoveEventListener(EventKey.E_PageClosed, handler);

    protected override void OnClaimed()
    {
        if (mInitialized)
        {
            Log.Error("PageManager.Init: Already initialized!");
            return;
        }

        uiMain = Object.Get<UiMain>("MainUI");
        mInitialized = true;
    }
}
