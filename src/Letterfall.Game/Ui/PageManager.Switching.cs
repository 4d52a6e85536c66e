/*
 * Carries out the page switches as routines over the shared lists mActivePages, mPageHistory and
 * mCachedPages. Opening a full page closes what is open and records it in the history; closing a
 * full page reads that history back, while closing a pop-up just uncovers the page beneath. The
 * paths meet in DoOpenPage and DoClosePage, which move pages in and out of mActivePages and
 * between the two roots. Both hold a counted input lock for their whole length, so switches may
 * overlap and input returns when the last one ends.
 */
namespace Letterfall.Game.Ui;

public sealed partial class PageManager
{
    /// <summary>Shows every open page again after <see cref="HideUI"/>.</summary>
    public void ShowUI() => StartLockedTask(InTurn([.. mActivePages.Select(page => page.Show(page.isFullPage))]));

    public void HideUI(bool playAnimation) =>
        StartLockedTask(InTurn([.. TopFirst().Select(page => page.Hide(playAnimation && page.isFullPage))]));

    /// <summary>Closes and destroys every page, and forgets the history.</summary>
    public void Uninit() => StartLockedTask(UninitTask());

    /// <summary>
    /// The array's enumerator serves as a routine that yields each task, so one runs to its end
    /// before the next starts.
    /// </summary>
    private static IEnumerator InTurn(IEnumerator[] tasks) => tasks.GetEnumerator();

    /// <summary>
    /// A copy, because closing a page removes it from mActivePages while callers are still looping.
    /// </summary>
    private List<PageBase> TopFirst() => [.. Enumerable.Reverse(mActivePages)];

    private IEnumerator OpenPageTask(string pageName, object? param)
    {
        if (GetPage(pageName) is not { } page)
        {
            yield break;
        }

        // An open page is only lifted to the top and given the new parameter; its opening hooks do
        // not run again.
        if (page.isOpen)
        {
            DoReopenPage(page, param);
            yield break;
        }

        if (page.isFullPage)
        {
            CloseActivePagesAndSaveHistory(playAnimation: true);
        }
        else
        {
            mCurrentPage?.OnCoveredByOtherPage();
        }

        yield return DoOpenPage(page, param, playAnimation: true, isBack: false);
    }

    private void DoReopenPage(PageBase page, object? param)
    {
        MakeCurrent(page);
        page.Reopen(param);
    }

    private void MakeCurrent(PageBase page)
    {
        // Removing first keeps a page from being listed twice when it is already open.
        mActivePages.Remove(page);
        mActivePages.Add(page);
        mCurrentPage = page;
    }

    /// <summary>The old pages animate out while the new one animates in.</summary>
    private void CloseActivePagesAndSaveHistory(bool playAnimation)
    {
        // Going top first puts the full page last in the history: pop-up B over A over Home is
        // stored as B, A, Home, and CloseCurrentPageFull, reading from the end, restores Home, A,
        // B. The isOpen test is made as each page is reached, since closing one may have closed
        // another.
        foreach (var page in TopFirst().Where(page => page.isOpen))
        {
            if (page.saveToHistory)
            {
                mPageHistory.Add(new PageHistory(page));
            }

            StartRoutine(DoClosePage(page, playAnimation));
        }
    }

    private IEnumerator DoOpenPage(PageBase page, object? param, bool playAnimation, bool isBack)
    {
        using var _ = HoldInput();
        MakeCurrent(page);
        UiUtility.SetCusParent(page.Object, pageRoot);
        // The top bar moves into a page that sets its buttons; for other pages it stays where it
        // was.
        if (page.pageConfig.mainUIButton.Length > 0)
        {
            UiUtility.SetCusParent(uiMain.Object, page.Object);
        }

        yield return page.OpenPage(param, playAnimation, isBack);
        OnPageOpened(page);
    }

    private IEnumerator DoClosePage(PageBase page, bool playAnimation)
    {
        using var _ = HoldInput();
        // Removed before the animation, so that GetActivePage and the pop-up queue no longer count
        // a page that is leaving.
        mActivePages.Remove(page);
        yield return page.ClosePage(playAnimation);

        // A cached page can be opened again while it is still leaving, and must then stay in sight.
        if (page.isOpen)
        {
            yield break;
        }

        UiUtility.SetCusParent(page.Object, hiddenPageRoot);
        // The bar has to leave before the page is destroyed, or it would go with it. A page opened
        // meanwhile may already have taken it, and then it stays there.
        if (uiMain.Object.Parent == page.Object)
        {
            // Behind the pages, so that the next pop-up dims it like everything else.
            UiUtility.SetCusParent(uiMain.Object, Object, UiUtility.FirstSibling);
        }

        if (!page.alwaysInMemory)
        {
            page.Object.Destroy();
        }
    }

    private IEnumerator ClosePageTask(PageBase page)
    {
        if (!page.isOpen)
        {
            Log.Error("pageToClose is not open page");
            yield break;
        }

        // Pop-ups above the page go first and without animation, and are not waited for.
        foreach (var above in TopFirst().TakeWhile(other => other != page).Where(other => other.isOpen))
        {
            StartRoutine(DoClosePage(above, playAnimation: false));
        }

        // Closing what lay above may have made the page close itself.
        if (page.isOpen)
        {
            mCurrentPage = page;
            yield return CloseCurrentPageTask(page);
        }
    }

    private IEnumerator CloseCurrentPageTask(PageBase current) =>
        current.isFullPage ? CloseCurrentPageFull(current) : CloseCurrentPageCover(current);

    private IEnumerator CloseCurrentPageCover(PageBase current)
    {
        if (mActivePages.Count < 2)
        {
            Log.Error("关闭Cover界面后，无ActivePage");
            yield break;
        }

        // Taken out before the lookup so that the last entry is the page beneath; DoClosePage's
        // own removal then finds nothing.
        mActivePages.Remove(current);
        mCurrentPage = mActivePages[^1];
        mCurrentPage.OnCoverPageRemove(current.pageConfig.Name);
        yield return DoClosePage(current, playAnimation: true);
    }

    /// <summary>Brings back the full page that this one replaced, and then the pop-ups that lay over it.</summary>
    private IEnumerator CloseCurrentPageFull(PageBase current)
    {
        // Not waited for, so the old page leaves while the earlier one comes in.
        StartRoutine(DoClosePage(current, playAnimation: true));
        mCurrentPage = null;
        // The newest record must be a full page; an empty history fails this too, and the home
        // page is opened instead.
        if (mPageHistory is not [.., { isFullPage: true }])
        {
            Log.Error("History wrong! Prepage is not full page?");
            yield return BackToHomeUITask();
            yield break;
        }

        do
        {
            var record = mPageHistory[^1];
            mPageHistory.RemoveAt(mPageHistory.Count - 1);
            if (GetPage(record.pageName) is { } page)
            {
                // Just the full page animates in; its pop-ups appear at once over it. Each gets
                // the parameter it had when it was closed.
                yield return DoOpenPage(page, record.pageParam, playAnimation: record.isFullPage, isBack: true);
            }
        }
        while (mPageHistory is [.., { isFullPage: false }]);
    }

    private IEnumerator BackToHomeUITask()
    {
        // Opening the home page where it is already open would only lift it over its pop-ups.
        if (GetActivePage(DEFAULT_PAGE_NAME) is not null)
        {
            TopFirst().FindAll(page => !page.isFullPage).ForEach(page => StartRoutine(DoClosePage(page, playAnimation: true)));
        }

        // An open home page is merely reopened here. Otherwise this opens it as a full page, which
        // records the pages it closes, so the history has to be cleared afterwards.
        yield return OpenPageTask(DEFAULT_PAGE_NAME, null);
        mPageHistory.Clear();
    }

    private IEnumerator UninitTask()
    {
        if (!mInitialized)
        {
            Log.Error("PageManager.Uninit: not initizlie!");
            yield break;
        }

        CloseActivePagesAndSaveHistory(playAnimation: false);
        yield return null;
        // Pages outside the cache are destroyed by DoClosePage; cached ones survive closing and
        // have to be destroyed here.
        foreach (var page in mCachedPages.Values)
        {
            if (page.isOpen)
            {
                yield return DoClosePage(page, playAnimation: false);
            }

            page.Object.Destroy();
        }

        mCachedPages.Clear();
        mPageHistory.Clear();
        mCurrentPage = null;
        // OnClaimed refuses to set the manager up while this is still true.
        mInitialized = false;
    }
}
