namespace Letterfall.Templates.Kit;

/// <summary>How a text looks. Vary one with <c>with</c>.</summary>
/// <param name="Tint">The theme's colour for it; white when there is none.</param>
public sealed record Style(float Size, FontWeight Weight, ThemeConfigEnum? Tint = null)
{
    // On a panel.
    public static readonly Style Title = new(76, FontWeight.Bold, Ink.Strong);
    public static readonly Style Heading = new(48, FontWeight.Bold, Ink.Strong);
    public static readonly Style Body = new(42, FontWeight.Medium, Ink.Soft);
    public static readonly Style Note = new(34, FontWeight.SemiBold, Ink.Soft);

    // In white: on the landscape, or on the accent.
    public static readonly Style Banner = new(88, FontWeight.Bold);
    public static readonly Style Action = new(56, FontWeight.Bold);
    public static readonly Style Figure = new(44, FontWeight.Bold);
    public static readonly Style Caption = new(36, FontWeight.SemiBold);

    public Vector2 Alignment { get; init; } = Anchor.Center;

    public Style Left => this with { Alignment = Anchor.Left };

    public Style Right => this with { Alignment = Anchor.Right };
}
