using Letterfall.Desktop.Hosting;
using SkiaSharp;

namespace Letterfall.Bench;

/// <summary>The yardstick for the game's start: a process that only opens the same window and draws one shape in it.</summary>
internal static class BareWindow
{
    public const string Option = "--bare-window";

    /// <summary>Logs its first frame as the game does, and then waits to be ended.</summary>
    public static void Show(WindowSize size, string folder)
    {
        var log = new FileLog(Path.Combine(folder, DataFolder.LogName), TimeProvider.System);
        using var window = GameWindow.Open("Bare window", size, log);
        using var paint = new SKPaint { Color = SKColors.Coral, IsAntialias = true };
        window.Draw((canvas, width, height) =>
        {
            canvas.Clear(SKColors.Indigo);
            canvas.DrawCircle(width / 2f, height / 2f, width / 4f, paint);
        });
        log.Write(LogLevel.Info, GameLoop.StartedMessage);
        Console.In.ReadLine();
    }
}
