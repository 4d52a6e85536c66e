namespace Letterfall.Templates.Kit;

// What stands straight on the landscape, without a panel.
public static partial class Parts
{
    /// <summary>A full page's heading, between the buttons of the top bar.</summary>
    public static SceneObject PageHeading(string name, int textId, float width = 460) =>
        Text(name, Style.Banner with { Size = 68 }, textId, width).FromTop(TopBarMiddle);

    /// <summary>A button that leads to another page: an icon on a pale disc, over its caption.</summary>
    public static SceneObject Shortcut(string name, string icon, int textId, float width = 200) =>
        Node(name,
            Pill("Disc", Palette.Glass, Icon("Icon", icon, 76)).Sized(132).FromTop(70),
            Text("Text", Style.Caption, textId, width).FromBottom(26))
        .Sized(width, 200)
        .Clickable();

    /// <summary>A bright line around its parent, whose corners have this radius.</summary>
    public static SceneObject Outline(string name, float radius, float thickness = 7, float gap = 4) =>
        Box(name, Color.White, radius + gap + thickness)
            .Stretched()
            .Tuned<Image>(image => (image.Outline, image.Inset) = (thickness, -gap - thickness))
            .Tinted(Ink.Bright);
}
