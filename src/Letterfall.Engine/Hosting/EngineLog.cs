namespace Letterfall.Engine.Hosting;

/// <summary>The log of the current run. Outside a run, as in a build tool, errors go to the console.</summary>
public static class EngineLog
{
    public static bool IsEnabled(LogLevel level) => level >= (Run.Current?.Host.Log.MinimumLevel ?? LogLevel.Error);

    public static void Write(LogLevel level, string message)
    {
        if (!IsEnabled(level))
        {
            return;
        }

        if (Run.Current is { } run)
        {
            run.Host.Log.Write(level, message);
        }
        else
        {
            Console.Error.WriteLine(message);
        }
    }

    public static void Write(Exception exception) => Write(LogLevel.Exception, exception.ToString());

    /// <summary>Calls into game code. An exception is logged and the frame goes on.</summary>
    internal static void Guard<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception exception)
        {
            Write(exception);
        }
    }

    internal static void Guard(Action? call) => Guard(call, static action => action?.Invoke());
}
