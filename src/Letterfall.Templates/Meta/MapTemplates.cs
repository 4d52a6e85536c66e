/*
 * Builds the map page, with a list of chapter groups that fold and unfold, and two separate
 * templates, the row of chapter tiles and the block of level buttons. A group is as tall as its
 * title bar when folded, and its mask hides what lies below. The clips change the group's height,
 * and the vertical layout of the list moves the groups under it along. The tiles and the levels
 * are placed by their distance from the top of an unfolded group, so a change to the folded height
 * moves the tiles, while the levels have a fixed distance of their own.
 */
using Letterfall.Game.Meta.Map;

namespace Letterfall.Templates.Meta;

/// <summary>The map, and the chapter tiles and level buttons that its unfolded group borrows.</summary>
internal static class MapTemplates
{
    /// <summary>
    /// Both heights come from ConfigData, so the clips here and other code that uses the same
    /// constants agree on how tall a group is.
    /// </summary>
    private const float Folded = ConfigData.CHAPTER_MIN_H;
    private const float Unfolded = ConfigData.CHAPTER_MAX_H;

    /// <summary>As long as the list's glide, so that the two move as one.</summary>
    private const float FoldSeconds = 0.25f;
    /// <summary>
    /// The panel starts this far below the top of the page, which leaves the heading free, and its
    /// mask cuts off the groups that scroll above it.
    /// </summary>
    private const float ListTop = 156;

    /// <summary>The view is as tall as the screen, and lifted by this to leave a margin under the last group.</summary>
    private const float Lift = 36;

    /// <summary>Where an unfolded group comes to rest in the view: just under the folded one before it.</summary>
    private const float RestingDepth = 376;
    private const float Radius = 44;
    private const float TileSize = 168;
    /// <summary>
    /// The picture, the veil and the outline of a tile share this radius, so that their corners
    /// coincide. LevelRadius does the same for the layers of a level button.
    /// </summary>
    private const float TileRadius = 34;
    private const float LevelRadius = 36;

    public static void Register(AssetStore assets)
    {
        assets.AddTemplate("UI/Pages/UIMap", MapPage);
        assets.AddTemplate(ObjectGroupManager.MapChaptersPath, Chapters);
        assets.AddTemplate(ObjectGroupManager.MapLevelsPath, Levels);
    }

    /// <summary>
    /// The panel loses ListTop at its top, and the viewport takes back ListTop + Lift there and
    /// gives up Lift at the bottom, so it is exactly as tall as the page. Its top is 156 + 36 = 192
    /// above the panel's, so the list's padding of 216 leaves the first group 24 below the panel's
    /// edge.
    /// </summary>
    private static SceneObject MapPage() =>
        Page<UIMap>(
            PageHeading("Heading", TextId.MapTitle),
            Node("Panel", Node("Viewport", Content()).Stretched(top: -ListTop - Lift, bottom: Lift))
                .Stretched(top: ListTop)
                .With(new AlphaImage())
                .With(new Mask())
                .With(panel => new ScrollView { Content = panel.Find("Viewport/Content") })
                .Animated(Motion.Fade(), Motion.Fade(path: "../Heading")));

    /// <summary>The page sets its height, and finds a group by how far it hangs below the top.</summary>
    private static SceneObject Content() =>
        Node("Content", Group().Hidden())
            .Pivoted(Anchor.Top)
            .FromTop(0)
            .With(new StackLayout { Vertical = true, Spacing = 20, Alignment = Anchor.Top, Padding = new(Top: 216) });

    /// <summary>
    /// The pivot lies OpeningDepth - RestingDepth below the top of an unfolded group. When the
    /// pivot hangs at OpeningDepth, the group's top is therefore at RestingDepth, whatever
    /// OpeningDepth is. The button covers just the folded height at the top, so it leaves the tiles
    /// and levels of an unfolded group free to be pressed.
    /// </summary>
    private static SceneObject Group() =>
        Node("ChapterGroup",
            Box("GroupMask", Palette.Night.Faded(0.72f), Radius, TitleBar()).Stretched(left: 14, right: 14).With(new Mask()),
            Picture("Trophy", "Pictures/Trophy", 104).Pinned(Anchor.TopRight, -102, -Folded / 2),
            Node("Button").Sized(UIMap.UIChapterGroup.Width, Folded).FromTop(Folded / 2).Clickable())
        .Sized(UIMap.UIChapterGroup.Width, Folded)
        .Pivoted(new Vector2(0.5f, 1 - (UIMap.OpeningDepth - RestingDepth) / Unfolded))
        .FromTop(0)
        .Animated(StateMachine.Poses(
            Resize(ConfigData.ANIM_ON_NAME_S, Folded, Unfolded),
            Resize(ConfigData.ANIM_OFF_NAME_S, Unfolded, Folded)));

    /// <summary>
    /// The empty path means the group itself. The ease is linear, so a changed ease or duration
    /// would put it out of step with the list's glide.
    /// </summary>
    private static Clip Resize(string name, float from, float to) =>
        new Clip(name).Track("", Channel.Height, (0, from), (FoldSeconds, to, Ease.Linear));

    /// <summary>
    /// The bar is 28 narrower than the group because the mask is set in by 14 at each side. The
    /// dark trophy and the glow have one centre, 36 + 52 = 8 + 80 = 88 from the bar's right. Adding
    /// the 14 gives the 102 at which the group pins its own trophy, so the three lie on top of each
    /// other.
    /// </summary>
    private static SceneObject TitleBar() =>
        Node("Title",
            Landscape("Picture", 120, radius: 28).FromLeft(20),
            Text("Text", Style.Action.Left, "", width: 380).FromLeft(170),
            Text("Level", Style.Figure.Right with { Weight = FontWeight.SemiBold, Tint = Ink.Bright }, "", width: 260)
                .FromRight(168),
            Picture("TrophyToWin", "Pictures/Trophy", 104).Colored(Color.Black.Faded(0.35f)).FromRight(36),
            Picture("TrophyBG", "Pictures/Glow", 160).Colored(Palette.Gold.Faded(0.5f)).FromRight(8),
            Node("Lock", Veil("Lock", radius: 28, iconSize: 56)).Sized(120).FromLeft(20))
        .Sized(UIMap.UIChapterGroup.Width - 28, Folded)
        .FromTop(Folded / 2)
        .Animated(StateMachine.OneShots(Motion.Bump("Pressed", scale: 0.97f)));

    /// <summary>
    /// The tiles share one toggle group, so choosing one lets go of the one before. The row's
    /// middle is 124 below the title bar, which leaves 124 - 84 = 40 above the tiles.
    /// </summary>
    private static SceneObject Chapters()
    {
        var choice = new ToggleGroup();
        var tiles = Enumerable.Range(0, ConfigData.CHAPTER_COUNT_PER_GROUP).Select(index => Chapter(index, choice));
        return Row("Chapters", spacing: 26, tiles).With(choice).FromTop(Folded + 124);
    }

    /// <summary>
    /// "Lock" and "Image" lie on the same spot, and "Image" starts hidden, so a tile looks locked
    /// until "Image" is shown. The picture is made a hit target so that its toggle can be pressed.
    /// The range hangs below the tile, outside its 168.
    /// </summary>
    private static SceneObject Chapter(int index, ToggleGroup choice) =>
        Node($"Chapter{index}",
            Landscape("Lock", TileSize, TileRadius).Containing(Veil("Veil", TileRadius, iconSize: 68)),
            Landscape("Image", TileSize, TileRadius)
                .Containing(
                    Outline("Selected", TileRadius).Faded(0).Animated(StateMachine.Poses(
                        new Clip("Pop").Alpha("", (0, 0), (0.1f, 1)).Scale("", (0, 1.18f), (0.24f, 1, Ease.OutBack)),
                        new Clip(ConfigData.ANIM_OFF_NAME_S).Alpha("", (0, 1), (0.12f, 0)))),
                    Mark("Default", "Flag", Color.White).Themed(ThemeImgType.Button),
                    Mark("Overed", "Check", Palette.Success).Hidden())
                .Tuned<Image>(image => image.HitTarget = true)
                .With(new Toggle { Group = choice })
                .With(new AudioPlayer { soundName = AudioName.btn_click })
                .Hidden(),
            Text("Range", Style.Caption with { Size = 32 }, "", TileSize).FromBottom(-42))
        .Sized(TileSize);

    /// <summary>
    /// Its middle is 16 in from the tile's corner and its radius is 29, so it sticks out by 13 at
    /// the top and at the right.
    /// </summary>
    private static SceneObject Mark(string name, string icon, Color color) =>
        Pill(name, color, Icon("Icon", icon, 36)).Sized(58).Pinned(Anchor.TopRight, -16, -16);

    /// <summary>
    /// Level places a button by its index: even ones go left, odd ones right, and the whole
    /// division by 2 gives the row. Index 5 is on the right in row 2, at -372. The steps of 484
    /// across and 186 down leave 24 between buttons of 460 by 162.
    /// </summary>
    private static SceneObject Levels() =>
        Node("Levels", Enumerable.Range(0, ConfigData.LEVEL_COUNT_PER_CHAPTER).Select(Level)).FromTop(548);

    /// <summary>Two to a row.</summary>
    private static SceneObject Level(int index) =>
        Node($"Lev{index}",
            Box("itemLock", Color.White.Faded(0.08f), LevelRadius, Icon("Icon", "Lock", 56).Faded(0.45f).At(62, 5)).Stretched(),
            Box("Face", Color.White, LevelRadius)
                .Containing(Box("Plate", Color.White, 26).Sized(116).FromLeft(18, y: 5).Themed(ThemeImgType.Button))
                .Stretched()
                .Tuned<Image>(image => image.Lip = 10)
                .Tinted(Ink.Tile),
            Text("SerialNumber", Style.Figure with { Size = 48 }, "", width: 96).FromLeft(28, y: 5),
            Text("ThemeText", Style.Heading.Left with { Size = 40 }, "", width: 288).Wrapped(height: 120).FromLeft(154, y: 5),
            Outline("Current", LevelRadius).Playing(Motion.Breathe(1.02f)))
        .Sized(460, 162)
        .At(index % 2 == 0 ? -242 : 242, -(index / 2) * 186)
        .Clickable();

    /// <summary>
    /// Made without a picture, which has to be set on the image later.
    /// </summary>
    private static SceneObject Landscape(string name, float size, float radius) =>
        Picture(name, null, size).Tuned<Image>(image => image.CornerRadius = radius);

    /// <summary>Dims a picture, and puts a padlock on it.</summary>
    private static SceneObject Veil(string name, float radius, float iconSize) =>
        Box(name, Palette.Night.Faded(0.58f), radius, Icon("Icon", "Lock", iconSize).Faded(0.85f)).Stretched();
}
