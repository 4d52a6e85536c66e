namespace Letterfall.Engine.Hosting;

/// <summary>Where log lines end up.</summary>
public interface ILogSink
{
    /// <summary>Lines below this level are not written.</summary>
    LogLevel MinimumLevel { get; }

    void Write(LogLevel level, string message);
}
