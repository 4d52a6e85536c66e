using Letterfall.Engine.Storage;
using Letterfall.Game.Game.Board;

namespace Letterfall.Desktop.Hosting;

/// <summary>
/// Plays the first level unseen, on a spare core, while the home page comes in. Code is compiled when it first runs, which
/// would otherwise hold up the player's first level and first swipe by several frames each.
/// </summary>
public sealed class WarmUp : IDisposable
{
    private const int MostFrames = 600;
    private const int FramesPerMove = 10;
    private const string FolderPrefix = "letterfall-warm-up-";

    /// <summary>A play lasts seconds, so a folder of this age was left by a game that was killed as it played.</summary>
    private static readonly TimeSpan Abandoned = TimeSpan.FromHours(1);

    /// <summary>Where the home page and the level-complete panel both have their main button.</summary>
    private static readonly Vector2 MainButton = new(540, 460);

    private readonly CancellationTokenSource stop = new();
    private readonly Task playing;

    /// <summary>With a single core it would only make the home page stutter, so nothing is played.</summary>
    public WarmUp() => playing = Environment.ProcessorCount > 1
        ? Task.Factory.StartNew(() => Play(stop.Token), TaskCreationOptions.LongRunning)
        : Task.CompletedTask;

    /// <summary>Plays in a run of its own up to a shuffle in the second level, and says whether it got there.</summary>
    public static bool Play(CancellationToken stop) => Play(stop, new NoLog(), Path.GetTempPath());

    /// <summary>
    /// Plays as above, logging to <paramref name="log"/>, with a data folder of its own in <paramref name="scratch"/> that
    /// is removed when the play ends.
    /// </summary>
    public static bool Play(CancellationToken stop, ILogSink log, string scratch)
    {
        var clock = new FastClock();
        string? folder = null;
        try
        {
            RemoveAbandoned(scratch);
            folder = Directory.CreateDirectory(Path.Combine(scratch, $"{FolderPrefix}{Guid.NewGuid():N}")).FullName;
            using var run = GameLauncher.Start(SealedHost(clock, folder, log), new Settings(), new LaunchOptions());
            for (var frame = 1; frame <= MostFrames && !stop.IsCancellationRequested; frame++)
            {
                clock.Advance();
                run.Step();
                if (GameSceneController.Instance is { Data.LevelCfgId: > ConfigData.NORAML_GAME_START_ID } scene)
                {
                    scene.StartRoutine(scene.GameController.Shuffle(isAuto: false));
                    return true;
                }

                if (frame % FramesPerMove == 0)
                {
                    Move(run.Input, GameSceneController.Instance.GameController);
                }
            }
        }
        catch (Exception)
        {
            // Whatever is wrong with the installation, the player's own run meets it too, and reports it.
        }
        finally
        {
            // The run has been disposed of by now, so its databases are closed.
            Remove(folder);
        }

        return false;
    }

    /// <summary>Waits for the play to stop, so that the process does not end in the middle of a native call.</summary>
    public void Dispose()
    {
        stop.Cancel();
        playing.Wait();
        stop.Dispose();
    }

    /// <summary>Swipes the next word, or presses the main button when there is none.</summary>
    private static void Move(InputRouter input, GameController board)
    {
        var (from, to) = board.NextAnswer is { } word
            ? (PointOf(word.SlotOf(0)), PointOf(word.SlotOf(word.Answer.Length - 1)))
            : (MainButton, MainButton);
        input.PointerDown(from);
        input.PointerMove(to);
        input.PointerUp(to);

        Vector2 PointOf((int X, int Y) slot) =>
            board.GetCell(slot.X, slot.Y) is { } cell ? Camera.Main.WorldToScreen(cell.Object.Position) : MainButton;
    }

    /// <summary>Nothing gets out of it, and it saves only into a folder of its own, away from the player's.</summary>
    private static Host SealedHost(TimeProvider clock, string folder, ILogSink log) => new()
    {
        App = DesktopHost.App,
        Clock = clock,
        Random = new RandomSource(0),
        DataFolder = folder,
        AssetFolder = DesktopHost.AssetFolder,
        Log = log,
        Http = new SocketsHttpHandler(),
        Reachability = () => Reachability.None,
        OpenLink = _ => { },
        DeviceId = "",
    };

    private static void RemoveAbandoned(string scratch)
    {
        try
        {
            foreach (var left in new DirectoryInfo(scratch).EnumerateDirectories(FolderPrefix + "*"))
            {
                if (DateTime.UtcNow - left.LastWriteTimeUtc > Abandoned)
                {
                    Remove(left.FullName);
                }
            }
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            // They are only clutter, and another start tries again.
        }
    }

    private static void Remove(string? folder)
    {
        try
        {
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            // What is left lies in the system's temporary folder, away from the player's and from the game's own.
        }
    }

    /// <summary>Each frame lasts a tenth of a second, so that animations are soon over.</summary>
    private sealed class FastClock : TimeProvider
    {
        private long frames;

        public override long TimestampFrequency => 10;

        public override long GetTimestamp() => frames;

        public void Advance() => frames++;
    }

    private sealed class NoLog : ILogSink
    {
        public LogLevel MinimumLevel => LogLevel.Exception;

        public void Write(LogLevel level, string message) { }
    }
}
