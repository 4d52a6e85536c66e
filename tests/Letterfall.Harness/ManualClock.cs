using System.Collections.Concurrent;

namespace Letterfall.Harness;

/// <summary>A clock that moves only when told to. Its local time is UTC, and its timers fire as it is moved.</summary>
public sealed class ManualClock : TimeProvider
{
    private readonly ConcurrentDictionary<ManualTimer, DateTimeOffset> dueTimes = new();
    private DateTimeOffset now = new(2026, 3, 2, 10, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => now;

    public override long GetTimestamp() => now.UtcTicks;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new ManualTimer(this, () => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    public void Advance(TimeSpan span)
    {
        now += span;

        // Tests that count a frame's allocations move the clock too.
        if (dueTimes.IsEmpty)
        {
            return;
        }

        foreach (var (timer, due) in dueTimes)
        {
            if (due <= now && dueTimes.TryRemove(timer, out _))
            {
                timer.Fire();
            }
        }
    }

    /// <summary>Fires once. Any thread may dispose of it.</summary>
    private sealed class ManualTimer(ManualClock clock, Action fire) : ITimer
    {
        public void Fire() => fire();

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            ArgumentOutOfRangeException.ThrowIfNotEqual(period, Timeout.InfiniteTimeSpan);
            clock.dueTimes[this] = dueTime == Timeout.InfiniteTimeSpan ? DateTimeOffset.MaxValue : clock.now + dueTime;
            return true;
        }

        public void Dispose() => clock.dueTimes.TryRemove(this, out _);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
