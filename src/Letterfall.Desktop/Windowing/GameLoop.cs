using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Letterfall.Desktop.Windowing;

/// <summary>Drives a run in a window, with sound. While the window is minimised nothing is run, drawn or heard.</summary>
public sealed unsafe class GameLoop(GameWindow window, Run run) : IDisposable
{
    /// <summary>The line of the log that marks the end of the start.</summary>
    public const string StartedMessage = "The first page is drawn.";

    /// <summary>A minimised game wakes this often, so that its caller can notice a signal to quit.</summary>
    private const int NapMilliseconds = 250;

    private readonly InputTranslator input = new(run.Input, window.ToScreen);
    private readonly SoundDevice? sound = SoundDevice.TryOpen(run.Mixer, run.Host.Log);
    private readonly FramePacer pacer = new(run.Host.Clock);
    private readonly Action<SKCanvas, int, int> draw = run.Draw;
    private bool isFocused;
    private bool reportedFocus;
    private bool isMinimised;

    /// <summary>Whether the player has closed the window.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>The first frame builds the page, and the second is the first to show it.</summary>
    public void ShowFirstPage()
    {
        RunFrame();
        RunFrame();
        run.Host.Log.Write(LogLevel.Info, StartedMessage);
    }

    /// <summary>Takes in what has happened, then steps the game and draws it.</summary>
    public void RunFrame()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            Handle(happened);
        }

        if (!isMinimised && !IsClosed)
        {
            run.Step();
            window.TakesText = run.Input.FocusedField is not null;
            window.Draw(draw);
        }

        // After the step: the window gets the focus as it opens, and the managers that listen start in the first frame.
        if (reportedFocus != isFocused)
        {
            reportedFocus = isFocused;
            run.SetFocused(isFocused);
        }
    }

    public void WaitForNextFrame()
    {
        if (isMinimised)
        {
            SDL_WaitEventTimeout(null, NapMilliseconds);
        }
        else
        {
            SDL_DelayNS((ulong)pacer.NextWait(run.Screen.TargetFrameRate).TotalNanoseconds);
        }
    }

    public void Dispose() => sound?.Dispose();

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                isFocused = happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED;
                break;
            default:
                input.Translate(happened);
                break;
        }
    }

    private void SetMinimised(bool value)
    {
        isMinimised = value;
        sound?.SetPaused(value);
        run.SetPaused(value);
    }
}
