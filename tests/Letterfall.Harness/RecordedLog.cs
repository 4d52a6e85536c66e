/*
 * Sorts log messages into one list per level, so that a test can read them or fail on logged
 * exceptions.
 */
namespace Letterfall.Harness;

/// <summary>Keeps what the game logs.</summary>
public sealed class RecordedLog : ILogSink
{
    /// <summary>
    /// Every level has its list from the start, so no lookup has to check for a missing one.
    /// </summary>
    private readonly Dictionary<LogLevel, List<string>> lines =
        Enum.GetValues<LogLevel>().ToDictionary(level => level, _ => new List<string>());

    public LogLevel MinimumLevel { get; set; } = LogLevel.Info;

    public List<string> Errors => lines[LogLevel.Error];

    public List<string> this[LogLevel level] => lines[level];

    public void Write(LogLevel level, string message) => lines[level].Add(message);

    /// <summary>Fails with the exceptions logged since the last check, if there are any.</summary>
    public void FailOnExceptions()
    {
        if (lines[LogLevel.Exception] is [_, ..] exceptions)
        {
            var report = string.Join("\n\n", exceptions);
            // Cleared before the throw, so the next check reports only newer exceptions.
            exceptions.Clear();
            throw new InvalidOperationException("An exception was logged:\n" + report);
        }
    }

    public void Clear()
    {
        foreach (var list in lines.Values)
        {
            list.Clear();
            // Clear alone would keep the lists' capacity.
            list.TrimExcess();
        }
    }
}
