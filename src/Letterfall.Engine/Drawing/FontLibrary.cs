/*
 * Looks up glyphs by weight and code point and remembers each result, so the font search and the
 * measuring happen once per pair. Find tries the game's typeface for the weight, loaded on first
 * use, and then asks the system for a font that has the character. A glyph carries the typeface it
 * came from, because its id means nothing in another one.
 */
using SkiaSharp;

namespace Letterfall.Engine.Drawing;

/// <summary>Finds and measures glyphs. What the game's typeface lacks is taken from a font of the system.</summary>
internal sealed class FontLibrary : IDisposable
{
    private const float MeasuringSize = 256;

    private readonly Dictionary<FontWeight, SKTypeface> typefaces = [];
    private readonly Dictionary<(FontWeight, int), Glyph> glyphs = [];

    /// <summary>
    /// Unhinted, linear metrics make widths grow in proportion to size, which lets one advance at
    /// size 1 serve all sizes.
    /// </summary>
    public static SKFont CreateFont(SKTypeface typeface, float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false };

    public Glyph Find(FontWeight weight, int codePoint)
    {
        if (!glyphs.TryGetValue((weight, codePoint), out var glyph))
        {
            var own = Typeface(weight);
            glyph = Measure(own, codePoint);
            // Id 0 is the typeface's missing-character glyph. It stays, and is remembered, when
            // the system has no match either.
            if (glyph.Id == 0 && SKFontManager.Default.MatchCharacter(codePoint) is { } fallback)
            {
                glyph = Measure(fallback, codePoint);
            }

            glyphs[(weight, codePoint)] = glyph;
        }

        return glyph;
    }

    public void Dispose()
    {
        foreach (var typeface in typefaces.Values)
        {
            typeface.Dispose();
        }
    }

    private static Glyph Measure(SKTypeface typeface, int codePoint)
    {
        using var font = CreateFont(typeface, MeasuringSize);
        var id = font.GetGlyph(codePoint);
        // A glyph 128 wide at the measuring size gets an advance of 0.5.
        return new Glyph(typeface, id, font.MeasureText([id]) / MeasuringSize);
    }

    private SKTypeface Typeface(FontWeight weight)
    {
        if (!typefaces.TryGetValue(weight, out var typeface))
        {
            var file = Path.Combine(Runtime.Host.AssetFolder, "Fonts", $"{weight}.ttf");
            typeface = SKTypeface.FromFile(file);
            if (typeface is null)
            {
                EngineLog.Write(LogLevel.Error, $"The font {file} could not be read; using the system's.");
            }

            // The substitute is stored as well, so a missing font file is tried and logged once
            // per weight.
            typefaces[weight] = typeface ??= SKTypeface.CreateDefault();
        }

        return typeface;
    }

    /// <param name="Advance">The glyph's width at size 1.</param>
    public readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance);
}
