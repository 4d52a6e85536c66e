/*
 * Counts float seconds down by a fixed tenth at each Advance, reports what is left to onUpdate,
 * and runs the completion action when a step reaches zero or less.
 */
namespace Letterfall.Game.Framework.Timers;

/// <summary>Runs an action once, when its time is up.</summary>
public sealed class TimerTrigger(float duration, Action? onCompleted, Action<float>? onUpdate, Component? owner)
    : TimerBase(duration, TimerManager.StepSeconds, onCompleted, owner)
{
    public TimerTrigger(float duration, Action? onCompleted, Component? owner)
        : this(duration, onCompleted, null, owner) { }

    public override void Advance()
    {
        // A paused trigger keeps its remaining time. A finished one ignores further steps, so its
        // action can't run twice.
        if (IsDone || IsPaused)
        {
            return;
        }

        RemainingTimeFloat -= IntervalsTimeFloat;
        NoticeLostOwner();
        onUpdate?.Invoke(RemainingTimeFloat);
        if (RemainingTimeFloat <= 0)
        {
            Complete();
        }
    }

    protected override void UpdateTime()
    {
        onUpdate?.Invoke(RemainingTimeFloat);
        IsCompleted = RemainingTimeFloat <= 0;
    }
}
