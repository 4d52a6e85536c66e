/*
 * Ranks log lines by severity; EngineLog compares levels, so their order matters.
 */
namespace Letterfall.Engine.Hosting;

public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
    Exception,
}
