/*
 * Lets Skia and SDL share one block of memory: the bitmap owns the pixels, the canvas draws into
 * them and the SDL surface points at them without a copy.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Letterfall.Desktop.Windowing;

/// <summary>Pixels in memory that Skia draws on and SDL reads.</summary>
internal sealed unsafe class PixelBuffer : IDisposable
{
    private readonly SKBitmap bitmap;

    public PixelBuffer(WindowSize size)
    {
        bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        Size = size;
        Canvas = new SKCanvas(bitmap);
        Surface = SDL_CreateSurfaceFrom(
            size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        // Blits then copy pixels as they are, alpha included.
        SDL_SetSurfaceBlendMode(Surface, SDL_BlendMode.SDL_BLENDMODE_NONE);
    }

    public WindowSize Size { get; }

    public SKCanvas Canvas { get; }

    public SDL_Surface* Surface { get; }

    public void Dispose()
    {
        // The surface goes first, because it points into the bitmap's memory.
        SDL_DestroySurface(Surface);
        Canvas.Dispose();
        bitmap.Dispose();
    }
}
