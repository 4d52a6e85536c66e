namespace Letterfall.Templates.Kit;

public static partial class Parts
{
    /// <summary>The button that a panel leads to, in the theme's accent, with the label "Text".</summary>
    public static SceneObject MainButton(string name, string text = "", float width = 580, float height = 140)
    {
        var lip = height * 0.085f;
        var label = Text("Text", Style.Action with { Size = height * 0.39f }, text, width - height * 0.7f);
        return Pill(name, Color.White, label.At(0, lip / 2))
            .Sized(width, height)
            .Tuned<Image>(image => image.Lip = lip)
            .Themed(ThemeImgType.Button)
            .Clickable();
    }

    /// <summary>The large button of the home page and of the level-complete panel, in its place on the screen.</summary>
    public static SceneObject PlayButton(string name) => MainButton(name, "", 640, 172).FromTop(PlayButtonFromTop);

    /// <summary>A main button with an icon before its label: for a video, say.</summary>
    public static SceneObject WithIcon(this SceneObject button, string icon)
    {
        var label = button.Children[0];
        var y = label.AnchoredPosition.Y;
        label.Sized(label.Width - 90, label.Height).At(45, y);
        return button.Containing(Icon("Icon", icon, button.Height * 0.48f).FromLeft(button.Height * 0.42f, y));
    }

    /// <summary>A lesser choice on a panel: only its label "Text" shows.</summary>
    public static SceneObject LinkButton(string name, string text = "", float width = 420) =>
        Node(name, Text("Text", Style.Body with { Weight = FontWeight.SemiBold }, text, width)).Sized(width, 96).Clickable();

    /// <summary>A quiet disc on the landscape, with the white child "Icon".</summary>
    public static SceneObject RoundButton(string name, string icon, float size = 104) =>
        Pill(name, Palette.Shade, Icon("Icon", icon, size * 0.58f)).Sized(size).Clickable();

    /// <summary>The cross in a panel's corner. Bind it, or add <see cref="Shaping.ClosesPage"/>.</summary>
    public static SceneObject CloseButton(string name = "Close") =>
        Pill(name, Palette.Well, Icon("Icon", "Close", 44).Themed(ThemeImgType.CloseBtnColor))
            .Sized(116)
            .Tuned<Image>(image => image.Inset = 18)
            .Pinned(Anchor.TopRight, -76, -76)
            .Clickable();

    /// <summary>A button that shows its child "On" or its child "Off".</summary>
    public static SceneObject Switch(string name) =>
        Node(name,
            Pill("Off", Palette.Night.Faded(0.22f), Knob().FromLeft(8)).Stretched(),
            Pill("On", Color.White, Knob().FromRight(8)).Stretched().Themed(ThemeImgType.Button))
        .Sized(150, 84)
        .Clickable();

    /// <summary>A progress bar with a <see cref="Slider"/>.</summary>
    public static SceneObject Bar(string name, float width, float height = 56, bool onPanel = false) =>
        Pill(name, onPanel ? Palette.Night.Faded(0.62f) : Palette.Shade)
            .Containing(Pill("Fill", Color.White).Stretched().Themed(ThemeImgType.Button))
            .Sized(width, height)
            .With(bar => new Slider { FillImage = bar.Get<Image>("Fill") });

    /// <summary>A bar with an <see cref="AnimatedSlider"/>: it counts "n/total", and shows a tick once it has filled.</summary>
    public static SceneObject CountingBar(string name, float width, float height = 56, bool onPanel = false) =>
        Bar(name, width, height, onPanel)
            .Containing(
                Text("Text", Style.Figure with { Size = height * 0.62f }, "", width),
                Icon("Done", "Check", height * 0.75f).Playing(Motion.PopIn()).Hidden())
            .With(bar => new AnimatedSlider
            {
                slider = bar.Get<Slider>(),
                text = bar.Get<Label>("Text"),
                completedText = bar.Find("Done"),
            });

    /// <summary>A small disc in the accent with the label "Text", for a count on a button's corner.</summary>
    public static SceneObject Badge(string name, float size = 56) =>
        Pill(name, Color.White, Text("Text", Style.Figure with { Size = size * 0.58f }, "", size * 0.84f))
            .Sized(size)
            .Themed(ThemeImgType.Button);

    /// <summary>A line to type in, on a panel.</summary>
    public static SceneObject Field(string name, float width, string placeholder = "") =>
        Box(name, Palette.Well, 24,
            Text("Placeholder", Style.Body.Left, placeholder, width - 56).Faded(0.7f),
            Text("Text", Style.Heading.Left with { Size = 42 }, "", width - 56)
                .Containing(Box("Caret", Palette.Night, 2).Sized(4, 46)))
        .Sized(width, 96)
        .Tuned<Image>(image => image.HitTarget = true)
        .With(node => new InputField
        {
            TextLabel = node.Get<Label>("Text"),
            Placeholder = node.Find("Placeholder"),
            Caret = node.Find("Text/Caret"),
        });

    private static SceneObject Knob() => Pill("Knob", Color.White).Sized(68);
}
