/*
 * Checks what a finger on the board does: which cells a drag selects, how the word is judged, and
 * what the bubble, the flying letters and the praise then show. Most tests swipe by letters
 * through the Swipe helper, while those about the drag itself drive the pointer step by step.
 * Boards are written as columns from the bottom up, so a word that reads downward appears
 * backwards in its column. Events such as E_FindAnswer are collected in lists, to check both their
 * values and their number.
 */
using Letterfall.Game.Game.Board;
using Letterfall.Game.Game.Pages;
using static Letterfall.Tests.Game.Play.PlaySteps;

namespace Letterfall.Tests.Game.Play;

public class SwipeTests
{
    /// <summary>
    /// CAT lies along the bottom row in the first two boards and in the first column in the last
    /// two. Reversed means that it reads right to left, or upward: TAC in a column, given from the
    /// bottom, reads downward and is not reversed.
    /// </summary>
    [Theory]
    [InlineData("C/A/T/DFOI/GSH", true, false)]
    [InlineData("T/A/C/DFOI/GSH", true, true)]
    [InlineData("TAC/DOG/FS/IH", false, false)]
    [InlineData("CAT/DOG/FS/IH", false, true)]
    public void An_answer_is_found_in_its_reading_direction_only(string columns, bool horizontal, bool reversed)
    {
        using var game = TestGame.AtLevel(2);
        SavePets(columns);
        game.TapPlay();
        List<(string, bool, bool, int)> found = [];
        EventDispatcher.AddEventListener<string, bool, bool, List<Cell>>(
            EventKey.E_FindAnswer, (word, lies, backward, cells) => found.Add((word, lies, backward, cells.Count)));

        // The same three cells swiped from the wrong end must find nothing.
        game.Swipe("TAC");
        Assert.Empty(found);

        game.Swipe("CAT");
        game.AssertBoardSettles();
        Assert.Equal([("CAT", horizontal, reversed, 3)], found);
        Assert.Equal(["CAT"], game.WordsShownAsFound);
    }

    /// <summary>
    /// Across and up are in cells, and the larger one sets the direction: 1.2 across and 2.1 up
    /// selects upward, G, O, D. The run ends at the last cell, or at a gap, so three to the left of
    /// A reaches O and stops. Less than half a cell, 0.45, adds nothing.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 1.2f, 2.1f, "GOD")]
    [InlineData(0, 0, 2.1f, 1.2f, "FIG")]
    [InlineData(3, 1, -3, 0, "AO")]
    [InlineData(2, 1, 0, 6, "ODS")]
    [InlineData(3, 3, 0, -5, "HCAT")]
    [InlineData(0, 0, 0.45f, 0, "F")]
    public void A_drag_selects_a_straight_run_up_to_the_first_gap(int x, int y, float across, float up, string letters)
    {
        using var game = Playing(2);
        // The distance from cell to cell in both directions. The height is taken in column 2
        // because columns 0 and 1 hold one tile each and have no second row to measure.
        var pitch = new Vector2(game.Point(1, 0).X - game.Point(0, 0).X, game.Point(2, 1).Y - game.Point(2, 0).Y);

        game.Run.Input.PointerDown(game.Point(x, y));
        game.Run.Input.PointerMove(game.Point(x, y) + pitch * new Vector2(across, up));
        game.Step(2);

        Assert.Equal(letters, game.Find("Select/Text").Get<Label>().Text);
        Assert.Equal(letters.Length, game.ShownCells().Count(cell => TestHost.IsShown(cell.Object.Find("Root/Hover"))));
    }

    /// <summary>
    /// Column 1 holds a single tile, so a point above it is empty but still on the board, and a
    /// press there can slide onto a cell.
    /// </summary>
    [Theory]
    [InlineData(0, 150, true)]
    [InlineData(0, -150, false)]
    public void A_press_beside_the_cells_becomes_a_swipe_unless_it_is_below_the_board(float across, float up, bool swipes)
    {
        using var game = Playing(2);

        game.Run.Input.PointerDown(game.Point(1, 0) + new Vector2(across, up));
        game.Run.Input.PointerMove(game.Point(1, 0));
        game.Step();

        Assert.Equal(swipes, game.IsShown("Top/Select"));
    }

    [Fact]
    public void Only_a_wrong_word_of_three_letters_counts_as_wrong_and_an_answer_ends_the_run()
    {
        using var game = TestGame.AtLevel(2);
        SavePets("GODS/TACH/F/I");
        game.TapPlay();
        List<int> wrong = [];
        EventDispatcher.AddEventListener<int>(EventKey.E_SwipeWrongWord, wrong.Add);

        Array.ForEach(["G", "GO", "SDO", "GOD", "HCA", "CAT", "SDO"], game.Swipe);

        // G and GO are too short to count, and GOD is an extra word that neither adds to the run
        // nor ends it. SDO and HCA give 1 and 2, CAT resets the run, and the last SDO starts again
        // at 1.
        Assert.Equal([1, 2, 1], wrong);
        // EliminateTime counts the five swipes of three letters, right or wrong, and leaves out G
        // and GO.
        Assert.Equal((5, 1), (game.Board.EliminateTime, game.Board.ExtraWordCount));
    }

    [Fact]
    public void The_first_level_knows_no_extra_words()
    {
        using var game = Playing(1);
        game.Swipe("DREAM");
        // DREAM is counted as a wrong word here, not just ignored.
        Assert.Equal((1, 0), (game.Board.continueWrongTimes, game.Board.ExtraWordCount));
    }

    [Fact]
    public void A_repeated_extra_word_is_pointed_out_once_in_a_level()
    {
        using var game = Playing(2);
        game.Swipe("FIG");
        game.Swipe("FIG");
        game.Wait(0.5);
        Assert.Contains("You already found FIG", game.Texts);

        // Lets the first message disappear, so that the check below can only see one brought up by
        // the third swipe.
        game.Wait(2);
        game.Swipe("FIG");
        game.Wait(0.5);
        Assert.DoesNotContain("You already found FIG", game.Texts);
        Assert.Equal((1, 0, Pets), (game.Board.ExtraWordCount, game.Board.continueWrongTimes, game.Grid.ToString()));
    }

    [Fact]
    public void A_rejected_word_stays_in_the_bubble_for_a_moment_and_does_not_take_the_next_swipe_with_it()
    {
        using var game = Playing(2);
        game.Swipe("SDO");
        game.Wait(0.3);
        Assert.Contains("SDO", game.Texts);

        game.Run.Input.PointerDown(game.Point(0, 0));
        // Longer than the rejected word would have stayed, so its delayed hiding would have closed
        // the bubble by now if the new press had not called it off.
        game.Wait(1);
        Assert.Equal("F", game.Find("Select/Text").Get<Label>().Text);

        game.Run.Input.PointerUp(game.Point(0, 0));
        game.Step();
        Assert.False(game.IsShown("Top/Select"));
    }

    [Fact]
    public void Letters_lift_off_from_their_tiles_and_land_in_their_holes()
    {
        using var game = Playing(2);
        // Measured before the swipe, as the tiles leave their places once the word is found.
        var tiles = Array.ConvertAll(game.CellsOf("DOG"), cell => TestHost.CenterOf(cell.Object));
        var holes = game.AnswerArea.GetAnswerItem("DOG")!.Object.Find("HoleContent").Children;

        game.Swipe("DOG");
        // The list is taken once and kept, so the same letters are measured at lift-off and again
        // on landing.
        var letters = game.GameMenu.Object.GetAllInChildren<FlyingLetter>().ConvertAll(letter => letter.Object.Find("Root"));
        Assert.Equal(tiles, letters.Select(TestHost.CenterOf), IsNear);

        game.Wait(0.5);
        Assert.Equal(holes.Select(TestHost.CenterOf), letters.Select(TestHost.CenterOf), IsNear);
        Assert.Equal(holes[0].WorldRect.Width, letters[0].WorldRect.Width, 1f);

        static bool IsNear(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1;
    }

    /// <summary>
    /// A run of 2, 5 or 9 answers picks the word of praise. A single answer earns none after 34
    /// seconds of searching, but does after 35.
    /// </summary>
    [Theory]
    [InlineData(1, 34, null)]
    [InlineData(2, 5, "Good")]
    [InlineData(5, 5, "Perfect")]
    [InlineData(9, 5, "Incredible")]
    [InlineData(1, 35, "Amazing")]
    public void Praise_follows_the_run_of_answers_or_a_long_search(int streak, double seconds, string? praise)
    {
        using var game = Playing(2);
        var words = game.GameMenu.Object.Find("Panel/Interjection").Children;

        game.GameMenu.ShowInterjection(streak, seconds);
        game.Wait(0.5);
        // SingleOrDefault gives null when no word is shown and throws if two are shown at once.
        Assert.Equal(praise, words.SingleOrDefault(TestHost.IsShown)?.Name);

        game.Wait(1.7);
        Assert.DoesNotContain(words, word => word.Active);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(20)]
    public void However_early_and_fast_the_answers_come_every_cell_rests_on_its_slot(int framesIntoDropIn)
    {
        using var game = TestGame.AtLevel(995);
        game.Tap("UIHomePage/Panel/Play");
        game.Wait(2);
        game.Step(framesIntoDropIn);

        // Faster than any hand: the cells are still in the air, where the pointer could hardly find them.
        for (var i = 0; i < 8; i++)
        {
            // NextAnswer can be null for a while, so the loop waits for the board to offer one.
            // Its tiles are looked up in the grid at that moment, as the previous answer has
            // changed the positions.
            game.WaitUntil(() => game.Board.NextAnswer is not null);
            var answer = game.Board.NextAnswer!;
            game.Board.HandleAnswer(answer.IsHorizontal, game.Grid.TilesOf(answer), answer.Answer);
            game.Step(4);
        }

        // Four frames between answers leave falls unfinished when the next begins, and these
        // overlapping moves must still end with each cell on its own slot.
        game.AssertBoardSettles();
    }
}
