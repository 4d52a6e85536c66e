/*
 * Builds two pages: the scrolling list of themes and the preview of one theme. An entry holds
 * three faces, Owned, Locked and ComingSoon, which cover the same 960 × 232 box, and UIThemeItem
 * receives the root of each along with the labels and pictures inside. Components find their parts
 * by path, so renaming an object or moving it in the tree means changing the matching path too.
 */
using Letterfall.Game.Meta.Themes;

namespace Letterfall.Templates.Meta;

/// <summary>The list of themes, and the page that tries one on.</summary>
internal static class ThemeListTemplates
{
    private const float EntryWidth = 960;
    private const float EntryHeight = 232;
    private const float IconSize = 180;
    /// <summary>
    /// The thumbnail begins at 22 and is 180 wide, so it ends at 202 and leaves 34 before the text.
    /// The three faces share these numbers, which keeps their texts in line.
    /// </summary>
    private const float TextLeft = 236;
    private const float Radius = 48;

    public static void Register(AssetStore assets)
    {
        assets.AddTemplate("UI/Pages/UITheme", ListPage);
        assets.AddTemplate("UI/Pages/UIThemePreview", PreviewPage);
    }

    /// <summary>
    /// The paths pass through "Viewport", a level that Scroller puts between the list and its
    /// content. The content hangs by its top edge, so it grows downward as entries are added. The
    /// one entry built here is hidden and goes to the page as themeItemAsset.
    /// </summary>
    private static SceneObject ListPage() =>
        Page(
            page => new UIThemeChoose
            {
                scrollRect = page.Get<ScrollView>("Panel/List"),
                content = page.Find("Panel/List/Viewport/Content"),
                themeItemAsset = page.Get<UIThemeItem>("Panel/List/Viewport/Content/Entry"),
            },
            FullPanel(
                PageHeading("Title", TextId.Themes),
                Scroller("List",
                    Column("Content", spacing: 24, Entry().Hidden())
                        .Pivoted(Anchor.Top)
                        .FromTop(0)
                        .Tuned<StackLayout>(layout => layout.Padding = new(Top: 16, Bottom: 60)))
                .Stretched(top: 2 * TopBarMiddle)));

    /// <summary>
    /// UIThemeItem sits on the entry, above the faces, and the click on Owned is passed up to it.
    /// The contents of Owned are raised by 5, half of its lip of 10, to stay centred on the part
    /// above the lip.
    /// </summary>
    private static SceneObject Entry() =>
        Node("Entry", Owned(), Locked(), ComingSoon())
            .Sized(EntryWidth, EntryHeight)
            .With(entry => new UIThemeItem
            {
                unlockRoot = entry.Find("Owned"),
                themeIcon = entry.Get<Image>("Owned/Icon"),
                nameUnlock = entry.Get<Label>("Owned/Name"),
                selected = entry.Find("Owned/InUse"),
                lockRoot = entry.Find("Locked"),
                lockedIcon = entry.Get<Image>("Locked/Icon"),
                nameLock = entry.Get<Label>("Locked/Caption/Name"),
                unlockLevel = entry.Get<Label>("Locked/Level"),
                comingSoonRoot = entry.Find("ComingSoon"),
                slider = entry.Get<AnimatedSlider>("Locked/Caption/Bar"),
            });

    /// <summary>Only this face is a button, so a locked theme cannot be chosen.</summary>
    private static SceneObject Owned() =>
        Box("Owned", Palette.Paper, Radius,
            Thumbnail().FromLeft(22, y: 5),
            Text("Name", Style.Heading.Left with { Size = 54 }, "", width: 450).FromLeft(TextLeft, y: 5),
            Pill("InUse", Palette.Success,
                Icon("Icon", "Check", 40).FromLeft(24),
                Text("Text", Style.Caption, TextId.ThemeInUse, width: 120).FromRight(26))
            .Sized(216, 76)
            .FromRight(36, y: 5))
        .Stretched()
        .Tuned<Image>(image => image.Lip = 10)
        .Clickable()
        .OnClick<UIThemeItem>(item => item.OnClick());

    /// <summary>
    /// The caption column ends at 236 + 440 = 676 and the level text begins at 960 - 40 - 230 =
    /// 690, so there are just 14 to spare if either is widened.
    /// </summary>
    private static SceneObject Locked() =>
        Plate("Locked",
            Thumbnail().FromLeft(22).Colored(Color.White.Darkened(0.65f)).Containing(Icon("Lock", "Lock", 76)),
            Column("Caption", spacing: 16,
                Text("Name", Style.Action.Left with { Size = 50 }, "", width: 440),
                CountingBar("Bar", width: 440, height: 50).Colored(Palette.Glass))
            .FromLeft(TextLeft),
            Text("Level", Style.Caption.Right, "", width: 230).Wrapped(height: 110).FromRight(40));

    private static SceneObject ComingSoon() =>
        Plate("ComingSoon",
            Box("Icon", Palette.Glass, 32, Icon("Sparkle", "Sparkle", 88).Playing(Motion.Breathe(1.15f)))
                .Sized(IconSize)
                .FromLeft(22),
            Text("Text", Style.Action.Left with { Size = 50 }, TextId.ThemesComingSoon, width: 680).FromLeft(TextLeft));

    private static SceneObject Plate(string name, params IEnumerable<SceneObject> children) =>
        Box(name, Palette.Night.Faded(0.82f), Radius, children).Stretched();

    /// <summary>
    /// Built without a picture. Owned and Locked each have their own, known to UIThemeItem as
    /// themeIcon and lockedIcon.
    /// </summary>
    private static SceneObject Thumbnail() => Picture("Icon", null, IconSize).Tuned<Image>(image => image.CornerRadius = 32);

    /// <summary>
    /// "Logo" is an empty node that marks a position, and the tips label starts without text;
    /// UIThemePreview gets hold of both.
    /// </summary>
    private static SceneObject PreviewPage() =>
        Page(
            page => new UIThemePreview { logoRoot = page.Find("Panel/Logo"), tipsText = page.Get<Label>("Panel/Tips") },
            FullPanel(
                Node("Logo").FromTop(540),
                PlayButton("Done").Saying(TextId.ThemePreviewDone).OnClick<UIThemePreview>(page => page.OnClickDoneButton()),
                Text("Tips", Style.Figure, "", width: 860).Wrapped(height: 190).FromBottom(220)));
}
