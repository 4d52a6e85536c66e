using Letterfall.Game.Meta.Commands;

namespace Letterfall.Templates.Meta;

/// <summary>
/// The developer's page. Its answers are in Chinese, which only a font of the system can draw, so the labels say enough to
/// use it without them.
/// </summary>
internal static class CommandTemplates
{
    private const float Width = 780;
    private const float Height = 1290;

    public static void Register(AssetStore assets) => assets.AddTemplate("UI/Pages/Command", CommandPage);

    /// <summary>The page's code expects its list beside "Panel", so each has its own pop.</summary>
    private static SceneObject CommandPage() =>
        Page<UiGmCommand>(
            Card("Panel", Height, Title("Commands")).Animated(Motion.Pop(), Motion.Pop(path: "../Scroll View")),
            ScrollList("Scroll View", spacing: 24,
                Node("Heading").Sized(Width, 176),
                NumberRow("Level", "Level", "40000 to 40999", "Set"),
                NumberRow("Gold", "Coins", "1 or more", "Add"),
                NumberRow("Hint", "Hints", "1 or more", "Add"),
                NumberRow("Shuffle", "Shuffles", "1 or more", "Add"),
                Row("Btn", spacing: 24,
                    MainButton("Guide", "Tutorials off", 378, 100),
                    MainButton("Clear", "Clear data", 378, 100)),
                Text("Note", Style.Note, "Restart the game after clearing its data.", Width),
                Box("Log", Palette.Well, 24, Text("Text", Style.Body, "", Width - 56).Wrapped(height: 130)).Sized(Width, 160),
                Node("Close", MainButton("Button", "Close")).Sized(Width, 150))
            .Sized(PanelWidth, Height));

    private static SceneObject NumberRow(string name, string label, string placeholder, string verb) =>
        Node(name,
            Text("Text", Style.Heading.Left with { Size = 42 }, label, width: 190).FromLeft(0),
            Field("InputField", 400, placeholder).FromLeft(196).Tuned<InputField>(field => field.MaxLength = 12),
            MainButton("Button", verb, 164, 96).FromRight(0))
        .Sized(Width, 96)
        .With(new ConsoleItem());
}
