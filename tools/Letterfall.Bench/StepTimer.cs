using Letterfall.Game.Game.Board;
using Letterfall.Game.Game.Levels;

namespace Letterfall.Bench;

/// <summary>Steps a run, and keeps the milliseconds of the frames that start a level or take a word off the board.</summary>
internal sealed class StepTimer
{
    private LevelData? level;
    private int wordsLeft;

    public Samples LevelStarts { get; } = [];

    public Samples Swipes { get; } = [];

    public void Step(Run run)
    {
        var began = Stopwatch.GetTimestamp();
        run.Step();
        var milliseconds = Stopwatch.GetElapsedTime(began).TotalMilliseconds;

        if (GameSceneController.Instance.Data is not { } playing)
        {
            return;
        }

        if (playing != level)
        {
            LevelStarts.Add(milliseconds);
        }
        else if (playing.MapData.Answers.Count < wordsLeft)
        {
            Swipes.Add(milliseconds);
        }

        (level, wordsLeft) = (playing, playing.MapData.Answers.Count);
    }
}
