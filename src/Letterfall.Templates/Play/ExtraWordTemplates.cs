/*
 * Builds the page that lists the extra words found, with a progress bar and a coin count below.
 * The panel's pivot is the point where its arrow stands, so scaling the panel makes it grow from
 * there. UiExtraWord gets its parts by path, among them a hidden label as itemAsset and the grid
 * as itemRoot.
 */
using Letterfall.Game.Game.ExtraWords;

namespace Letterfall.Templates.Play;

/// <summary>The list of extra words, which grows out of its button like a speech bubble.</summary>
internal static class ExtraWordTemplates
{
    private const float Width = 1016;
    /// <summary>
    /// The bar in Progress lines up with this: 700 wide and centred at -110, it begins at -460,
    /// half of 920 to the left.
    /// </summary>
    private const float ListWidth = 920;

    /// <summary>From the panel's left edge.</summary>
    private const float ArrowX = Width / 2 - PropRowTemplates.Side;

    public static void Register(AssetStore assets) => assets.AddTemplate("UI/Pages/ExtraWord", ExtraWordPage);

    /// <summary>
    /// The pivot lies ArrowX from the panel's left edge and is placed at -Side on the page, so the
    /// left edge lands at -Side - (508 - Side) = -508. The panel thus stays centred whatever Side
    /// is, and only the arrow moves with the button. The arrow is a square turned by 45 degrees,
    /// half sunk into the panel, and a lip would cut across the joint.
    /// </summary>
    private static SceneObject ExtraWordPage() =>
        Page(
            page => new UiExtraWord
            {
                panelTransform = page.Find("Panel"),
                slider = page.Get<Slider>("Panel/Progress"),
                progressText = page.Get<Label>("Panel/Progress/Text"),
                goldCount = page.Get<Label>("Panel/Progress/Gold"),
                scrollRect = page.Get<ScrollView>("Panel/List/Words"),
                itemRoot = page.Find("Panel/List/Words/Viewport/Content"),
                itemAsset = page.Get<Label>("Panel/List/Word"),
                emptyNote = page.Find("Panel/List/Empty"),
                arrowTransform = page.Find("Panel/Arrow"),
            },
            Backdrop("Backdrop").ClosesPage(),
            Panel(height: 770,
                Box("Arrow", Palette.Paper, 8).Sized(54).Turned(45).Pinned(Anchor.BottomLeft, ArrowX, 2),
                Title(TextId.ExtraWords).FromTop(92),
                CloseButton().ClosesPage(),
                Text("Tips", Style.Note, TextId.ExtraWordsTips, ListWidth).FromTop(170),
                WordList().FromTop(404),
                Progress().FromBottom(102, x: -110))
            .Sized(Width, 770)
            .Tuned<Image>(image => image.Lip = 0)
            .Pivoted(new Vector2(ArrowX / Width, 0))
            .FromBottom(PropRowTemplates.Middle + 122, x: -PropRowTemplates.Side));

    /// <summary>
    /// Three labels of 276 and two gaps of 18 make 864, the width of the content; change them
    /// together. The sample "Word" lies beside the scroller, not in the grid, so it takes up no
    /// cell.
    /// </summary>
    private static SceneObject WordList() =>
        Box("List", Palette.Well, 36,
            Text("Word", Style.Heading with { Size = 42 }, "", 276).Hidden(),
            Text("Empty", Style.Body, TextId.NoExtraWords),
            Scroller("Words",
                Node("Content")
                    .With(new GridLayout { Columns = 3, Spacing = 18, FitsHeight = true, Alignment = Anchor.TopLeft })
                    .Sized(864, 0)
                    .Pivoted(Anchor.Top)
                    .FromTop(0))
            .Stretched(top: 26, bottom: 26))
        .Sized(ListWidth, 368);

    /// <summary>
    /// Positions count from the middle of the bar, whose right end is at 350, so the coins at 424
    /// and the amount at 534 stand beyond it.
    /// </summary>
    private static SceneObject Progress() =>
        Bar("Progress", width: 700, onPanel: true).Containing(
            Text("Text", Style.Figure with { Size = 35 }, "", 300),
            Picture("Coins", "Pictures/Coins", 104).At(424, 0),
            Text("Gold", Style.Heading.Left, "", 100).At(534, 0));
}
