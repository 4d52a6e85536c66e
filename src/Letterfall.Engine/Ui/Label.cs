namespace Letterfall.Engine.Ui;

/// <summary>Text in its object's rectangle. It is laid out again only when the text, the style or the box has changed.</summary>
public sealed class Label : Graphic
{
    private const float SmallestScale = 0.3f;
    private const float ShrinkStep = 0.94f;

    private TextLayout? layout;
    private (TextLayout.Settings, Vector2, bool, bool) laidOutFor;

    public string Text { get; set => SetForLayout(ref field, value); } = "";

    public float FontSize { get; set => SetForLayout(ref field, value); } = 40;

    public FontWeight Weight { get; set; } = FontWeight.Bold;

    /// <summary>Where the text lies in the rectangle: one of the points of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Extra room between letters, as a share of the font size.</summary>
    public float LetterSpacing { get; set; }

    /// <summary>As a multiple of the font size.</summary>
    public float LineHeight { get; set; } = 1.25f;

    public bool Wraps { get; set; }

    /// <summary>Makes the text smaller until it fits the width and, when it wraps, the height.</summary>
    public bool ShrinksToFit { get; set; }

    /// <summary>Whether it follows the tags of <see cref="Markup"/>.</summary>
    public bool RichText { get; set; } = true;

    /// <summary>The width of the text at full size without wrapping.</summary>
    public float PreferredWidth => Measure(float.PositiveInfinity).X;

    /// <summary>The height of the text at full size and the present width.</summary>
    public float PreferredHeight => Measure(WrapWidth).Y;

    /// <summary>The size of the text as it is drawn.</summary>
    public Vector2 DrawnSize => Layout.Size;

    private TextLayout.Settings Settings => new(Text, FontSize, Weight, LetterSpacing, LineHeight, RichText);

    private float WrapWidth => Wraps ? Object.Width : float.PositiveInfinity;

    private TextLayout Layout
    {
        get
        {
            var wanted = (Settings, Wraps || ShrinksToFit ? Object.Size : default, Wraps, ShrinksToFit);
            if (layout is null || laidOutFor != wanted)
            {
                layout?.Dispose();
                (layout, laidOutFor) = (LayOut(), wanted);
            }

            return layout;
        }
    }

    internal override void Draw(Painter painter)
    {
        if (Text.Length > 0)
        {
            Layout.Draw(painter, Object.Rect, Alignment, Color);
        }
    }

    protected override void OnDestroy()
    {
        layout?.Dispose();
        layout = null;
    }

    private Vector2 Measure(float wrapWidth) =>
        !ShrinksToFit && wrapWidth == WrapWidth ? Layout.Size : new TextLayout(Settings, wrapWidth).Size;

    private TextLayout LayOut()
    {
        var candidate = new TextLayout(Settings, WrapWidth);
        for (var scale = ShrinkStep; ShrinksToFit && scale > SmallestScale && !Fits(candidate); scale *= ShrinkStep)
        {
            candidate = new TextLayout(Settings, WrapWidth, scale);
        }

        return candidate;
    }

    private bool Fits(TextLayout candidate) =>
        Wraps ? !candidate.CutsAWord && candidate.Size.Y <= Object.Height + 0.5f : candidate.Size.X <= Object.Width + 0.5f;
}
