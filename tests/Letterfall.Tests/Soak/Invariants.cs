/*
 * Holds the checks that long runs apply to the game. AssertSound can be called at any frame and
 * looks at the log, the player's props and the page state. AssertComesToRest first lets the game
 * run until input has stayed free for a while, then compares the screen with the underlying data,
 * and inside a level goes on to AssertLevelIsWhole. Those stricter checks need the wait, because
 * tiles, letters and pages disagree with the data while they move.
 */
using Letterfall.Game.Game.Board;
using Letterfall.Game.Game.Pages;
using Letterfall.Tests.Game.Play;

namespace Letterfall.Tests.Soak;

/// <summary>What must hold whatever the player does.</summary>
internal static class Invariants
{
    /// <summary>Longer than anything takes while input is free. The slowest is a full extra-word meter paying out.</summary>
    private const double QuietSeconds = 6;

    private static readonly int[] Props = [ConfigData.GOLD_ID, ConfigData.HINT_ID1, ConfigData.SHUFFLE_ID, ConfigData.HINT_ID2];

    /// <summary>These hold in every frame.</summary>
    public static void AssertSound(this TestGame game)
    {
        // Pausing is logged at the level of an error, and is none.
        game.Log.Errors.RemoveAll(line => line.Contains("Application paused", StringComparison.Ordinal));
        Assert.True(game.Log.Errors.Count == 0, "An error was logged: " + string.Join('\n', game.Log.Errors));
        // Emptied on each call, so a later failure reports only what was logged since the last
        // check.
        game.Log.Clear();

        Assert.DoesNotContain(Props, id => DataManager.Player.GetPropCount(id) < 0);
        Assert.NotNull(PageManager.Instance.GetCurrentFullPage());
        Assert.NotNull(PageManager.Instance.GetActivePage(game.CurrentPage));
        // Once the last answer is found the level numbers are no longer compared.
        if (game.IsInLevel() && game.Board.AnswerList.Count > 0)
        {
            Assert.Equal(game.Board.GameLevelData.LevelCfgId, DataManager.Player.PlayLevel);
        }
    }

    /// <summary>Leaves the game alone until it has come to rest, and then checks what it shows.</summary>
    public static void AssertComesToRest(this TestGame game, Random random)
    {
        // IsQuiet moves this forward whenever it sees input locked, so the wait ends after more
        // than 6 seconds without a lock, not 6 seconds in total.
        var busyAt = game.Clock.GetUtcNow();
        game.WaitUntil(IsQuiet, description: "the input lock is given back");

        Assert.True(game.AnyControl(random) is not null, "Nothing can be tapped.");
        // A control that has faded out completely must not catch taps meant for what lies behind
        // it.
        Assert.DoesNotContain(game.Controls(), control => CanvasGroup.OpacityOf(control) == 0 && game.CanTap(control));
        // A closed page left under the root, or an active one missing from it, makes these counts
        // differ.
        Assert.Equal(PageManager.Instance.ActivePageCount(), PageManager.Instance.pageRoot.Children.Count);
        Assert.Equal(game.CurrentPage, PageManager.Instance.pageRoot.Children[^1].Name);
        Assert.Empty(game.Run.Scenes.FindAll<FlyingLetter>().FindAll(letter => TestHost.IsShown(letter.Object)));
        // Looks for negative numbers. Splitting at the slash catches "3/-1" as well as "-5", while
        // a hyphen inside a word passes.
        Assert.DoesNotContain(game.Texts, text => text.Split(' ', '/').Any(word => word is ['-', >= '0' and <= '9', ..]));
        if (game.IsShown("Top/Gold/Text"))
        {
            Assert.Equal(DataManager.Player.GetBalance().ToText(), game.CoinsShown);
        }

        if (!game.IsInLevel())
        {
            Assert.Empty(game.ShownCells());
        }
        else if (!game.IsAdShowing)
        {
            AssertLevelIsWhole(game);
        }

        bool IsQuiet()
        {
            busyAt = game.IsInputLocked ? game.Clock.GetUtcNow() : busyAt;
            return (game.Clock.GetUtcNow() - busyAt).TotalSeconds > QuietSeconds;
        }
    }

    private static void AssertLevelIsWhole(TestGame game)
    {
        var (words, left) = (GameSceneController.Instance.Data.MapData.Words, game.Board.AnswerList);
        game.AssertBoardIsSettled();
        // The tiles on the board must spell exactly the answers still to be found. With BED and
        // YAWN left, both sides sort to ABDENWY.
        Assert.Equal(string.Concat(left).Order(), game.Grid.Tiles.Select(cell => cell.Character).Order());
        Assert.Equal(words.Order(), game.AnswerArea.TextBgAdapters().Keys.Order());
        Assert.Equal(words.Except(left).Order(), game.WordsShownAsFound);
        Assert.True(left.Count == 0 || game.SwipeableWords.Count > 0, "No answer can be swiped.");
        Assert.Equal(left.Count == 0, game.IsShown("Panel/UIGameSucceed"));
        Assert.False(game.Board.IsMouseDown || game.IsShown("Top/Select"), "A swipe outlasts its press.");
        Assert.DoesNotContain(game.Grid.Tiles, cell => cell.Object.Get<Animator>("Root").GetBool("Hover"));
        var hinted = game.Grid.Tiles.Where(cell => cell.HintFind).Select(cell => cell.Character);
        // The letters seen lit must match the cells marked as hinted, so neither a lost highlight
        // nor a stale one passes.
        Assert.Equal(string.Concat(hinted.Order()), game.LitLetters());
        foreach (var word in left)
        {
            var hidden = game.Board.HiddenLettersOf(word);
            // Letters not yet revealed show as dots: BED with positions 1 and 2 hidden reads
            // "B..".
            Assert.Equal(string.Concat(word.Select((letter, i) => hidden.Contains(i) ? '.' : letter)), game.SlotText(word));
        }

        if (game.CurrentPage == PageName.GameMenu)
        {
            // The extra-word button and the next button exclude each other: the first works while
            // answers are left, the second once there are none.
            Assert.Equal(left.Count > 0, game.CanTap(game.TryFind("Props/Root/ExtraWord")));
            Assert.Equal(left.Count == 0, game.CanTap(game.TryFind(TestGame.NextButton)));
            Assert.Single(game.Controls(), control => control.Name == "Setting" && game.CanTap(control));
        }
    }
}
