/*
 * Keeps a queue of pop-up requests per full page, keyed by that page's name in dicTask.
 * AddOpenTask checks a request and Enqueue stores it; PopTask, a single routine guarded by
 * popTaskRunning, serves the queue of whichever full page is current and opens one pop-up at a
 * time. It ends when that queue is empty or no full page is open, and StartPopTask starts it again
 * on a new request or when a full page has opened.
 */
namespace Letterfall.Game.Ui;

// Pop-ups that wait their turn: each opens when the full page that it was queued for is open and alone.
public sealed partial class PageManager
{
    private const int RegistryPriority = -1;

    private static readonly Wait QueuePoll = Wait.Seconds(0.2f);

    private readonly Dictionary<string, Task> dicTask = [];
    private bool popTaskRunning;

    public enum PagePopOrderInHome
    {
        ConnectFB = 0,
        Guide = 1,
        DailyGift = 2,
        Restore = 3,
        EndWin = 4,
    }

    public enum PagePopOrderInGame
    {
        Guide = 0,
        IceBreakBundle = 1,
        EndWin = 2,
    }

    /// <param name="wantOpenInFullPage">The full page to open it over; empty for the current one.</param>
    /// <param name="priority">Smaller ones open first; -1 takes the registry's.</param>
    public void AddOpenTask(
        string pageName, object? param = null, string wantOpenInFullPage = "", int priority = RegistryPriority)
    {
        // A named page need not be open yet, as the request waits for it; with no name and no full
        // page open, the request is dropped.
        var fullPage = wantOpenInFullPage.Length > 0 ? wantOpenInFullPage : GetCurrentFullPage()?.pageConfig.Name;
        if (fullPage is null || PageFactory.GetPageConfig(pageName) is not { } config)
        {
            return;
        }

        // Opening a full page would close the very page that the request is queued for.
        if (config.CloseOtherPage)
        {
            Log.Error("AddOpenTask failed: Should Add level 2 UI , open task name = " + pageName);
            return;
        }

        Enqueue(new OpenTask(pageName, fullPage, param, priority == RegistryPriority ? config.Priority : priority));
    }

    /// <summary>Waits until the home page is open and alone.</summary>
    public IEnumerator CheckOpenedInHome() => WaitUntilAlone(PageName.Home);

    public IEnumerator CheckOpenedInGame() => WaitUntilAlone(PageName.GameMenu);

    // Two hooks with nothing attached.
    public void CheckPopInGameStart() { }

    public void OnPageClosed(PageBase page) { }

    private void Enqueue(OpenTask task)
    {
        if (!dicTask.TryGetValue(task.wantRootFullPageName, out var queue))
        {
            dicTask[task.wantRootFullPageName] = queue = new Task();
        }

        // While a pop-up is waiting, a second request for it is dropped, and the first one's
        // parameters and priority stand.
        if (!queue.list.Exists(queued => queued.pageName == task.pageName))
        {
            queue.list.Add(task);
            queue.startupDelay += 2;
            StartPopTask();
        }
    }

    private IEnumerator WaitUntilAlone(string pageName)
    {
        while (GetActivePage(pageName) is not { } page || !IsAloneAndOpened(page))
        {
            yield return QueuePoll;
        }
    }

    /// <summary>
    /// A closing page leaves mActivePages at its first step, so this can already hold while a
    /// pop-up is still animating out.
    /// </summary>
    private bool IsAloneAndOpened(PageBase page) => mActivePages.Count == 1 && page.isOpened;

    private void OnPageOpened(PageBase page)
    {
        if (page.isFullPage)
        {
            StartPopTask();
        }
    }

    private void StartPopTask()
    {
        if (!popTaskRunning)
        {
            StartRoutine(PopTask());
        }
    }

    private IEnumerator PopTask()
    {
        popTaskRunning = true;
        try
        {
            while (GetCurrentFullPage() is { } full
                && dicTask.GetValueOrDefault(full.pageConfig.Name) is { list.Count: > 0 } queue)
            {
                // A lone request sets the delay to 2: the first pass makes it 1 and waits a frame,
                // the next makes it 0 and goes on to the checks.
                if (--queue.startupDelay >= 1)
                {
                    yield return null;
                }
                else if (!IsAloneAndOpened(full))
                {
                    yield return QueuePoll;
                }
                else
                {
                    // MinBy keeps the first of equals, so equal priorities open in the order they
                    // were queued. The page is then no longer alone, which holds the next request
                    // back until this pop-up closes.
                    var first = queue.list.MinBy(task => task.priority)!;
                    OpenUI(first.pageName, first.openParams);
                    queue.list.Remove(first);
                }
            }
        }
        finally
        {
            // Runs also when the routine is stopped; a flag left set would keep StartPopTask from
            // starting another.
            popTaskRunning = false;
        }
    }

    private sealed record OpenTask(string pageName, string wantRootFullPageName, object? openParams, int priority);

    /// <summary>The queue of one full page.</summary>
    private sealed class Task
    {
        public readonly List<OpenTask> list = [];

        /// <summary>Frames to wait, so that requests made together are ordered together.</summary>
        public int startupDelay;
    }
}
