namespace Letterfall.Desktop.Windowing;

/// <summary>
/// Keeps frames on a steady beat. Where drawing already waits for the display, little or nothing is left to wait.
/// </summary>
public sealed class FramePacer(TimeProvider clock)
{
    private readonly long startedAt = clock.GetTimestamp();
    private TimeSpan due;

    /// <summary>How long to wait before the next frame. Ask once a frame.</summary>
    public TimeSpan NextWait(int framesPerSecond)
    {
        // Counting from when this frame was due keeps oversleeping from adding up. Time lost to a stall is not made up for.
        var now = clock.GetElapsedTime(startedAt);
        due += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        if (due < now)
        {
            due = now;
        }

        return due - now;
    }
}
