/*
 * Exercises effects of the board and its page by calling them directly, then checks how they look
 * part-way and at the end. The tests share no state: xUnit makes a new instance of the class for
 * each one, so each has its own game at level 2, closed by Dispose.
 */
using Letterfall.Game.Game.Board;
using Letterfall.Game.Game.Pages;
using static Letterfall.Tests.Game.Play.PlaySteps;

namespace Letterfall.Tests.Game.Play;

/// <summary>What the board and its page can do, and ordinary levels never ask for.</summary>
public sealed class SpareEffectTests : IDisposable
{
    private readonly TestGame game = Playing(2);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_glow_behind_the_board_follows_the_run_of_answers()
    {
        var combo = game.Board.Object.Get<ComboBGEffect>("Combo");
        // The runs go through one effect in sequence, so each step also checks that the glow of
        // the step before is switched off.
        foreach (var (run, normal, high) in new[] { (1, true, false), (3, false, true), (0, false, false) })
        {
            combo.ShowComboBgEffect(run);
            game.Wait(2);
            Assert.Equal((normal, high), (combo.BG_Combo.Active, combo.BG_Combo_max.Active));
        }
    }

    [Fact]
    public void Copies_of_letters_fly_to_a_target_and_are_gone()
    {
        var target = game.AnswerArea.Object;
        game.Board.PlayWordFlyAnim(game.CellsOf("CAT"), target, time: 1);
        game.Board.PlaceFindAnswer("FISH", target, time: 1);

        game.Wait(0.95);
        // Three copies for CAT and four for FISH are close to the target just before their one
        // second is up, and 0.1 seconds later they are gone.
        Assert.Equal(7, Copies().Count(copy => Vector3.Distance(copy.Object.Position, target.Position) < 20));
        game.Wait(0.1);
        Assert.Empty(Copies());

        IEnumerable<FlyingLetter> Copies() => game.Board.Object.GetAllInChildren<FlyingLetter>();
    }

    [Fact]
    public void The_smaller_reveal_opens_one_word_letter_by_letter()
    {
        2.Times(() =>
        {
            game.GameMenu.OnHintBtnClicked();
            game.Wait(1.1);
        });

        // Both uses go to DOG, the second carrying on where the first stopped.
        Assert.Equal(("DO.", "..."), (game.SlotText("DOG"), game.SlotText("CAT")));
    }

    [Fact]
    public void The_words_times_are_taken_out_longest_first()
    {
        game.Swipe("CAT");
        game.Wait(5);
        game.Swipe("DOG");

        // Each call removes the entry it returns, as word index and seconds, so the order of the
        // calls matters. DOG, found second, took 5 seconds, and an empty list gives -1 and 0.
        Assert.Equal([(1, 5), (0, 1), (-1, 0)], [game.Board.GetMaxTime(), game.Board.GetMaxTime(), game.Board.GetMaxTime()]);
        Assert.Equal(33, game.Board.MapProgress);
    }
}
