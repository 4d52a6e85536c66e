using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Letterfall.Desktop.Windowing;

/// <summary>Draws in memory and copies the picture to the window, in whatever format the display has.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private PixelBuffer? buffer;

    public SKCanvas Begin(WindowSize pixels)
    {
        if (buffer is null || buffer.Size != pixels)
        {
            buffer?.Dispose();
            buffer = new PixelBuffer(pixels);
        }

        return buffer.Canvas;
    }

    public void Present()
    {
        if (SDL_BlitSurface(buffer!.Surface, null, SDL_GetWindowSurface(window), null))
        {
            SDL_UpdateWindowSurface(window);
        }
    }

    public void Dispose() => buffer?.Dispose();
}
