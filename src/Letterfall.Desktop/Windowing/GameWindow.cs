using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Letterfall.Desktop.Windowing;

/// <summary>The native window. It draws through OpenGL where there is any, and on the CPU where there is none.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int IconSize = 128;

    /// <summary>The window starts hidden, so that an attempt at OpenGL that fails is never seen.</summary>
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_Window* window;
    private readonly IWindowSurface surface;

    private GameWindow(string title, WindowSize size)
    {
        GlSurface.RequestFormat();
        window = SDL_CreateWindow(title, size.Width, size.Height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null && GlSurface.TryCreate(window) is { } gl)
        {
            surface = gl;
        }
        else
        {
            SDL_DestroyWindow(window);
            window = SDL_CreateWindow(title, size.Width, size.Height, Flags);
            surface = window is not null
                ? new CpuSurface(window)
                : throw new StartupException($"Letterfall cannot open its window: {SDL_GetError()}");
        }

        SDL_SetWindowMinimumSize(window, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        SDL_ShowWindow(window);
    }

    /// <summary>The true size, which on a dense display is larger than the size that the system speaks of.</summary>
    public WindowSize PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new WindowSize(width, height);
        }
    }

    public bool UsesOpenGl => surface is GlSurface;

    /// <summary>Whether typing is reported. It also brings up the on-screen keyboard of a device that has no other.</summary>
    internal bool TakesText
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
            }
        }
    }

    /// <param name="size">Null for as large as fits the display.</param>
    /// <exception cref="StartupException">There is no display.</exception>
    public static GameWindow Open(string title, WindowSize? size, ILogSink log)
    {
        using var _ = new QuietConsole();
        ConnectToDisplay(title);
        var opened = new GameWindow(title, size ?? FitDisplay());
        var means = opened.UsesOpenGl ? "through OpenGL" : "on the CPU";
        log.Write(LogLevel.Info, $"The window is {opened.PixelSize}, drawn {means}.");
        return opened;
    }

    public void SetIcon(Sprite? icon)
    {
        if (icon is not null)
        {
            using var pixels = new PixelBuffer(new WindowSize(IconSize, IconSize));
            pixels.Canvas.Clear(SKColors.Transparent);
            icon.Draw(pixels.Canvas, IconSize, IconSize);
            SDL_SetWindowIcon(window, pixels.Surface);
        }
    }

    /// <param name="draw">Is given the canvas, and its width and height in pixels.</param>
    public void Draw(Action<SKCanvas, int, int> draw)
    {
        var size = PixelSize;
        if (size is { Width: > 0, Height: > 0 } && surface.Begin(size) is { } canvas)
        {
            draw(canvas, size.Width, size.Height);
            surface.Present();
        }
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>Where on the game's screen a point of the window lies.</summary>
    internal Vector2 ToScreen(float x, float y)
    {
        var size = PixelSize;
        return new Letterbox(size.Width, size.Height).WindowToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));
    }

    private static void ConnectToDisplay(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // With no display SDL settles for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new StartupException("Letterfall needs a display to open its window on, and found none.");
        }

        // X11 takes plain pixels. Left to itself, SDL would send a CPU picture through a GPU and make the window anew for it.
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }
    }

    private static WindowSize FitDisplay()
    {
        SDL_Rect free;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &free)
            ? WindowSize.Fitting(free.w, free.h)
            : new WindowSize(Screen.Width / 2, Screen.Height / 2);
    }
}
