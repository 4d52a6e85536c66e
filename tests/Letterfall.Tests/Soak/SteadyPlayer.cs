using System.Runtime.CompilerServices;
using Letterfall.Game.Game.Board;

namespace Letterfall.Tests.Soak;

/// <summary>
/// Gets on with the game from wherever it stands, through the pointer alone: takes what is given, dismisses what is in the
/// way, and swipes the answers in any order. It never needs a prop.
/// </summary>
internal sealed class SteadyPlayer(TestGame game, Random random)
{
    private const int FramesBetweenLooks = 12;
    private const int PatienceSeconds = 120;

    /// <summary>The controls that lead on, by name, the most wanted first.</summary>
    private static readonly string[] WaysOn = ["Box0", "Spotlight", "Close", "Back"];

    public int AdsClosed { get; private set; }

    /// <summary>Plays until something is so. It fails when no way leads there.</summary>
    public void PlayUntil(Func<bool> goal, [CallerArgumentExpression(nameof(goal))] string description = "")
    {
        var deadline = game.Clock.GetUtcNow().AddSeconds(PatienceSeconds);
        while (!goal())
        {
            if (game.Clock.GetUtcNow() > deadline)
            {
                Assert.Fail($"Stuck on {game.CurrentPage} before {description}\nOn screen: {string.Join(" | ", game.Texts)}");
            }

            if (!TryMove())
            {
                game.Step(FramesBetweenLooks);
            }
        }
    }

    private bool TryMove()
    {
        if (game.IsAdShowing)
        {
            var closed = TryTap("Continue");
            AdsClosed += closed ? 1 : 0;
            return closed;
        }

        return !game.IsInputLocked && game.CurrentPage switch
        {
            PageName.GameMenu or PageName.GuideSwipe => TrySwipe() || TryTap("Next"),
            PageName.Home => TryTap("Play"),
            PageName.Reward => TryTap("Claim", "ClaimText"),
            _ => TryTap(WaysOn) || TryTap(game.AnyControl(random)),
        };
    }

    private bool TryTap(params string[] names)
    {
        var controls = game.Controls();
        return TryTap(names.SelectMany(name => controls.Where(control => control.Name == name)).FirstOrDefault(game.CanTap));
    }

    private bool TryTap(SceneObject? control)
    {
        if (control is not null)
        {
            game.Tap(TestHost.CenterOf(control));
            game.Step(FramesBetweenLooks);
        }

        return control is not null;
    }

    private bool TrySwipe()
    {
        if (game.IsInEntrance() || game.AnyAnswer(random) is not { } cells)
        {
            return false;
        }

        game.Drag(TestHost.CenterOf(cells[0].Object), TestHost.CenterOf(cells[^1].Object), frames: 2);
        game.Wait(Cell.MoveSeconds);
        return true;
    }
}
