/*
 * Builds the tutorial pages that explain one control each, mostly by darkening the page below
 * except for a hole over that control. Register ties page names to builders. PropGuide makes the
 * three prop pages, which differ in script, prop, demonstration and text, while the others use the
 * simpler Note card. Spotlight gets its target as a path into another tree, so renaming a control
 * there also means changing the path here. SpotlitPanel joins hole and card and animates both.
 */
using Letterfall.Game.Meta.Guides;
using static Letterfall.Templates.Guides.GuideParts;

namespace Letterfall.Templates.Guides;

/// <summary>The tutorials that put a spotlight on one control and explain it on a card.</summary>
internal static class GuideTemplates
{
    private const string Props = "Panel/Props/Root/";
    private const float NoteHeight = 790;

    public static void Register(AssetStore assets)
    {
        Add(PageName.GuideSpyglass,
            () => PropGuide<UIGuideSpyglass>(ConfigData.HINT_ID1, DemonstrationTemplates.Spyglass, TextId.GuideSpyglassBody));
        Add(PageName.GuideShuffle,
            () => PropGuide<UIGuideShuffle>(ConfigData.SHUFFLE_ID, DemonstrationTemplates.Shuffle, TextId.GuideShuffleBody));
        Add(PageName.GuideHint,
            () => PropGuide<UIGuideHint>(ConfigData.HINT_ID2, DemonstrationTemplates.Hint, TextId.GuideHintBody));
        Add(PageName.GuideExtraWord, ExtraWordGuide);
        Add(PageName.GuideTheme, ThemeGuide);
        Add(PageName.GuideShop, ShopGuide);
        Add(PageName.GuideDailyLevelUnlock, DailyLevelUnlock);

        void Add(string page, Func<SceneObject> build) => assets.AddTemplate("UI/Pages/" + page, build);
    }

    /// <summary>
    /// The title and the amount are built without text, and the page's script gets their labels to
    /// fill in. The prop's id is the last part of the spotlight's path, so the button below must be
    /// named by its id. A tap on the hole does the same as the button on the card: it closes the
    /// page.
    /// </summary>
    private static SceneObject PropGuide<T>(int propId, string demonstration, int bodyId)
        where T : PropGuidePage, new() =>
        Page(
            page => new T
            {
                G = page.Find("Panel/Card/G"),
                nameText = page.Get<Label>("Panel/Card/Title/Text"),
                priceText = page.Get<Label>("Panel/Card/Price/Amount"),
            },
            SpotlitPanel(
                Spotlight(Props + propId.ToText(), new(224, 224)).ClosesPage(),
                Card("Card", height: 1210,
                    Title(),
                    Node("G").FromTop(462).Demonstrating(demonstration),
                    Text("Body", Style.Body, bodyId).Wrapped(height: 124).FromTop(826),
                    Row("Price", spacing: 14,
                        Text("Text", Style.Heading with { Size = 42 }, TextId.GuidePrice).Fitted(),
                        Picture("Coin", "Pictures/Coin", 56),
                        Text("Amount", Style.Heading with { Size = 42 }).Fitted())
                    .FromTop(944),
                    GotIt().ClosesPage())
                .At(0, 90)));

    /// <summary>
    /// A tap on the hole goes to the page's own handler, unlike a tap on the card's button, which
    /// just closes the page. The theme guide works the same way.
    /// </summary>
    private static SceneObject ExtraWordGuide() =>
        Page<UIGuideExtraWord>(SpotlitPanel(
            Spotlight(Props + "ExtraWord", new(208, 208)).OnClick<UIGuideExtraWord>(page => page.OnClickExtraWordButton()),
            Note("Card", "Pictures/Star", TextId.GuideExtraTitle, TextId.GuideExtraBody).At(0, -110)));

    private static SceneObject ThemeGuide() =>
        Page<UIGuideTheme>(SpotlitPanel(
            Spotlight("Panel/Bottom/Root/Theme", new(260, 260)).OnClick<UIGuideTheme>(page => page.OnClickThemeButton()),
            Note("Card", "Pictures/Gift", TextId.GuideThemeTitle, TextId.GuideThemeBody).At(0, -40)));

    /// <summary>
    /// The gold pill is 244 × 88, so this hole leaves 14 units free on each side of it. The arrow
    /// is below, as the pill sits at the top edge of the screen.
    /// </summary>
    private static SceneObject ShopGuide() =>
        Page<UIGuideShop>(SpotlitPanel(
            Spotlight("MainUI/Top/Gold", new(272, 116), arrowSide: -1).ClosesPage(),
            Note("Card", "Pictures/Coins", TextId.GuideShopTitle, TextId.GuideShopBody).At(0, 240)));

    /// <summary>
    /// There is no control to point at, so the card itself takes the name "Panel" and brings its
    /// own animation in place of SpotlitPanel's.
    /// </summary>
    private static SceneObject DailyLevelUnlock() =>
        Page<UIGuideDailyLevelUnlock>(
            Note("Panel", "Pictures/Trophy", TextId.GuideDailyTitle, TextId.GuideDailyUnlockBody).Animated(Motion.Pop()));

    /// <summary>
    /// The clips scale a child called "Card", so the card passed in must have that name. It comes
    /// after the spotlight and is drawn over the dark. Opening takes 0.26 seconds and closing 0.14,
    /// and the fade covers both children.
    /// </summary>
    private static SceneObject SpotlitPanel(SceneObject spotlight, SceneObject card) =>
        Sheet("Panel", spotlight, card).Animated(StateMachine.Switch("On",
            new Clip("On").Alpha("", (0, 0), (0.2f, 1)).Scale("Card", (0, 0.8f), (0.26f, 1, Ease.OutBack)),
            new Clip("Off").Alpha("", (0, 1), (0.14f, 0)).Scale("Card", (0, 1), (0.14f, 0.88f, Ease.InQuad))));

    /// <summary>A button that is a hole in the dark over a control of the page below, with an arrow pointing into it.</summary>
    /// <param name="arrowSide">1 for an arrow above the hole, -1 for one below.</param>
    private static SceneObject Spotlight(string targetPath, Vector2 size, int arrowSide = 1) =>
        Node("Spotlight",
            DimAround("Dim", size.Y / 2),
            Ring(size.Y / 2),
            Icon("Arrow", "Arrow", 104)
                .At(0, arrowSide * (size.Y / 2 + 70))
                .Turned(-90 * arrowSide)
                .Tinted(Ink.Bright)
                .Playing(Motion.Bob(arrowSide * 22, seconds: 0.9f)))
        .Sized(size.X, size.Y)
        .With(new GuideSpotlight { targetPath = targetPath })
        .Clickable();

    /// <summary>
    /// From the top, the picture reaches from 185 to 415 and the text from 440 to 570. The button's
    /// middle is 124 above the lower edge, so it begins at 602 of the 790. A taller text needs a
    /// greater NoteHeight.
    /// </summary>
    private static SceneObject Note(string name, string picture, int titleId, int bodyId) =>
        Card(name, NoteHeight,
            Title(titleId),
            Emblem("Emblem", picture, 230).FromTop(300),
            Text("Body", Style.Body, bodyId, width: 800).Wrapped(height: 130).FromTop(505),
            GotIt().ClosesPage());
}
