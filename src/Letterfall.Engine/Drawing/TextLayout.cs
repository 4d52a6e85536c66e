/*
 * Breaks styled text into lines and measures it in the constructor, then draws it in whatever box
 * it is given. AddLine takes as many characters as fit and returns where the next line begins,
 * until none are left. Draw builds the glyph runs once and reuses them, so colour and alignment
 * can change without a new layout. The constructor needs a current run on its thread, and Dispose
 * frees the glyph runs.
 */
using SkiaSharp;

namespace Letterfall.Engine.Drawing;

/// <summary>Styled text broken into lines and measured. Its glyph runs are built when it is first drawn.</summary>
internal sealed class TextLayout : IDisposable
{
    /// <summary>Lines are centred on their capitals, so that a letter sits in the middle of its tile.</summary>
    private const float CapHeight = 0.727f;

    private readonly List<Markup.StyledRune> runes;
    private readonly FontLibrary.Glyph[] glyphs;
    private readonly List<Line> lines = [];
    private readonly Settings settings;
    private readonly float scale;
    private List<GlyphRun>? runs;

    public TextLayout(Settings settings, float wrapWidth, float scale = 1)
    {
        var fonts = Runtime.State<FontLibrary>();
        (this.settings, this.scale) = (settings, scale);
        runes = Markup.Parse(settings.Text, settings.Size, settings.HasTags);
        // One glyph per character keeps both lists on the same index, so a newline, which is never
        // drawn, gets that of a space.
        glyphs = [.. runes.Select(rune => fonts.Find(settings.Weight, rune.CodePoint == '\n' ? ' ' : rune.CodePoint))];
        for (var start = 0; start < runes.Count;)
        {
            start = AddLine(start, wrapWidth);
        }
    }

    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was too long for a line and had to be cut.</summary>
    public bool CutsAWord { get; private set; }

    public void Draw(Painter painter, Rect box, Vector2 alignment, Color color)
    {
        // With y up, this is the text's top edge: 40 high in a box from 0 to 100, aligned at 0.5,
        // gives 30 + 40 = 70.
        var top = box.Min.Y + (box.Height - Size.Y) * alignment.Y + Size.Y;
        foreach (var run in runs ??= BuildRuns())
        {
            var left = box.Min.X + (box.Width - run.Line.Width) * alignment.X;
            painter.DrawText(run.Glyphs, new Vector2(left, top - run.Line.Baseline), run.Color?.Faded(color.A) ?? color);
        }
    }

    public void Dispose() => runs?.ForEach(run => run.Glyphs.Dispose());

    private float Advance(int index) => (glyphs[index].Advance + settings.LetterSpacing) * runes[index].Size * scale;

    /// <summary>Adds the line that begins at a character, and returns where the next begins.</summary>
    private int AddLine(int start, float wrapWidth)
    {
        var trailingGap = settings.LetterSpacing * runes[start].Size * scale;
        // Starting one gap short leaves out the spacing after the last character: three advances
        // of 12 with a gap of 2 give 34.
        var (end, lastBreak, width) = (start, -1, -trailingGap);
        for (; end < runes.Count && runes[end].CodePoint != '\n'; end++)
        {
            width += Advance(end);
            if (runes[end].CodePoint == ' ')
            {
                lastBreak = end;
            }
            else if (width > wrapWidth + 0.5f && end > start)
            {
                // Without a break to go back to, the line ends before this character. A first
                // character is let through even if too wide, or the constructor's loop would not
                // move on.
                CutsAWord |= lastBreak < 0;
                end = lastBreak < 0 ? end : lastBreak;
                break;
            }
            else if (runes[end].CodePoint == ',' && end + 1 < runes.Count && runes[end + 1].CodePoint >= 'A')
            {
                // A list of words may break after a comma; a number may not.
                lastBreak = end + 1;
            }
        }

        var tallest = runes[start].Size;
        // Measured again, because the loop above may have counted characters past the break.
        width = -trailingGap;
        for (var i = start; i < end; i++)
        {
            width += Advance(i);
            tallest = Math.Max(tallest, runes[i].Size);
        }

        var height = tallest * scale * settings.LineHeight;
        lines.Add(new Line(start, end, width, Size.Y + (height + tallest * scale * CapHeight) / 2));
        Size = new Vector2(Math.Max(Size.X, width), Size.Y + height);
        // The space or newline at the break is dropped, so a newline at the very end adds no empty
        // line.
        return end < runes.Count && runes[end].CodePoint is ' ' or '\n' ? end + 1 : end;
    }

    private List<GlyphRun> BuildRuns()
    {
        List<GlyphRun> built = [];
        using var builder = new SKTextBlobBuilder();
        foreach (var line in lines)
        {
            // Runs on across the styles of a line, so that its glyph runs share one left edge.
            var x = 0f;
            for (int start = line.Start, end = start; start < line.End; start = end)
            {
                List<ushort> ids = [];
                List<float> positions = [];
                for (; end < line.End && StyleOf(end) == StyleOf(start); x += Advance(end++))
                {
                    ids.Add(glyphs[end].Id);
                    positions.Add(x);
                }

                using var font = FontLibrary.CreateFont(glyphs[start].Typeface, runes[start].Size * scale);
                builder.AddHorizontalRun([.. ids], font, [.. positions], 0);
                // Build empties the builder for the next run, and has a blob to return because
                // each run holds at least one glyph.
                built.Add(new GlyphRun(builder.Build()!, line, runes[start].Color));
            }
        }

        return built;
    }

    private (SKTypeface, float, Color?) StyleOf(int index) => (glyphs[index].Typeface, runes[index].Size, runes[index].Color);

    /// <summary>Everything but the box that decides how a text is laid out.</summary>
    public readonly record struct Settings(
        string Text, float Size, FontWeight Weight, float LetterSpacing, float LineHeight, bool HasTags);

    private readonly record struct Line(int Start, int End, float Width, float Baseline);

    private readonly record struct GlyphRun(SKTextBlob Glyphs, Line Line, Color? Color);
}
