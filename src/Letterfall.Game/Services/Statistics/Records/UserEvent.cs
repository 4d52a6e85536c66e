namespace Letterfall.Game.Services.Statistics.Records;

/// <summary>The latest occurrence of one kind of behaviour. Its fields are stored as JSON under their names.</summary>
public class UserEvent(UserEventType type)
{
    public UserEventType type = type;

    /// <summary>When it was made or last saved, in local seconds.</summary>
    public long occurTime = Now;

    /// <summary>The device's local time, in whole seconds since the start of year 1.</summary>
    public static long Now => Time.LocalNow.Ticks / TimeSpan.TicksPerSecond;
}
