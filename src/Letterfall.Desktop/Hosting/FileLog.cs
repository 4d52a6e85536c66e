using Letterfall.Engine.Storage;

namespace Letterfall.Desktop.Hosting;

/// <summary>The log in the data folder. Any thread may write to it.</summary>
public sealed class FileLog(string path, TimeProvider clock, int mostBytes = 1 << 20) : ILogSink
{
    private readonly BoundedFile file = new(path, mostBytes);

    public LogLevel MinimumLevel => LogLevel.Info;

    public void Write(LogLevel level, string message)
    {
        try
        {
            var time = clock.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
            file.AppendLine($"{time} {level}: {message}");
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            // A full disk must not end the game, nor hide what went wrong.
            Console.Error.WriteLine($"{level}: {message}");
        }
    }
}
