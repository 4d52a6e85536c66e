/*
 * Follows the swipe tutorial of the first level, which points at DREAMS and then at TOOTH. The
 * tests vary what has been found before it opens, by swiping early, skipping, restarting or
 * replaying on generated boards, and check which word it points at or whether it stays closed.
 * AssertPointsAt is the shared check on the frame and the moving finger. GuideFlag.SwipeWord stays
 * set for as long as the tutorial is still due.
 */
using Letterfall.Game.Game.Board;
using Letterfall.Game.Meta.Guides;
using Letterfall.Tests.Game.Play;

namespace Letterfall.Tests.Game.Meta;

public class SwipeGuideTests
{
    [Fact]
    public void It_frames_one_word_and_then_the_next_once_the_first_has_landed()
    {
        using var game = TestGame.New();
        game.TapPlay();
        AssertPointsAt(game, "DREAMS");

        game.Swipe("DREAMS");
        // A second after the swipe the first word is still on its way, so the second frame must be
        // hidden and input locked. Only then is the tutorial expected to go on to TOOTH.
        game.Wait(1);
        Assert.False(game.IsShown("Word2"));
        Assert.True(game.IsInputLocked);
        AssertPointsAt(game, "TOOTH");

        game.Swipe("TOOTH");
        game.WaitForPage(PageName.GameMenu);
        Assert.False(GuideFlag.SwipeWord.IsSet);
    }

    [Fact]
    public void Any_other_answer_ends_it_for_good()
    {
        using var game = TestGame.New();
        game.TapPlay();
        game.WaitForPage(PageName.GuideSwipe);

        // BED is an answer that the tutorial did not ask for. It closes the page, and the restart
        // shows that the tutorial does not return.
        game.Swipe("BED");
        game.WaitForPage(PageName.GameMenu);
        game.Restart();
        game.TapPlay();

        Assert.Equal(PageName.GameMenu, game.CurrentPage);
    }

    [Fact]
    public void After_a_restart_half_way_it_goes_on_with_the_second_word()
    {
        using var game = TestGame.New();
        game.TapPlay();
        game.Swipe("DREAMS");

        game.Restart();
        game.TapPlay();

        AssertPointsAt(game, "TOOTH");
    }

    [Fact]
    public void A_first_word_swiped_just_before_it_opens_is_not_asked_for()
    {
        using var game = TestGame.New();
        // Swipes DREAMS from inside the event that ends the entrance, before the tutorial page is
        // up. The tutorial must then notice that the word is gone and begin with TOOTH.
        EventDispatcher.AddEventListener(EventKey.E_LevelStartAnimFinish, () =>
        {
            var cells = game.CellsOf("DREAMS");
            game.Run.Input.PointerDown(TestHost.CenterOf(cells[0].Object));
            game.Run.Input.PointerUp(TestHost.CenterOf(cells[^1].Object));
        });

        game.TapPlay();

        AssertPointsAt(game, "TOOTH");
    }

    [Fact]
    public void With_nothing_left_to_point_at_it_closes_and_stays_due()
    {
        using var game = TestGame.New();
        game.TapPlay();
        // Skipping and then finding TOOTH alone leaves DREAMS as the one word to point at after
        // the restart. Once that is found too, the page closes without finishing its sequence, so
        // the flag stays set.
        game.TapText("Skip");
        game.Swipe("TOOTH");
        game.Restart();
        game.TapPlay();
        AssertPointsAt(game, "DREAMS");

        game.Swipe("DREAMS");
        game.WaitForPage(PageName.GameMenu);
        game.Restart();
        game.TapPlay();
        game.WaitForPage(PageName.GameMenu);

        Assert.True(GuideFlag.SwipeWord.IsSet);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void It_may_open_and_close_inside_the_call_that_queues_it()
    {
        using var game = TestGame.New();
        game.TapPlay();
        game.TapText("Skip");
        // With both words found and the tutorial still due, it has nothing to point at when the
        // level is entered again.
        game.Swipe("TOOTH");
        game.Swipe("DREAMS");

        // A pop-up that has had to wait uses up the queue's delay, so the next one opens at once.
        game.Open(PageName.Cash);
        PageManager.Instance.AddOpenTask(PageName.HowToPlay);
        game.Wait(2);
        game.Tap("UICash/Panel/Close");
        game.Tap("HowToPlay/Panel/Close");
        game.LeaveForHome();
        game.TapPlay();

        Assert.Equal(PageName.GameMenu, game.CurrentPage);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void On_a_replay_it_points_only_at_a_word_that_is_in_line_on_the_generated_board(int seed)
    {
        // Starting at level 2 makes the first level a replay, and the seed varies the board
        // generated for it. The two flags are then set by hand so that the tutorial is due.
        using var game = new TestGame { Seed = seed }.StartAtLevel(2);
        GuideFlag.LevelsActive.Set();
        GuideFlag.SwipeWord.Set();

        DataManager.Player.PlayLevel = ConfigData.NORAML_GAME_START_ID;
        GameSceneController.Instance.InitLevel(ConfigData.NORAML_GAME_START_ID, openMenu: true, showInter: false);
        game.WaitForEntrance();

        // Tries DREAMS before TOOTH, the order in which the tutorial asks for them. If neither can
        // be swiped on this board, the tutorial must not be open.
        if (((string[])["DREAMS", "TOOTH"]).FirstOrDefault(game.SwipeableWords.Contains) is { } word)
        {
            AssertPointsAt(game, word);
        }
        else
        {
            Assert.Equal(PageName.GameMenu, game.CurrentPage);
        }
    }

    /// <summary>The frame covers just the word's cells, and the fingertip goes from the first of them to the last.</summary>
    private static void AssertPointsAt(TestGame game, string word)
    {
        game.WaitForPage(PageName.GuideSwipe);
        var cells = Array.ConvertAll(game.CellsOf(word), cell => cell.Object);
        var highlight = game.Find(word == "DREAMS" ? "Word1" : "Word2");
        // The order of the two waits proves the direction: the fingertip has to be over the first
        // cell before it is looked for over the last.
        game.WaitUntil(() => cells[0].WorldRect.Contains(highlight.Find("Finger/Hand").Position.AsVector2()), seconds: 3);
        game.WaitUntil(() => cells[^1].WorldRect.Contains(highlight.Find("Finger/Hand").Position.AsVector2()), seconds: 2);

        var (first, last, frame) = (cells[0].WorldRect, cells[^1].WorldRect, highlight.Find("Frame").WorldRect);
        // Takes the smaller and larger corners of the end cells, so the expected frame is right
        // whichever way the word runs on the board.
        Assert.InRange(Vector2.Distance(Vector2.Min(first.Min, last.Min), frame.Min), 0, 1);
        Assert.InRange(Vector2.Distance(Vector2.Max(first.Max, last.Max), frame.Max), 0, 1);
        // Leaves out the first letter so that the text matches with a capital or a small s.
        Assert.Contains(game.Texts, text => text.EndsWith("wipe " + word));
    }
}
