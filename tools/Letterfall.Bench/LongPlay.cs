/*
 * Plays levels 1 to 1000 in one game and reports its slowest work and the growth of its heap. The
 * timer's Step runs the game's frames and sorts their times into swipes and level starts. The heap
 * is measured after level 50 and again after the last, each time by Heap, which replays the same
 * level first.
 */
namespace Letterfall.Bench;

/// <summary>Plays every level in one run, without a window.</summary>
internal static class LongPlay
{
    private const int Levels = 1000;
    private const int EarlyLevel = 50;

    public static void Measure(Report report)
    {
        var timer = new StepTimer();
        using var game = new TestGame { RunFrame = timer.Step }.StartAtLevel(1);
        var fullest = (Letters: 0, Level: 0);
        var earlyHeap = 0L;

        game.TapPlay();
        for (var level = 1; level <= Levels; level++)
        {
            var letters = game.Board.AnswerList.Sum(word => word.Length);
            // On a tie the later level wins: 60 letters on level 300 and again on 700 leave (60,
            // 700).
            fullest = letters >= fullest.Letters ? (letters, level) : fullest;
            game.FinishLevel();
            if (level == EarlyLevel)
            {
                earlyHeap = Heap(game, timer);
                // Heap has left the game on the early level, so the run is put back on its way
                // here instead of through the next button.
                game.Replay(level + 1);
            }
            else if (level < Levels)
            {
                StartNextLevel(game);
            }
        }

        var heap = Heap(game, timer);
        report.Row("Every frame that judges a swipe and saves, without drawing", $"{timer.Swipes}", "4 ms");
        report.Row("Every frame that starts a level, without drawing", $"{timer.LevelStarts}", "16 ms");
        report.Row(
            $"The managed heap after {Levels} levels",
            $"{heap / 1e6:0.00} MB, {100.0 * (heap - earlyHeap) / earlyHeap:+0.0;-0.0}% on {earlyHeap / 1e6:0.00} MB",
            $"within 10% of that after {EarlyLevel}");
        // WindowedPlay measures at a fixed level, and this run checks that choice. The hint goes
        // to the error stream, which keeps it out of the Markdown.
        if (fullest.Level != WindowedPlay.FullestLevel)
        {
            Console.Error.WriteLine($"Measure the shuffle on level {fullest.Level}, which has {fullest.Letters} letters.");
        }
    }

    private static void StartNextLevel(TestGame game)
    {
        game.Tap(TestGame.NextButton);
        game.Step(2);
        // An interstitial can come between two levels and has to be closed before the entrance is
        // awaited.
        if (game.IsAdShowing)
        {
            game.CloseInterstitial();
        }

        game.WaitForEntrance();
    }

    /// <summary>
    /// The game's share of the heap. It is always taken with the same level on the screen, since late levels are twice as large.
    /// </summary>
    private static long Heap(TestGame game, StepTimer timer)
    {
        game.Replay(EarlyLevel);
        game.Log.Clear();
        // The timer's own lists are not the game's memory. Capacity counts rather than Count,
        // because a list holds its whole array: 1024 slots take 8192 bytes.
        var samples = sizeof(double) * (timer.Swipes.Capacity + timer.LevelStarts.Capacity);
        return GC.GetTotalMemory(forceFullCollection: true) - samples;
    }
}
