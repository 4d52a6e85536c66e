namespace Letterfall.Engine.Routines;

/// <summary>
/// What a routine yields to pause. It may also yield null for one frame, an iterator to run it to its end, or a
/// <see cref="Routine"/> or <see cref="Task"/> to wait for that. A wait holds no state, so one can be kept and reused.
/// </summary>
public sealed class Wait
{
    private Wait(float duration, bool inRealTime)
    {
        Duration = duration;
        InRealTime = inRealTime;
    }

    /// <summary>Until this frame's updates, tweens and layout are done.</summary>
    public static Wait EndOfFrame { get; } = new(0, inRealTime: false);

    internal float Duration { get; }

    internal bool InRealTime { get; }

    /// <summary>For so much frame time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds, inRealTime: false);

    public static Wait RealSeconds(float seconds) => new(seconds, inRealTime: true);

    /// <summary>Frame by frame while the condition holds; not at all when it is false already.</summary>
    public static IEnumerator While(Func<bool> condition)
    {
        while (condition())
        {
            yield return null;
        }
    }
}
