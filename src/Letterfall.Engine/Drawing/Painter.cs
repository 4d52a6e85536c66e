using SkiaSharp;

namespace Letterfall.Engine.Drawing;

/// <summary>
/// The few shapes that graphics are made of, given in the space of the object being drawn. Nothing here allocates.
/// </summary>
internal sealed class Painter : IDisposable
{
    private const int MostTints = 256;
    private const int LongestRasterSide = 4096;

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions PixelForPixel = new(SKFilterMode.Nearest);

    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
    private readonly SKPaint gradient = new() { IsAntialias = true };
    private readonly SKPaint picture = new();
    private readonly SKRoundRect cutOut = new();
    private readonly Dictionary<uint, SKColorFilter> tints = [];
    private readonly RasterCache rasters = new();
    private SKCanvas canvas = null!;
    private Matrix3x2 objectMatrix;
    private Matrix3x2 matrix;
    private float opacity;
    private float pixelsPerUnit;

    public static SKColor ToSkia(Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    public void Begin(SKCanvas target, float canvasPixelsPerUnit) => (canvas, pixelsPerUnit) = (target, canvasPixelsPerUnit);

    public void EndFrame() => rasters.EndFrame();

    public void Use(in Matrix3x2 objectToWindow, float inheritedOpacity)
    {
        (objectMatrix, opacity) = (objectToWindow, inheritedOpacity);
        SetMatrix(objectMatrix);
    }

    /// <summary>Moves the origin for the shapes that follow, within the object.</summary>
    public void Place(Vector2 position, float degrees, float scale)
    {
        var placement = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * scale;
        placement.Translation = position;
        SetMatrix(placement * objectMatrix);
    }

    public void PushClip(Rect rect)
    {
        canvas.Save();
        canvas.ClipRect(ToSkia(rect));
    }

    public void PopClip() => canvas.Restore();

    public void FillRoundRect(Rect rect, float radius, Color color)
    {
        if (Prepare(fill, color))
        {
            radius = Fit(radius, rect);
            canvas.DrawRoundRect(ToSkia(rect), radius, radius, fill);
        }
    }

    public void FillRoundRect(Rect rect, float radius, GradientMaterial material, Color tint)
    {
        if (rect.Height <= 0 || !PrepareTinted(gradient, tint))
        {
            return;
        }

        // The shader spans one unit, so the canvas is scaled to it and every size of shape can share it.
        gradient.Shader = material.Shader;
        radius = Fit(radius, rect) / rect.Height;
        canvas.Save();
        canvas.Translate(rect.Min.X, -rect.Max.Y);
        canvas.Scale(rect.Height);
        canvas.DrawRoundRect(SKRect.Create(rect.Width / rect.Height, 1), radius, radius, gradient);
        canvas.Restore();
    }

    /// <summary>The edge under a face that is yet to be drawn. It is cut away where it would show through that face.</summary>
    public void FillLip(Rect face, float radius, float depth, Color color)
    {
        // It reaches only as far up as its corners need: the rest would be painted over.
        var height = Math.Min(face.Height, depth + 2 * Fit(radius, face));
        var lip = new Rect(face.Min - new Vector2(0, depth), new Vector2(face.Width, height));
        canvas.Save();
        if (color.A * opacity < 1)
        {
            cutOut.SetRect(ToSkia(face), Fit(radius, face), Fit(radius, face));
            canvas.ClipRect(ToSkia(lip.Grown(depth)));
            canvas.ClipRoundRect(cutOut, SKClipOperation.Difference, antialias: true);
        }

        FillRoundRect(lip, radius, color);
        canvas.Restore();
    }

    /// <summary>An outline that lies inside the rectangle.</summary>
    public void StrokeRoundRect(Rect rect, float radius, float width, Color color)
    {
        if (Prepare(stroke, color))
        {
            stroke.StrokeWidth = width;
            radius = Math.Max(Fit(radius, rect) - width / 2, 0);
            canvas.DrawRoundRect(ToSkia(rect.Grown(-width / 2)), radius, radius, stroke);
        }
    }

    /// <summary>Part of a ring inside the rectangle, clockwise from the top.</summary>
    public void StrokeArc(Rect rect, float fraction, float width, Color color)
    {
        if (Prepare(stroke, color))
        {
            stroke.StrokeWidth = width;
            canvas.DrawArc(ToSkia(rect.Grown(-width / 2)), -90, 360 * fraction, useCenter: false, stroke);
        }
    }

    public void DrawSprite(Sprite sprite, Rect rect, float radius, Color tint)
    {
        var bounds = ToSkia(rect);
        if (bounds.Width <= 0 || bounds.Height <= 0 || canvas.QuickReject(bounds) || !PrepareTinted(picture, tint))
        {
            return;
        }

        // A sprite is rasterised at its resting size, or a power of two times that, and not again on each frame of a pop.
        var zoom = new Vector2(matrix.M11, matrix.M12).Length() / pixelsPerUnit;
        var density = pixelsPerUnit * MathF.Pow(2, MathF.Round(MathF.Log2(Math.Clamp(zoom * 1.2f, 0.5f, 4))));
        density = Math.Min(density, LongestRasterSide / Math.Max(rect.Width, rect.Height));
        var pixels = Vector2.Max(Vector2.Round(rect.Size * density), Vector2.One);
        var image = rasters.Get(sprite, (int)pixels.X, (int)pixels.Y, (int)(Fit(radius, rect) * density));
        canvas.DrawImage(image, bounds, LiesOnPixels(rect, pixels) ? PixelForPixel : Smooth, picture);
    }

    public void DrawText(SKTextBlob glyphs, Vector2 baseline, Color color)
    {
        if (Prepare(fill, color))
        {
            canvas.DrawText(glyphs, baseline.X, -baseline.Y, fill);
        }
    }

    public void Dispose()
    {
        ClearTints();
        rasters.Dispose();
        fill.Dispose();
        stroke.Dispose();
        gradient.Dispose();
        picture.Dispose();
        cutOut.Dispose();
    }

    private static byte Byte(float value) => (byte)(Math.Clamp(value, 0, 1) * 255 + 0.5f);

    private static SKRect ToSkia(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    private static float Fit(float radius, Rect rect) => Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);

    /// <summary>Whether a raster can be copied without filtering, which matters for the background on a slow machine.</summary>
    private bool LiesOnPixels(Rect rect, Vector2 pixels)
    {
        var (min, max) = (Vector2.Transform(rect.Min, matrix), Vector2.Transform(rect.Max, matrix));
        return matrix.M12 == 0
            && (min - Vector2.Round(min)).Length() < 0.01f
            && (Vector2.Abs(max - min) - pixels).Length() < 0.01f;
    }

    private void SetMatrix(in Matrix3x2 localToWindow)
    {
        matrix = localToWindow;
        var m = FlipY * matrix;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    private bool Prepare(SKPaint paint, Color color)
    {
        var final = ToSkia(color.Faded(opacity));
        paint.Color = final;
        return final.Alpha > 0;
    }

    private bool PrepareTinted(SKPaint paint, Color tint)
    {
        var opaque = ToSkia(tint with { A = 1 });
        SKColorFilter? filter = null;
        if (opaque != SKColors.White && !tints.TryGetValue((uint)opaque, out filter))
        {
            if (tints.Count >= MostTints)
            {
                ClearTints();
            }

            tints[(uint)opaque] = filter = SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
        }

        paint.ColorFilter = filter;
        return Prepare(paint, Color.White.Faded(tint.A));
    }

    private void ClearTints()
    {
        foreach (var filter in tints.Values)
        {
            filter.Dispose();
        }

        tints.Clear();
    }
}
