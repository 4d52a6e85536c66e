namespace Letterfall.Templates.Kit;

/// <summary>
/// What templates are made of. Nesting the calls gives the hierarchy. A part starts in the middle of its parent, at a size
/// that suits it; <see cref="Shaping"/> changes that.
/// </summary>
public static partial class Parts
{
    public static SceneObject Node(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).Containing(children);

    /// <summary>An empty object as large as its parent.</summary>
    public static SceneObject Sheet(string name, params IEnumerable<SceneObject> children) => Node(name, children).Stretched();

    public static SceneObject Row(string name, float spacing, params IEnumerable<SceneObject> children) =>
        Node(name, children).With(new StackLayout { Spacing = spacing, FitsWidth = true, FitsHeight = true });

    public static SceneObject Column(string name, float spacing, params IEnumerable<SceneObject> children) =>
        Row(name, spacing, children).Tuned<StackLayout>(layout => layout.Vertical = true);

    public static SceneObject Box(string name, Color color, float radius, params IEnumerable<SceneObject> children) =>
        Node(name, children).With(new Image { Color = color, CornerRadius = radius });

    /// <summary>A box with round ends; a disc when it is square.</summary>
    public static SceneObject Pill(string name, Color color, params IEnumerable<SceneObject> children) =>
        Box(name, color, Image.FullyRound, children);

    /// <summary>A square sprite from content/art. Without a path, it shows nothing until the game gives it a sprite.</summary>
    public static SceneObject Picture(string name, string? path, float size) =>
        Node(name).Sized(size).With(new Image { Sprite = path is null ? null : Art(path), NeedsSprite = true });

    /// <summary>One of the white icons, to be coloured or tinted.</summary>
    public static SceneObject Icon(string name, string icon, float size) => Picture(name, "Icons/" + icon, size);

    /// <summary>A sprite from content/art. One that is missing is logged, and leaves a gap.</summary>
    public static Sprite? Art(string path)
    {
        var sprite = ResourcesManager.Instance.Load<Sprite>(path);
        if (sprite is null)
        {
            Log.Error($"The picture {path} is missing.");
        }

        return sprite;
    }

    /// <summary>One line, which shrinks when it is too long for its width.</summary>
    public static SceneObject Text(string name, Style style, string text = "", float width = 760)
    {
        var node = Node(name).Sized(width, style.Size * 1.3f).With(new Label
        {
            Text = text,
            FontSize = style.Size,
            Weight = style.Weight,
            Alignment = style.Alignment,
            ShrinksToFit = true,
        });
        return style.Tint is { } ink ? node.Tinted(ink) : node;
    }

    /// <summary>One line from the text table, through a <see cref="LocalizationAdapter"/>.</summary>
    public static SceneObject Text(string name, Style style, int textId, float width = 760) =>
        Text(name, style, "", width).Saying(textId);

    /// <summary>Fills the label on the object, or on its child "Text", from the text table.</summary>
    public static SceneObject Saying(this SceneObject node, int textId)
    {
        (node.TryGet<Label>()?.Object ?? node.Find("Text")).Add(new LocalizationAdapter { textID = textId });
        return node;
    }

    /// <summary>Lets a text wrap within a height; it shrinks when it needs more.</summary>
    public static SceneObject Wrapped(this SceneObject text, float height) =>
        text.Sized(text.Width, height).Tuned<Label>(label => (label.Wraps, label.LineHeight) = (true, 1.35f));

    /// <summary>Makes a text as wide as its words or, when it wraps, as tall: for rows, columns and lists.</summary>
    public static SceneObject Fitted(this SceneObject text) =>
        text.Tuned<Label>(label => label.ShrinksToFit = false).With(new TextFitter());

    /// <summary>A letter tile like the board's, with the child "Text". It is white until it is tinted.</summary>
    public static SceneObject Tile(string name, char letter, float size) =>
        Box(name, Color.White, size * 0.18f)
            .Containing(Text("Text", new Style(size * 0.62f, FontWeight.Bold), $"{letter}", size).At(0, size * 0.035f))
            .Sized(size)
            .Tuned<Image>(image => image.Lip = size * 0.07f);
}
