using Letterfall.Game.Meta.HowToPlay;

namespace Letterfall.Templates.Guides;

/// <summary>What the tutorials have in common.</summary>
internal static class GuideParts
{
    /// <summary>A pointing hand named "Hand", whose place is its fingertip.</summary>
    public static SceneObject Hand(float size) => Picture("Hand", "Pictures/Hand", size).Pivoted(new Vector2(96, 256 - 24) / 256);

    /// <summary>Gives a tile's letter one of the theme's colours.</summary>
    public static SceneObject Lettered(this SceneObject tile, ThemeConfigEnum ink) => tile.Find("Text").Tinted(ink).Parent!;

    /// <summary>Makes it show one of the <see cref="DemonstrationTemplates"/> in its middle.</summary>
    public static SceneObject Demonstrating(this SceneObject node, string name) =>
        node.With(new LocalizationHowToPlayAdapter { templateName = name });

    /// <summary>Darkens all but its parent's rectangle: an outline so wide that only its inner edge is seen.</summary>
    public static SceneObject DimAround(string name, float radius, float alpha = 0.66f)
    {
        const float Reach = 2400;
        return Box(name, Color.Black.Faded(alpha), Reach + radius)
            .Stretched()
            .Tuned<Image>(image => (image.Inset, image.Outline) = (-Reach, Reach));
    }

    /// <summary>A bright line that pulses just outside its parent's rectangle.</summary>
    public static SceneObject Ring(float radius) =>
        Outline("Ring", radius, thickness: 9, gap: 0)
            .Playing(new Clip("Pulse", loops: true).Alpha("", (0, 1), (0.6f, 0.55f), (1.2f, 1)));

    public static SceneObject GotIt() => MainButton("GotIt", width: 480, height: 128).Saying(TextId.GotIt).FromBottom(124);
}
