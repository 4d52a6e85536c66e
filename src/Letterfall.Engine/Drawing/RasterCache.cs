using SkiaSharp;

namespace Letterfall.Engine.Drawing;

/// <summary>Sprites rasterised at the pixel sizes in use. One that has not been drawn for a while is let go.</summary>
internal sealed class RasterCache : IDisposable
{
    private const int FramesKept = 120;

    /// <summary>A small raster costs little to keep, and may be one that a looping clip shows only every few seconds.</summary>
    private const int FramesKeptWhenSmall = 1200;
    private const int SmallArea = 128 * 128;

    private readonly Dictionary<(Sprite Sprite, int Width, int Height, int Radius), Entry> entries = [];
    private long frame;

    public SKImage Get(Sprite sprite, int width, int height, int radius)
    {
        if (!entries.TryGetValue((sprite, width, height, radius), out var entry))
        {
            entries[(sprite, width, height, radius)] = entry = new Entry(Rasterise(sprite, width, height, radius));
        }

        entry.KeptUntil = frame + (width * height <= SmallArea ? FramesKeptWhenSmall : FramesKept);
        return entry.Image;
    }

    public void EndFrame() => Evict(now: ++frame);

    public void Dispose() => Evict(now: long.MaxValue);

    private static SKImage Rasterise(Sprite sprite, int width, int height, int radius)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        if (radius > 0)
        {
            using var outline = new SKRoundRect(SKRect.Create(width, height), radius);
            surface.Canvas.ClipRoundRect(outline, antialias: true);
        }

        sprite.Draw(surface.Canvas, width, height);

        // A picture that is known to be opaque, as a landscape is, is copied to the screen and not blended with it.
        using var pixels = surface.PeekPixels();
        using var marked = pixels.WithAlphaType(pixels.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul);
        return SKImage.FromPixelCopy(marked);
    }

    private void Evict(long now)
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.KeptUntil < now)
            {
                entry.Image.Dispose();
                entries.Remove(key);
            }
        }
    }

    private sealed class Entry(SKImage image)
    {
        public SKImage Image => image;

        public long KeptUntil { get; set; }
    }
}
