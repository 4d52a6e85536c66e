/*
 * Checks the hints: the letter hint, the shuffle, the word letters hint and the daily spyglass.
 * The rules in HintChoice are tested directly with made-up words, while the rest goes through the
 * game menu or the board of a running level. Hints play out over time, so a test waits, or lets
 * UseLetterHint wait for the input lock to end, before it reads the tiles and slots.
 */
using Letterfall.Game.Game.Board;
using Letterfall.Game.Game.Rules;
using static Letterfall.Tests.Game.Play.PlaySteps;

namespace Letterfall.Tests.Game.Play;

public class HintTests
{
    /// <summary>
    /// The second list gives the order of the words, whatever order the swipeable ones come in: A,
    /// F, C counts as A, C, F, and difficulty 0 takes the middle one. With two words the first is
    /// taken, even at difficulty 7, and with none the result is null.
    /// </summary>
    [Theory]
    [InlineData("ABCDEF", 0, "B")]
    [InlineData("ABCDEF", 1, "D")]
    [InlineData("ABCDEF", 2, "E")]
    [InlineData("AFC", 0, "C")]
    [InlineData("AF", 0, "A")]
    [InlineData("CD", 7, "C")]
    [InlineData("", 0, null)]
    public void The_letter_hint_aims_at_the_third_of_the_words_that_its_difficulty_names(
        string swipeable, int difficulty, string? chosen)
    {
        var answers = swipeable.Select(word => new WordAnswer(0, 0, WordOrientation.Right, $"{word}")).ToList();
        Assert.Equal(chosen, HintChoice.ChooseAnswer(answers, ["A", "B", "C", "D", "E", "F"], difficulty)?.Answer);
    }

    [Fact]
    public void Uses_beyond_the_table_keep_its_last_difficulty()
    {
        using var game = TestGame.AtLevel(2);
        // The argument is the number of uses so far. The first three uses step through 0, 1 and 2,
        // and later ones stay at 2.
        Assert.Equal([0, 1, 2, 2], [.. Enumerable.Range(0, 4).Select(HintChoice.DifficultyAfter)]);
    }

    [Fact]
    public void The_letter_hint_lights_one_letter_at_a_time_and_solves_the_word_with_the_last()
    {
        using var game = Playing(2);
        game.UseLetterHint(2);
        // A wrong swipe over the lit letters, S, D and O from the top of the column, must not put
        // them out.
        game.Swipe("SDO");
        Assert.Equal("DO", game.LitLetters());

        game.UseLetterHint();
        game.AssertBoardSettles();
        Assert.Equal(["DOG"], game.WordsShownAsFound);
        Assert.Equal("", game.LitLetters());
    }

    [Fact]
    public void A_word_whose_letters_are_all_lit_is_solved_by_the_next_hint()
    {
        using var game = Playing(2);
        // The marks are set on the tiles directly, because by normal use the hint that lights the
        // last letter also solves the word.
        Array.ForEach(game.CellsOf("DOG"), cell => cell.SetPromptActive(true));

        game.UseLetterHint();

        Assert.Equal(["DOG"], game.Board.FoundAnswerList);
    }

    [Fact]
    public void A_shuffle_moves_the_same_letters_puts_the_hint_out_and_is_saved()
    {
        using var game = Playing(44);
        var before = game.Grid.ToString();
        game.UseLetterHint();

        game.GameMenu.OnShuffleBtnClicked();
        // Input is locked from the click itself, before a single frame has passed, so no swipe can
        // meet tiles on the move.
        Assert.True(game.IsInputLocked);
        game.AssertBoardSettles();
        var after = game.Grid.ToString();
        Assert.NotEqual(before, after);
        Assert.Equal("", game.LitLetters());

        game.Restart();
        game.TapPlay();
        Assert.Equal(after, game.Grid.ToString());
        // Solving the restored board shows that the shuffle left an arrangement that can be
        // finished.
        game.SolveLevel();
    }

    [Fact]
    public void The_board_shuffles_by_itself_when_nothing_can_be_swiped_and_no_hint_mark_survives()
    {
        using var game = TestGame.AtLevel(2);

        // DOG lies in the second row, and its D falls out of line when CAT goes.
        SavePets("C/AF/TD/IO/SGH");
        game.TapPlay();
        game.UseLetterHint();
        Assert.Equal("D", game.LitLetters());

        // With CAT gone from the bottom row, F and D drop into it while O and G stay one row up.
        // Neither DOG nor FISH is in line any more, which sets off the shuffle.
        game.Swipe("CAT");
        game.AssertBoardSettles();

        Assert.Equal((1, "", false), (game.Board.ShuffleTimes, game.LitLetters(), game.IsInputLocked));
        Assert.NotEmpty(game.SwipeableWords);
    }

    /// <summary>
    /// Letters are dealt one per word in rounds, so three letters over two words give 2 and 1, and
    /// two letters over three words never reach FIG. Asking for 20 ends at 4 and 3.
    /// </summary>
    [Theory]
    [InlineData(2, 3, "2 1")]
    [InlineData(3, 2, "1 1")]
    [InlineData(2, 20, "4 3")]
    [InlineData(0, 5, "")]
    public void The_word_letters_hint_deals_letters_to_the_first_words_in_turn(int words, int letters, string counts)
    {
        using var host = TestHost.Empty();

        var picked = HintChoice.PickLetters(
            ["APPLES", "PEAR", "FIG"], word => [.. Enumerable.Range(1, word.Length - 1)], words, letters);

        Assert.Equal(counts, string.Join(' ', picked.Values.Select(indexes => indexes.Distinct().Count())));
        // The first letter dealt to a word is the first index on offer, here 1. The later ones may
        // be any of the rest, which is why the counts above are compared and not the indexes.
        Assert.All(picked.Values, indexes => Assert.Equal(1, indexes[0]));
    }

    [Fact]
    public void The_word_letters_hint_reveals_letters_and_from_then_on_frames_what_can_be_swiped()
    {
        using var game = Playing(2);
        Assert.True(game.GameMenu.OnHint3Clicked());
        Assert.False(game.Board.CanUseHint2());
        game.Wait(1.2);

        Assert.True(game.Board.CanUseHint2());
        Assert.Equal("F...", game.SlotText("FISH"));
        // Five letters are dealt over three words: two each for CAT and DOG, one for FISH. The
        // second letter is picked by chance, so the pattern accepts either place.
        Assert.Matches(@"^C(A\.|\.T) D(O\.|\.G)$", $"{game.SlotText("CAT")} {game.SlotText("DOG")}");
        Assert.Equal(["CAT", "DOG"], Framed());

        game.Swipe("CAT");
        game.Swipe("DOG");
        game.Wait(1.5);
        // FISH gets its frame without another hint, once the other two words are gone and its
        // letters have fallen into line.
        Assert.Equal(["FISH"], Framed());

        IEnumerable<string> Framed() =>
            game.AnswerArea.TextBgAdapters()
                .Where(slot => TestHost.IsShown(slot.Value.Object.Find("Line_A")))
                .Select(slot => slot.Key)
                .Order();
    }

    [Fact]
    public void With_every_letter_revealed_the_word_letters_hint_is_refused()
    {
        using var game = Playing(2);
        // Clicks until the menu refuses. The wait gives each reveal time to play, so that a
        // refusal comes from having no letters left and not from a hint still under way.
        while (game.GameMenu.OnHint3Clicked())
        {
            game.Wait(1);
        }

        Assert.False(game.Board.CanUseHint2());
        game.Wait(0.5);
        Assert.Contains(LocalLanguage.Instance[TextId.NothingToReveal], game.Texts);
        Assert.Equal("FISH", game.SlotText("FISH"));
        // Showing a word in full does not count as finding it.
        Assert.Empty(game.WordsShownAsFound);
    }

    [Theory]
    [InlineData("DOG", true)]
    [InlineData("SDO", false)]
    public void The_daily_spyglass_marks_the_cells_on_its_path_that_belong_to_an_answer(string path, bool marksFirst)
    {
        using var game = Playing(2);
        var cells = game.CellsOf(path);
        // Null until the event arrives, so a missing event fails the check just as a false one
        // does.
        bool? found = null;
        EventDispatcher.AddEventListener<bool>(EventKey.E_DailySpyglassFinished, any => found = any);

        game.Board.ShowDailySpyglass(cells);
        game.Wait(2);

        Assert.True(found);
        // In SDO the S is no part of DOG, so it stays unmarked while D and O are marked.
        Assert.Equal([marksFirst, true, true], cells.Select(cell => cell.DailyHintFind));
        Assert.False(game.IsShown("DailySpyglass"));
    }
}
