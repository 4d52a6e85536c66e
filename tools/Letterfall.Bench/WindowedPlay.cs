/*
 * Opens the game in a window on one level, plays it frame by frame, and reports times, allocation
 * and processor use beside their targets. Measure sets up the game, the window and the loop, then
 * runs FirstMoves, Rest and Minimise on that one running game, so each phase starts from the state
 * that the last one left. FirstMoves and Rest choose what a frame does and measures by replacing
 * game.RunFrame before they wait or tap. Minimise calls the loop itself.
 */
using Letterfall.Desktop.Hosting;
using Letterfall.Game.Services.Statistics;
using SDL;

namespace Letterfall.Bench;

/// <summary>Plays the level with the fullest board in the real window, at the real frame rate.</summary>
internal sealed class WindowedPlay(TestGame game, GameWindow window, GameLoop loop, Report report)
{
    /// <summary>A level with the most letters. <see cref="LongPlay"/> says so when another has overtaken it.</summary>
    public const int FullestLevel = 1000;

    private const int Shuffles = 15;
    private const int Ticks = 3;

    private static readonly TimeSpan MinimisedTime = TimeSpan.FromSeconds(5);

    public static void Measure(WindowSize size, Report report)
    {
        // The using declarations are disposed in reverse order, so the loop goes before the
        // window, and the window before the game whose log and run they were given.
        using var game = new TestGame();
        using var window = GameWindow.Open("Letterfall", size, game.Log);
        game.StartAtLevel(FullestLevel, coins: 10_000);
        using var loop = new GameLoop(window, game.Run);
        loop.ShowFirstPage();
        using var warmUp = new WarmUp();
        var drawn = window.UsesOpenGl ? "through OpenGL" : "on the CPU";
        report.Begin($"{window.PixelSize}, drawn {drawn}, {Environment.ProcessorCount} cores.");

        var play = new WindowedPlay(game, window, loop, report);
        play.FirstMoves();
        play.Rest();
        play.Minimise();
    }

    private void FirstMoves()
    {
        var timer = new StepTimer();
        // Does a frame's work in separate calls, so that the timer covers run.Step alone and
        // neither drawing nor the wait for the next frame enters its figures.
        Action<Run> stepApart = run =>
        {
            timer.Step(run);
            window.Draw(run.Draw);
            loop.WaitForNextFrame();
        };

        game.RunFrame = stepApart;
        game.WaitForPage(PageName.Home);
        game.Wait(1);
        game.TapPlay();
        // The timer starts with no level, so its first sample comes from the first step that ends
        // with level data present.
        report.Row("The first frame that starts a level, without drawing", $"{timer.LevelStarts[0]:0.0} ms", "16 ms");

        Shuffle();

        // Shuffle left its own callback in place. Without this line the timer would not see the
        // swipe, and Swipes would stay empty.
        game.RunFrame = stepApart;
        game.Swipe(game.Board.NextAnswer!.Answer);
        report.Row("The first frame that judges a swipe and saves, without drawing", $"{timer.Swipes[0]:0.0} ms", "4 ms");
    }

    private void Shuffle()
    {
        Samples frames = [];
        game.RunFrame = _ =>
        {
            var began = Stopwatch.GetTimestamp();
            loop.RunFrame();
            // The lock is read after the frame has run, so a frame that releases it is not
            // counted. The wait for the next frame lies outside the measured time.
            if (game.IsInputLocked)
            {
                frames.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
            }

            loop.WaitForNextFrame();
        };

        for (var i = 0; i < Shuffles; i++)
        {
            game.TapProp(ConfigData.SHUFFLE_ID);
            game.WaitUntil(() => !game.IsInputLocked);
        }

        report.Row(
            $"Fullest board ({game.Grid.Tiles.Count()} letters) during a shuffle, whole frame",
            $"{frames}",
            "median 8 ms, 99th percentile 16 ms");
    }

    /// <summary>A statistics tick is told from the other frames by the play time that it adds.</summary>
    private void Rest()
    {
        game.Wait(4);
        Samples quiet = [], ticks = [];
        game.RunFrame = _ =>
        {
            var played = EnginePrefs.GetInt(StatisticsUtils.ForegroundTotalKey);
            // This counter covers the current thread only, so what other threads allocate is not
            // in the figures.
            var before = GC.GetAllocatedBytesForCurrentThread();
            loop.RunFrame();
            loop.WaitForNextFrame();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            (EnginePrefs.GetInt(StatisticsUtils.ForegroundTotalKey) == played ? quiet : ticks).Add(bytes);
        };

        // The number of ticks ends the phase, and the quiet frames are however many pass
        // meanwhile.
        game.WaitUntil(() => ticks.Count == Ticks);
        report.Row("A level at rest", $"{quiet.Sum():0} bytes in {quiet.Count} frames", "no allocation a frame");
        report.Row($"The statistics tick, every {StatisticsUtils.TimeInterval} s, with its save", $"{ticks.Median:0} bytes");
        report.Row("Resident memory of the benchmark after this play", $"{Environment.WorkingSet / 1e6:0} MB", "260 MB");
    }

    /// <summary>The window's event is sent by hand, since a display without a window manager minimises nothing.</summary>
    private unsafe void Minimise()
    {
        var minimised = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED };
        SDL3.SDL_PushEvent(&minimised);

        var before = Environment.CpuUsage.TotalTime;
        var away = Stopwatch.StartNew();
        while (away.Elapsed < MinimisedTime)
        {
            loop.RunFrame();
            loop.WaitForNextFrame();
        }

        // Processor time of the whole process, over all its threads, divided by elapsed time: 0.05
        // s of work in 5 s gives 0.01, shown as 1.00%.
        var share = (Environment.CpuUsage.TotalTime - before) / away.Elapsed;
        report.Row("Minimised", $"{100 * share:0.00}% of a core", "under 2%");
    }
}
