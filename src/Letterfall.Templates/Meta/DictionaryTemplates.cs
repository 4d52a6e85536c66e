using Letterfall.Game.Meta.Dictionary;

namespace Letterfall.Templates.Meta;

/// <summary>The dictionary page: a card that is as tall as what it has to say.</summary>
internal static class DictionaryTemplates
{
    private const float EntryWidth = 804;
    private const float SideMargin = 44;
    private const float EndMargin = 26;

    /// <summary>The font sizes in an entry's tags are on the small side for this page.</summary>
    private const float Magnification = 1.1f;

    public static void Register(AssetStore assets) => assets.AddTemplate("UI/Pages/Dictionary", Dictionary);

    private static SceneObject Dictionary() =>
        Page<DictionaryPage>(
            Backdrop("Backdrop").ClosesPage(),
            Node("Panel",
                Card("BG_Max", height: 0,
                    Title(LocalLanguage.Instance[TextId.DictionaryTitle]).Sized(PanelWidth, 176),
                    CloseButton().ClosesPage().With(new IgnoreLayout()),
                    Loading(),
                    Notice("UnkuownWord", "Pictures/BookMissing", TextId.DictionaryUnknownTitle, TextId.DictionaryUnknown),
                    Notice("Text_Error_Des", "Pictures/Offline", TextId.DictionaryErrorTitle, TextId.DictionaryError),
                    Entries())
                .With(new StackLayout { Vertical = true, FitsHeight = true, Padding = new Padding(0, 16, 0, 62) }))
            .Animated(Motion.Pop()));

    /// <summary>It fades in late, so that a quick reply does not make it flash.</summary>
    private static SceneObject Loading() =>
        Node("Image_Loading",
            Node("Ring").Sized(280).FromTop(160)
                .With(new Image { Fill = ImageFill.Ring, FillAmount = 0.3f, Outline = 14 })
                .Tinted(Ink.Accent)
                .Playing(Motion.Spin(secondsPerTurn: 1)),
            Emblem("Emblem", "Pictures/Book", 230).FromTop(160),
            Text("Text", Style.Body, TextId.DictionaryLoading).FromTop(366))
        .Sized(PanelWidth, 420)
        .Playing(new Clip("Appear").Alpha("", (0, 0), (0.2f, 0), (0.4f, 1)));

    private static SceneObject Notice(string name, string picture, int heading, int body) =>
        Node(name,
            Emblem("Emblem", picture).FromTop(150).Playing(Motion.PopIn()),
            Text("Heading", Style.Heading, heading).FromTop(356),
            Text("Text", Style.Body, body).Wrapped(height: 130).FromTop(466))
        .Sized(PanelWidth, 560)
        .Hidden();

    private static SceneObject Entries() =>
        Scroller("Scroll View", Row("Content", spacing: 24, Entry()).FromLeft(0))
            .Sized(EntryWidth, 0)
            .Tuned<ScrollView>(view => (view.Horizontal, view.Vertical) = (true, false))
            .With(view => new EntryFitter { panels = view.Find("Viewport/Content"), margins = 2 * EndMargin, maxHeight = 1300 });

    /// <summary>One word's panel. Text without tags, which is the detail of an error, is set as a note.</summary>
    private static SceneObject Entry()
    {
        var style = Style.Body with { Size = 30, Tint = Ink.Strong, Alignment = Anchor.TopLeft };
        var text = Text("Text_Des_1", style, "", (EntryWidth - 2 * SideMargin) / Magnification).Wrapped(height: 0).Fitted();
        var panel = Scroller("Img_Violet_Bg", text.Pivoted(Anchor.Top).FromTop(0))
            .Sized(EntryWidth, 0)
            .With(new Image { Color = Palette.Well.Faded(0.6f), CornerRadius = 36 })
            .With(new NestedScrollRect());

        // The viewport is made smaller by as much as it is scaled up, so that it still fills the panel.
        var viewport = panel.Find("Viewport").Scaled(Magnification);
        var reach = new Vector2(0.5f / Magnification);
        (viewport.AnchorMin, viewport.AnchorMax) = (Anchor.Center - reach, Anchor.Center + reach);
        viewport.SizeDelta = new Vector2(0, -2 * EndMargin / Magnification);
        return panel;
    }
}
