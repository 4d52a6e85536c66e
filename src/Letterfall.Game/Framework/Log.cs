namespace Letterfall.Game.Framework;

/// <summary>The game's way into the engine log.</summary>
public static class Log
{
    /// <summary>The tag filter. Every operation here logs whatever its value.</summary>
    public static int ShowTag
    {
        get => Runtime.State<Filter>().showTag;
        set => Runtime.State<Filter>().showTag = value;
    }

    /// <summary>Whether <see cref="Debug"/> lines are written. Ask first where building the line costs something.</summary>
    public static bool IsDebugEnabled => EngineLog.IsEnabled(LogLevel.Debug);

    public static void Debug(string message) => EngineLog.Write(LogLevel.Debug, message);

    public static void Info(string message) => EngineLog.Write(LogLevel.Info, message);

    public static void Warning(string message) => EngineLog.Write(LogLevel.Warning, message);

    public static void Error(string message) => EngineLog.Write(LogLevel.Error, message);

    public static void Error(string message, object context) => Error($"{message} ({context})");

    public static void Exception(Exception exception) => EngineLog.Write(exception);

    private sealed class Filter
    {
        public int showTag = 1;
    }
}
