/*
 * Exercises how PageManager opens, closes, queues and restores pages and locks input, against a
 * running TestGame. The constructor registers three small templates and six table rows, waits for
 * the home page and empties the log, so each test begins there with no errors recorded. Pages
 * built from the first two templates carry Probe, which writes its lifecycle hooks into the shared
 * list of steps; tests compare that list, the log or the state of the pages. The game advances
 * through calls such as Wait, Step and WaitForPage, so a check placed straight after a page call
 * sees what that call did by itself.
 */
using Letterfall.Templates.Kit;
using static Letterfall.Templates.Kit.Parts;

namespace Letterfall.Tests.Game.Ui;

public sealed class PageManagerTests : IDisposable
{
    private readonly TestGame game = TestGame.New();
    private readonly List<string> steps = [];

    public PageManagerTests()
    {
        // Probe looks this list up by its type, so it has to be provided before the first probe
        // page opens.
        Runtime.Provide(steps);
        Runtime.Assets.AddTemplate("Test/Animated", () => Page<Probe>(Panel(400, CloseButton().ClosesPage())));
        Runtime.Assets.AddTemplate("Test/Plain", () => Page<Probe>());
        Runtime.Assets.AddTemplate("Test/NoPage", () => Node("NoPage"));
        // The first flag makes a page a full page, which is true of Full alone. The number after
        // the flags orders the queue, lowest first: B with 10, C with 20, A with 30. The 0.5 of A
        // ends up as the alpha of its image. Lost names a template that is not registered, and
        // Bare one that has no page component.
        game.EditTables(tables => tables.InsertAllT<UISystemConfig>(
        [
            new("A", "Test/Animated", false, true, 30, 0, "", 0.5f, false, 0, ""),
            new("B", "Test/Animated", false, false, 10, 0, "", 0, true, 0, ""),
            new("C", "Test/Plain", false, false, 20, 0, "", -1, false, 0, ""),
            new("Full", "Test/Animated", true, true, 0, 0, "0&1", -1, false, 0, ""),
            new("Lost", "Test/Missing", false, false, 0, 0, "", -1, false, 0, ""),
            new("Bare", "Test/NoPage", false, false, 0, 0, "", -1, false, 0, ""),
        ]));
        game.WaitForPage(PageName.Home);
        // Tests compare the whole error log, so anything logged during start-up would otherwise
        // count against them.
        game.Log.Clear();
    }

    private static PageManager Pages => PageManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_pop_up_runs_its_hooks_in_order_and_takes_no_input_while_it_moves()
    {
        Pages.RegisterUiBeginOpeneEvent((_, _) => steps.Add("begin open event"));
        Pages.RegisterUiOpenedEvent((_, _) => steps.Add("opened event"));
        Pages.RegisterUiBeginCloseEvent((_, _) => steps.Add("begin close event"));
        Pages.RegisterUiClosedEvent((_, _) => steps.Add("closed event"));

        var page = Pages.OpenUI("A", 7)!;
        // After 0.15 seconds the panel is still moving, so its close button exists but must not
        // react yet.
        game.Wait(0.15);
        Assert.False(game.CanTap(game.Find("A/Panel/Close")));
        game.WaitForPage("A");
        Assert.Equal(0.5f, page.Object.Get<Image>().Alpha);
        Assert.False(game.CanTap(game.Find("Panel/Play")));

        game.Tap("A/Panel/Close");
        game.WaitForPage(PageName.Home);
        Assert.True(page.IsDestroyed);
        // At each of the four stages the page's own hook runs before the registered event.
        // Listening starts after the begin-open event and stops before the closing hook, so the
        // page receives game events only between those two points.
        Assert.Equal(
            ["A opens with 7", "begin open event", "A listens", "A opened", "opened event",
                "A stops listening", "A closes", "begin close event", "A closed", "closed event"],
            steps);
    }

    [Fact]
    public void A_page_without_clips_opens_within_the_call_and_a_second_request_only_changes_its_parameter()
    {
        var page = Pages.OpenUI("C", 1)!;
        // No frame is stepped after OpenUI: without clips the page has passed through its whole
        // opening, and given the input lock back, by the time the call returns.
        Assert.True(page.isOpened);
        Assert.False(game.IsInputLocked);

        steps.Clear();
        Assert.Same(page, Pages.OpenUI("C", 2));
        Assert.Equal(2, page.pageParam);
        Assert.Empty(steps);
    }

    [Fact]
    public void The_back_button_returns_from_a_full_page_to_what_it_replaced()
    {
        game.Open("A", "kept");
        game.Open("B");
        game.Open("Full");
        // Home, A and B were active until Full replaced all three, which leaves 1.
        Assert.Equal(1, Pages.ActivePageCount());
        steps.Clear();

        game.Tap("Top/Back");
        game.WaitForPage("A");

        Assert.Contains("A comes back with kept", steps);
        // The two are Home and A. B, which lay over A, is not restored with them.
        Assert.Equal(2, Pages.ActivePageCount());
        Assert.Equal(PageName.Home, Pages.GetCurrentFullPage()!.pageConfig.Name);
        Assert.True(game.IsShown("A/Panel"));
    }

    [Fact]
    public void Closing_a_covered_page_closes_what_lies_over_it()
    {
        var covered = game.Open("A");
        game.Open("B");
        game.Open("C");

        covered.Close();
        game.WaitForPage(PageName.Home);

        // Pages close from the top down. The filter keeps the last hook of each page, because
        // "closes" and "stops listening" do not end in "closed".
        Assert.Equal(
            ["C closed", "B closed", "A closed"], steps.Where(step => step.EndsWith("closed", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("A")]
    [InlineData("Full")]
    public void Going_home_leaves_only_the_home_page_and_no_history(string from)
    {
        game.Open(from);
        Pages.BackToHomeUI();
        game.WaitForPage(PageName.Home);
        Assert.Equal(1, Pages.ActivePageCount());

        // With the history emptied there is nothing to return to, so this call logs an error and
        // Home stays open and usable.
        Pages.CloseCurrentPage();
        game.WaitForPage(PageName.Home);
        Assert.Equal(["History wrong! Prepage is not full page?"], game.Log.Errors);
        Assert.True(game.CanTap(game.Find("Panel/Play")));
    }

    [Fact]
    public void Queued_pop_ups_open_one_at_a_time_by_priority_over_their_own_full_page()
    {
        game.Open("Full");
        // The last argument names the page over which the request may open, so nothing appears
        // while Full is up. A is queued twice and Unknown has no row.
        foreach (var name in new[] { "A", "B", "C", "A", "Unknown" })
        {
            Pages.AddOpenTask(name, null, PageName.Home);
        }

        game.Wait(1);
        Assert.Equal("Full", game.CurrentPage);

        Pages.CloseCurrentPage();
        foreach (var name in new[] { "B", "C", "A" })
        {
            game.WaitForPage(name);
            game.Wait(1);
            // Home plus one pop-up makes 2; a higher count would mean that the next one did not
            // wait for this one to close.
            Assert.Equal(2, Pages.ActivePageCount());
            Pages.CloseCurrentPage();
        }

        // The second request for A and the one for Unknown must have been dropped silently: no
        // page follows, and no error is logged.
        game.Wait(1);
        Assert.Equal(PageName.Home, game.CurrentPage);
        Assert.Empty(game.Log.Errors);
    }

    [Theory]
    [InlineData("Unknown", "Cannot load 'UiLayerConfig' named Unknown")]
    [InlineData("Lost", "Load Prefab Fail! Path : Test/Missing")]
    [InlineData("Bare", "Prefab Missing Component : PageBase")]
    public void A_page_that_cannot_be_made_is_logged_and_changes_nothing(string name, string line)
    {
        // Creation fails at a different step in each case: no table row, no template, no page
        // component. The call then hands back the current page, and the lock must be free again.
        Assert.Equal(PageName.Home, Pages.OpenUI(name)!.pageConfig.Name);
        Assert.Equal([line], game.Log.Errors);
        Assert.False(game.IsInputLocked);
    }

    [Fact]
    public void Misuse_is_logged()
    {
        Pages.AddOpenTask("Full");
        Pages.GetPage("B")!.Close();
        Pages.SetTransparentShadowActive(false);

        Assert.Equal(
            [
                "AddOpenTask failed: Should Add level 2 UI , open task name = Full",
                "pageToClose is not open page",
                "mLockTimes < 0",
            ],
            game.Log.Errors);
        // The surplus release above must not leave the count at -1, or this single hold would only
        // bring it up to 0 and lock nothing.
        using var _ = Pages.HoldInput();
        Assert.True(game.IsInputLocked);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_input_lock_comes_back_when_its_holder_is_cut_short(bool destroyed, bool whileLent)
    {
        var page = game.Open("A");
        page.StartRoutine(HoldForEver());
        Assert.Equal(!whileLent, game.IsInputLocked);

        (destroyed ? page.Close : (Action)page.StopAllRoutines)();
        game.Wait(0.5);

        Assert.False(game.IsInputLocked);
        Assert.Empty(game.Log.Errors);

        IEnumerator HoldForEver()
        {
            // Both scopes are released when the routine's enumerator is disposed, since the wait
            // below never ends by itself. They go in reverse order, the loan before the hold, so
            // the lock has to balance in that order too.
            using var held = Pages.HoldInput();
            using InputScope? lent = whileLent ? Pages.LendInput() : null;
            yield return Wait.While(() => true);
        }
    }

    [Fact]
    public void A_page_that_is_turned_round_half_way_ends_as_it_was_last_told()
    {
        var page = Pages.OpenUI("B")!;
        // One frame leaves B partly open, so the close has to overrule an opening in progress. The
        // second half does the reverse and reopens B one frame into its closing.
        game.Step();
        page.Close();
        game.Wait(1);
        Assert.DoesNotContain("B opened", steps);
        Assert.False(game.IsShown("B/Panel"));

        game.Open("B").Close();
        game.Step();
        game.Open("B");
        Assert.True(game.CanTap(game.Find("B/Panel/Close")));
    }

    [Fact]
    public void Uninit_destroys_even_the_cached_pages()
    {
        PageBase[] pages = [Pages.GetCurrentFullPage()!, game.Open("B")];

        Pages.Uninit();
        game.Step(2);
        // The single error expected below comes from this second call; the first one has to finish
        // without logging.
        Pages.Uninit();

        Assert.All(pages, page => Assert.True(page.IsDestroyed));
        Assert.Equal(["PageManager.Uninit: not initizlie!"], game.Log.Errors);
    }

    private sealed class Probe : PageBase
    {
        protected override void OnBeginOpen(bool isBack) => Note($"{(isBack ? "comes back" : "opens")} with {pageParam}");

        protected override void RegisterEvents() => Note("listens");

        protected override void OnOpened(bool isBack) => Note("opened");

        protected override void UnregisterEvents() => Note("stops listening");

        protected override void OnBeginClose() => Note("closes");

        protected override void OnClosed() => Note("closed");

        /// <summary>
        /// A and B share a template, so the object's name, taken from the table row, is what tells
        /// their steps apart, as in "A opens with 7".
        /// </summary>
        private void Note(string step) => Runtime.Service<List<string>>().Add($"{Object.Name} {step}");
    }
}
