/*
 * Turns steps of a tenth of a second into whole-second ticks. Advance gathers steps until an
 * interval is full, takes it off the remaining time and calls UpdateTime, which shows the text,
 * reports it and completes at zero. TimerBase also calls UpdateTime when time is added or taken,
 * so such a change shows at once.
 */
namespace Letterfall.Game.Framework.Timers;

/// <summary>Counts whole seconds down and shows what is left as text.</summary>
public sealed class Countdown : TimerBase
{
    private readonly Label? timeText;
    private readonly TimeType timeType;
    private readonly Action<int, string>? onUpdate;
    private float passedTime;

    /// <summary>
    /// Writes no text yet: the label first changes after a full interval or a change of time.
    /// </summary>
    public Countdown(int seconds, TimeType type, Label? text, Action? onCompleted, int interval, Component? owner)
        : base(seconds, interval, onCompleted, owner) => (timeType, timeText) = (type, text);

    public Countdown(
        int seconds, TimeType type, Action<int, string>? onUpdate, Action? onCompleted, int interval, Component? owner)
        : base(seconds, interval, onCompleted, owner) => (timeType, this.onUpdate) = (type, onUpdate);

    public override void Advance()
    {
        if (IsDone || IsPaused)
        {
            return;
        }

        passedTime += TimerManager.StepSeconds;
        if (passedTime < IntervalsTimeInt)
        {
            return;
        }

        // Subtracting, not zeroing, carries any excess into the next interval.
        passedTime -= IntervalsTimeInt;
        RemainingTimeInt -= IntervalsTimeInt;
        NoticeLostOwner();
        UpdateTime();
    }

    /// <summary>Seconds as a countdown of this type shows them.</summary>
    public static string Format(int seconds, TimeType type) => type switch
    {
        TimeType.hhmmss => $"{Pad(seconds / 3600)}:{Format(seconds, TimeType.mmss)}",
        TimeType.mmss => $"{Pad(seconds % 3600 / 60)}:{Pad(seconds % 60)}",
        TimeType.ss => Pad(seconds),
        _ => "",
    };

    protected override void UpdateTime()
    {
        var timeStr = Format(RemainingTimeInt, timeType);
        timeText?.Text = timeStr;
        onUpdate?.Invoke(RemainingTimeInt, timeStr);
        // With 5 seconds left and an interval of 10, the rest is -5: the text shows zeros and the
        // countdown completes.
        if (RemainingTimeInt <= 0)
        {
            Complete();
        }
    }

    // The last interval may overshoot; the clock still ends on zero.
    private static string Pad(int value) => Math.Max(value, 0).ToString("D2", CultureInfo.InvariantCulture);
}
