namespace Letterfall.Engine.Hosting;

/// <summary>Frame time, which stands still while no frames run, and real time, which does not.</summary>
public static class Time
{
    /// <summary>The length of this frame in seconds.</summary>
    public static float Delta => Runtime.Run.Delta;

    /// <summary>The sum of all frame lengths so far.</summary>
    public static double Elapsed => Runtime.Run.Elapsed;

    public static long Frame => Runtime.Run.Frame;

    public static double RealSinceStart => Runtime.Run.RealSinceStart;

    public static DateTime UtcNow => Runtime.Host.Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Runtime.Host.Clock.GetLocalNow().DateTime;
}
