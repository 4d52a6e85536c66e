/*
 * Starts an Xvfb server and runs programs and pointer commands on its display. The constructor
 * reads the display's number from the server, and Start passes it on in DISPLAY, so the server
 * must be up before anything else is started. Click and Drag build one xdotool command line each,
 * in window pixels. Dispose ends the server.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Letterfall.Tests.Survival;

/// <summary>An X display of its own, just as large as the game's window, and the pointer on it.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    /// <summary>Screen units to a pixel. The window is small because it is drawn in software.</summary>
    private const int Scale = 3;

    private readonly Process server;
    private readonly string? name;

    public VirtualDisplay()
    {
        // With -displayfd 1 the server picks a free number and prints it when it is ready, so
        // reading the line also waits for it. The name is still null during this call.
        server = Start("Xvfb", "-displayfd", "1", "-noreset", "-screen", "0", $"{Size}x24");
        name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb could not open a display."));
    }

    public static string Size => $"{Screen.Width / Scale}x{Screen.Height / Scale}";

    public Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        (start.Environment["DISPLAY"], start.Environment["SDL_VIDEO_DRIVER"]) = (name, "x11");
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        try
        {
            return Process.Start(start)!;
        }
        catch (Win32Exception failure)
        {
            throw new InvalidOperationException($"This test needs {program} for a display and a pointer. See .ci/run.", failure);
        }
    }

    public void Click(Vector2 point) => Pointer($"{MoveTo(point)} click 1");

    /// <summary>
    /// The pauses keep press, move and release apart, so that they need not fall into one frame.
    /// </summary>
    public void Drag(Vector2 from, Vector2 to) =>
        Pointer($"{MoveTo(from)} mousedown 1 sleep 0.05 {MoveTo(to)} sleep 0.05 mouseup 1");

    public void Dispose()
    {
        // SIGTERM lets it remove its socket.
        Start("sh", "-c", $"kill {server.Id}").Dispose();
        server.WaitForExit();
        server.Dispose();
    }

    /// <summary>
    /// The game's Y axis points up and the display's points down. On a screen 1920 high, (300,
    /// 1620) becomes 100 100; fractions are cut off.
    /// </summary>
    private static string MoveTo(Vector2 point) => $"mousemove {(int)point.X / Scale} {(int)(Screen.Height - point.Y) / Scale}";

    private void Pointer(string commands)
    {
        // Splitting at spaces means that no single argument may contain one.
        using var tool = Start("xdotool", commands.Split(' '));
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }
}
