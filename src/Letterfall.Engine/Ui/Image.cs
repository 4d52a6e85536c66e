namespace Letterfall.Engine.Ui;

/// <summary>
/// A sprite, or without one a rounded rectangle: flat, outlined or filled with a gradient. The colour tints it.
/// </summary>
public sealed class Image : Graphic
{
    /// <summary>A corner radius that makes a pill or a disc of any rectangle.</summary>
    public const float FullyRound = 10_000;

    /// <summary>Stretched over the rectangle.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Whether it is there to show a sprite, and so draws nothing while it has none.</summary>
    public bool NeedsSprite { get; set; }

    public GradientMaterial? Material { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>Above zero, only an outline of this width is drawn.</summary>
    public float Outline { get; set; }

    /// <summary>The height of a darker edge under the shape, inside the rectangle.</summary>
    public float Lip { get; set; }

    /// <summary>The shape is drawn this much smaller on every side than the rectangle, which still catches the pointer.</summary>
    public float Inset { get; set; }

    public ImageFill Fill { get; set; }

    public float FillAmount { get; set; } = 1;

    /// <summary>Gives the object the size that the sprite was drawn at.</summary>
    public void SetNativeSize() => Object.Size = Sprite?.Size ?? Object.Size;

    internal override void Draw(Painter painter)
    {
        var rect = Object.Rect.Grown(-Inset);
        var amount = Math.Min(FillAmount, 1);
        if (!(amount > 0))
        {
            return;
        }

        if (Sprite is not null)
        {
            DrawSprite(painter, Sprite, rect, amount);
        }
        else if (Fill == ImageFill.Ring)
        {
            painter.StrokeArc(rect, amount, Outline, Color);
        }
        else if (!NeedsSprite)
        {
            var narrowest = Math.Min(2 * CornerRadius, Math.Min(rect.Width, rect.Height));
            DrawShape(painter, rect with { Size = new Vector2(Math.Max(rect.Width * amount, narrowest), rect.Height) });
        }
    }

    /// <summary>Darker, and a little richer: a plain multiple would turn a light tile's lip grey.</summary>
    private static Color Shade(Color color) => (Color.Lerp(color, color * color, 0.8f) with { A = color.A }).Darkened(0.82f);

    private void DrawSprite(Painter painter, Sprite sprite, Rect rect, float amount)
    {
        if (amount == 1)
        {
            painter.DrawSprite(sprite, rect, CornerRadius, Color);
            return;
        }

        painter.PushClip(rect with { Size = new Vector2(rect.Width * amount, rect.Height) });
        painter.DrawSprite(sprite, rect, CornerRadius, Color);
        painter.PopClip();
    }

    private void DrawShape(Painter painter, Rect rect)
    {
        if (Lip > 0)
        {
            var rise = new Vector2(0, Lip);
            rect = new Rect(rect.Min + rise, rect.Size - rise);
            painter.FillLip(rect, CornerRadius, Lip, Shade(Material is null ? Color : Material.SecondColor * Color));
        }

        if (Outline > 0)
        {
            painter.StrokeRoundRect(rect, CornerRadius, Outline, Color);
        }
        else if (Material is not null)
        {
            painter.FillRoundRect(rect, CornerRadius, Material, Color);
        }
        else
        {
            painter.FillRoundRect(rect, CornerRadius, Color);
        }
    }
}
