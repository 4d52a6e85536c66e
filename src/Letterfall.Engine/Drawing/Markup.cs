using System.Text;

namespace Letterfall.Engine.Drawing;

/// <summary>The tags that rich text understands: <c>&lt;size=40&gt;</c> and <c>&lt;color=#FF0000&gt;</c>, which nest.</summary>
public static class Markup
{
    private const int LargestSize = 500;

    /// <summary>Makes text from outside safe to put between tags: it is shown letter for letter.</summary>
    public static string Escape(string text) => text.Replace("&", "&amp;").Replace("<", "&lt;");

    /// <summary>Splits text into styled characters. Anything that is not a known tag is shown as it stands.</summary>
    internal static List<StyledRune> Parse(ReadOnlySpan<char> text, float size, bool hasTags)
    {
        var runes = new List<StyledRune>(text.Length);
        var (sizes, colors) = (new Stack<float>(), new Stack<Color>());
        while (!text.IsEmpty)
        {
            if (hasTags && text[0] == '<' && text.IndexOf('>') is > 0 and var end && ApplyTag(text[1..end], sizes, colors))
            {
                text = text[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var rune, out var length);
            if (hasTags && rune.Value == '&')
            {
                (rune, length) = text.StartsWith("&lt;") ? (new Rune('<'), 4) : (rune, text.StartsWith("&amp;") ? 5 : 1);
            }

            if (rune.Value == '\n' || !Rune.IsControl(rune))
            {
                Color? color = colors.Count > 0 ? colors.Peek() : null;
                runes.Add(new StyledRune(rune.Value, sizes.Count > 0 ? sizes.Peek() : size, color));
            }

            text = text[length..];
        }

        return runes;
    }

    private static bool ApplyTag(ReadOnlySpan<char> tag, Stack<float> sizes, Stack<Color> colors)
    {
        if (tag.StartsWith("size=") && int.TryParse(tag[5..], NumberStyles.None, CultureInfo.InvariantCulture, out var size))
        {
            sizes.Push(Math.Clamp(size, 1, LargestSize));
            return true;
        }

        if (tag.StartsWith("color=") && Color.TryParseHtml(tag[6..], out var color))
        {
            colors.Push(color);
            return true;
        }

        return (tag is "/size" && sizes.TryPop(out _)) || (tag is "/color" && colors.TryPop(out _));
    }

    /// <param name="Color">Null where the text's own colour applies.</param>
    internal readonly record struct StyledRune(int CodePoint, float Size, Color? Color);
}
