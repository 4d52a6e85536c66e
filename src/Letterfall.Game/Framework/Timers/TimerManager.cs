namespace Letterfall.Game.Framework.Timers;

/// <summary>Steps every running timer each tenth of a second of frame time, at most once a frame.</summary>
public sealed class TimerManager : SceneSingleton<TimerManager>
{
    public const float StepSeconds = 0.1f;

    private readonly List<TimerBase> timers = new(5);
    private readonly List<TimerBase> removeTimers = new(1);
    private float time;

    internal void Add(TimerBase timer) => timers.Add(timer);

    protected override void OnUpdate() => Tick();

    private void Tick()
    {
        if (timers.Count == 0)
        {
            return;
        }

        time += Time.Delta;
        if (time < StepSeconds)
        {
            return;
        }

        // By index: a timer that another one starts is stepped in the same pass.
        time -= StepSeconds;
        for (var i = 0; i < timers.Count; i++)
        {
            timers[i].Advance();
            if (timers[i].IsDone)
            {
                removeTimers.Add(timers[i]);
            }
        }

        foreach (var timer in removeTimers)
        {
            timers.Remove(timer);
        }

        removeTimers.Clear();
    }
}
