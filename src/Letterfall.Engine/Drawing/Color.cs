/*
 * An immutable colour of four floats, with the arithmetic for tinting, fading and blending and a
 * parser for colours written as text. Nothing clamps the channels, so results can leave the 0 to 1
 * range if the inputs or factors do. Hex digits and names both end in Rgb, which takes red from
 * the highest of three bytes.
 */
namespace Letterfall.Engine.Drawing;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    /// <summary>
    /// Equal to default(Color), which skips the constructor and so does not get its opacity of 1.
    /// </summary>
    public static readonly Color Clear = new(0, 0, 0, 0);

    private static readonly Dictionary<string, uint> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = 0x000000,
        ["white"] = 0xFFFFFF,
        ["grey"] = 0x808080,
        ["gray"] = 0x808080,
        ["silver"] = 0xC0C0C0,
        ["red"] = 0xFF0000,
        ["maroon"] = 0x800000,
        ["brown"] = 0xA52A2A,
        ["orange"] = 0xFFA500,
        ["yellow"] = 0xFFFF00,
        ["olive"] = 0x808000,
        ["lime"] = 0x00FF00,
        ["green"] = 0x008000,
        ["teal"] = 0x008080,
        ["cyan"] = 0x00FFFF,
        ["blue"] = 0x0000FF,
        ["navy"] = 0x000080,
        ["purple"] = 0x800080,
        ["magenta"] = 0xFF00FF,
    };

    /// <summary>
    /// Tints channel by channel: white leaves the other colour as it is, and black keeps only the
    /// product of the opacities.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From a literal such as <c>0xFF8A3D</c>.</summary>
    public static Color Rgb(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>Reads "#RRGGBB", "#RRGGBBAA" or a colour's name. What does not parse gives white.</summary>
    public static bool TryParseHtml(ReadOnlySpan<char> text, out Color color)
    {
        if (text is ['#', .. { Length: 6 or 8 } digits]
            && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            // In "#FF8A3D80" the shift leaves FF8A3D for the colour, and the low byte 80 gives an
            // opacity of 128 / 255, about 0.5.
            color = digits.Length == 6 ? Rgb(value) : Rgb(value >> 8, (value & 0xFF) / 255f);
            return true;
        }

        // Malformed hex also arrives here, matches no name and so returns false with white.
        var named = Names.TryGetValue(text.ToString(), out value);
        color = named ? Rgb(value) : White;
        return named;
    }

    /// <summary>
    /// Values of t outside 0 to 1 extrapolate: from 0.2 to 0.6 at 1.5 gives 0.8.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>The same colour with its opacity multiplied.</summary>
    public Color Faded(float opacity) => this with { A = A * opacity };

    /// <summary>The same colour with red, green and blue multiplied.</summary>
    public Color Darkened(float brightness) => new(R * brightness, G * brightness, B * brightness, A);
}
