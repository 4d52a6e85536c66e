namespace Letterfall.Game.Framework.Timers;

/// <summary>
/// A timer that <see cref="TimerManager"/> steps every tenth of a second. It counts either float or whole seconds.
/// </summary>
public abstract class TimerBase
{
    protected TimerBase(float duration, float interval, Action? onCompleted, Component? owner)
    {
        (DurationFloat, RemainingTimeFloat, IntervalsTimeFloat) = (duration, duration, interval);
        (OnCompletedAction, ComponentOwner) = (onCompleted, owner);
    }

    protected TimerBase(int duration, int interval, Action? onCompleted, Component? owner)
    {
        (DurationInt, RemainingTimeInt, IntervalsTimeInt) = (duration, duration, interval);
        (OnCompletedAction, ComponentOwner) = (onCompleted, owner);
    }

    public float DurationFloat { get; private set; }

    public float RemainingTimeFloat { get; protected set; }

    public int DurationInt { get; private set; }

    public int RemainingTimeInt { get; protected set; }

    public float IntervalsTimeFloat { get; }

    public int IntervalsTimeInt { get; }

    /// <summary>The timer ends at its first step after this component is destroyed.</summary>
    public Component? ComponentOwner { get; }

    public bool HasComponentOwner => ComponentOwner is not null;

    public bool IsPaused { get; private set; }

    public bool IsCompleted { get; protected set; }

    public bool IsCancelled { get; private set; }

    public bool IsAutoKilled { get; private set; }

    public bool IsDone => IsCompleted || IsCancelled || IsAutoKilled;

    private Action? OnCompletedAction { get; }

    private bool CountsWholeSeconds => DurationInt != 0;

    /// <param name="interval">Not used: a trigger always steps by a tenth of a second.</param>
    public static TimerTrigger RegisterTimerTrigger(float duration, Action? onCompleted, float interval, Component? owner) =>
        new(duration, onCompleted, owner);

    public static Countdown RegisterCountdown(
        int seconds, TimeType type, Label? text, Action? onCompleted, int interval, Component? owner) =>
        new(seconds, type, text, onCompleted, interval, owner);

    public static Countdown RegisterCountdown(
        int seconds, TimeType type, Action<int, string>? onUpdate, Action? onCompleted, int interval, Component? owner) =>
        new(seconds, type, onUpdate, onCompleted, interval, owner);

    public void Run() => TimerManager.Instance.Add(this);

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    public void Cancel() => IsCancelled = true;

    public void AddTime(int seconds) => AddTime((float)seconds);

    public void AddTime(float seconds) =>
        Shift(seconds, leastRemaining: float.NegativeInfinity, leastDuration: float.NegativeInfinity);

    public void SubTimer(int seconds) => Shift(-seconds, leastRemaining: 0, leastDuration: float.NegativeInfinity);

    public void SubTimer(float seconds) => Shift(-seconds, leastRemaining: 0, leastDuration: 0);

    /// <summary>One step of a tenth of a second.</summary>
    public abstract void Advance();

    /// <summary>Acts on a change of the remaining time.</summary>
    protected abstract void UpdateTime();

    protected void NoticeLostOwner() => IsAutoKilled |= ComponentOwner is { IsDestroyed: true };

    /// <summary>Done first: an action that throws must not be run again at every later step.</summary>
    protected void Complete()
    {
        IsCompleted = true;
        OnCompletedAction?.Invoke();
    }

    private void Shift(float seconds, float leastRemaining, float leastDuration)
    {
        if (IsDone)
        {
            return;
        }

        if (CountsWholeSeconds)
        {
            RemainingTimeInt = (int)Math.Max(RemainingTimeInt + (int)seconds, (double)leastRemaining);
            DurationInt = (int)Math.Max(DurationInt + (int)seconds, (double)leastDuration);
        }
        else
        {
            RemainingTimeFloat = Math.Max(RemainingTimeFloat + seconds, leastRemaining);
            DurationFloat = Math.Max(DurationFloat + seconds, leastDuration);
        }

        UpdateTime();
    }
}
