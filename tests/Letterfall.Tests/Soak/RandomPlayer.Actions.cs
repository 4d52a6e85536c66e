using Letterfall.Game.Game.Board;

namespace Letterfall.Tests.Soak;

internal sealed partial class RandomPlayer
{
    private static readonly TimeSpan[] Absences =
        [TimeSpan.Zero, TimeSpan.FromSeconds(2), TimeSpan.FromMinutes(4), TimeSpan.FromHours(25), TimeSpan.FromDays(40)];

    private readonly Dictionary<string, int> timesTapped = [];

    /// <summary>Where the pointer is held down, if it is.</summary>
    private Vector2? heldAt;

    /// <summary>Where it last clicked. The second click of a double click lands there, whatever has taken that place.</summary>
    private Vector2 lastTap;

    /// <summary>For so many more swipes it finds no answer, which is what brings the game's offers of help.</summary>
    private int stumpedFor;

    private bool SeesBoard => game.CurrentPage is PageName.GameMenu or PageName.GuideSwipe && !game.IsAdShowing;

    private void Act()
    {
        if (heldAt is not null && random.Next(4) > 0)
        {
            LetGo();
            return;
        }

        Action action = random.Next(1000) switch
        {
            < 5 => Restart,
            < 20 => Pause,
            < 25 => SwitchNetwork,
            < 40 => Stall,
            < 60 => TurnWheel,
            < 100 => () => Gesture("drag", AnyPoint(), AnyPoint()),
            < 140 => () => Tap("tap", AnyPoint()),
            < 220 => () => Tap("tap again", lastTap),
            < 280 when SeesBoard => Rush,
            < 750 when SeesBoard => Swipe,
            < 600 when game.IsAdShowing => SitThroughVideo,
            _ => TapControl,
        };
        action();
    }

    /// <summary>On the screen, or a little outside it.</summary>
    private Vector2 AnyPoint() => new Vector2(random.Next(-50, 1050), random.Next(-50, 1050)) / 1000 * Screen.Size;

    /// <summary>Of two controls it takes the less familiar. When none can be reached, it tries one that is covered.</summary>
    private void TapControl()
    {
        SceneObject?[] choices = game.IsInputLocked ? [] : [game.AnyControl(random), game.AnyControl(random)];
        var fresher = choices.OfType<SceneObject>().MinBy(choice => timesTapped.GetValueOrDefault(choice.Path));
        if ((fresher ?? random.Any(game.Controls())) is { } control)
        {
            timesTapped[control.Path] = timesTapped.GetValueOrDefault(control.Path) + 1;
            Tap("tap " + control.Path, TestHost.CenterOf(control));
        }
    }

    private void Tap(string what, Vector2 at)
    {
        lastTap = at;
        Gesture(what, at, at);
    }

    private void Swipe()
    {
        stumpedFor = random.Next(100) == 0 ? 12 : Math.Max(stumpedFor - 1, 0);
        var (kind, cells) = (stumpedFor > 0 ? 0 : random.Next(10)) switch
        {
            < 2 => ("letters", AnyRun()),
            < 3 => ("extra word", random.Any(game.ExtraWordsOnBoard()) is { } word ? game.CellsOf(word) : null),
            _ => ("answer", random.Any(game.Answers())),
        };
        if (cells is [_, _, ..])
        {
            Swipe(kind, cells);
        }
        else
        {
            TapControl();
        }
    }

    private void Swipe(string kind, Cell[] cells) =>
        Gesture($"swipe {kind} {cells.Spelt()}", TestHost.CenterOf(cells[0].Object), TestHost.CenterOf(cells[^1].Object));

    /// <summary>Swipes answers as soon as they can be reached, while the tiles are still dropping in or falling.</summary>
    private void Rush()
    {
        game.WaitUntil(() => !game.IsInEntrance() || !SeesBoard || game.AnyAnswer(random) is not null);
        for (var tries = random.Next(1, 8); tries > 0 && heldAt is null; tries--)
        {
            if (game.AnyAnswer(random) is { } cells)
            {
                Swipe("in a rush", cells);
            }

            game.Step(random.Next(1, 6));
        }

        // A tile that went astray shows only while it is still on the board.
        if (game.Board.AnswerList.Count > 0 && random.Next(3) == 0)
        {
            Rest();
        }
    }

    private Cell[] AnyRun()
    {
        var tiles = game.Grid.Tiles.ToList();
        var (through, lying) = (random.Any(tiles), random.Next(2) == 0);
        return [.. tiles.Where(cell => lying ? cell.PosY == through!.PosY : cell.PosX == through!.PosX).Skip(random.Next(2))];
    }

    /// <summary>A press and a move. The release comes in the same frame, a moment later, or as an action of its own.</summary>
    private void Gesture(string what, Vector2 from, Vector2 to)
    {
        var holds = random.Next(12) == 0;
        Note($"{what} {from:0}{(holds ? " and hold" : "")}");
        game.Run.Input.PointerDown(from);
        game.Step(random.Next(2));
        game.Run.Input.PointerMove(to);
        game.Step(random.Next(2));
        heldAt = holds ? to : null;
        if (!holds)
        {
            game.Run.Input.PointerUp(to);
        }
    }

    private void LetGo()
    {
        if (heldAt is { } at)
        {
            Note("let go");
            game.Run.Input.PointerUp(at);
            heldAt = null;
        }
    }

    private void TurnWheel()
    {
        Note("turn the wheel");
        game.Run.Input.Wheel(AnyPoint(), random.Next(-12, 13));
    }

    private void SitThroughVideo()
    {
        Note("sit through the video");
        game.WaitUntil(() => !game.IsShown("AdCard/Countdown") || !game.IsAdShowing);
    }

    /// <summary>A few long frames, as on a busy machine: steps that are usually frames apart then fall together.</summary>
    private void Stall()
    {
        Note("stall");
        for (var frames = random.Next(1, 12); frames > 0; frames--)
        {
            game.Clock.Advance(TimeSpan.FromSeconds(0.1));
            game.Step();
        }
    }

    private void SwitchNetwork()
    {
        game.Reachability = game.Reachability == Reachability.LocalNetwork ? Reachability.None : Reachability.LocalNetwork;
        Note("network " + game.Reachability);
    }

    private void Pause()
    {
        var away = Absences[random.Next(Absences.Length)];
        Note($"pause for {away}");
        game.GoAway(away);
    }

    private void Restart()
    {
        var (isOrderly, coins) = (random.Next(2) == 0, DataManager.Player.GetBalance());
        Note(isOrderly ? "quit and start" : "kill and start");
        if (isOrderly)
        {
            game.Quit();
        }
        else
        {
            game.Kill();
        }

        game.Clock.Advance(Absences[random.Next(Absences.Length)]);
        game.Start();
        Assert.True(DataManager.Player.GetBalance() >= coins, "Coins were lost.");
    }
}
