/*
 * Builds two templates for the asset store: the profile page and a round avatar. Register hands
 * over both builders, and the avatar builder serves twice, as a template of its own and inside the
 * page's header. ProfilePage sets the sections on a panel of fixed height by their distance from
 * its top, with LevelReached and Medal supplying the larger pieces. No fields of UIInfo are filled
 * here, so nothing in this code ties an object's name to its use.
 */
using Letterfall.Game.Meta.Achievements;
using Letterfall.Game.Meta.Profile;

namespace Letterfall.Templates.Meta;

/// <summary>The profile page, and the picture of a player without an account.</summary>
internal static class ProfileTemplates
{
    private const float Width = 780;
    private const float AvatarSize = 240;
    /// <summary>
    /// Shared by the shelf, the medal scroller and the note for a player without medals, which lie
    /// over one another. Moving one of them alone would pull them apart.
    /// </summary>
    private const float ShelfFromTop = 870;

    public static void Register(AssetStore assets)
    {
        assets.AddTemplate("UI/Pages/UIInfo", ProfilePage);
        assets.AddTemplate(AchivimentManager.MedalPath + "User", () => Avatar("User"));
    }

    /// <summary>
    /// The scroller has the shelf's own size, 780 × 290, and vertical scrolling is off, so the
    /// medals slide sideways within the shelf. Its row starts out with a single hidden medal cell.
    /// </summary>
    private static SceneObject ProfilePage() =>
        Page<UIInfo>(
            Backdrop("Image").ClosesPage(),
            Panel(height: 1090,
                Node("Title",
                    Pill("user", Palette.Halo, Avatar("user")).Sized(AvatarSize + 36),
                    Text("UserName", Style.Title, TextId.ProfileName).At(0, -204))
                .FromTop(200),
                CloseButton(),
                Node("Number", LevelReached(), Node("Championships", Text("Text", Style.Title)).Hidden()).FromTop(548),
                Text("Medals", Style.Heading.Left, TextId.ProfileMedals, width: 360).FromTop(676, x: -174),
                Box("Shelf", Palette.Well, 36).Sized(Width, 290).FromTop(ShelfFromTop),
                Scroller("ScrollView", Row("Content", spacing: 32, Medal().Hidden()).At(0, 32))
                    .Sized(Width, 290)
                    .FromTop(ShelfFromTop)
                    .Tuned<ScrollView>(view => view.Vertical = false),
                Node("No",
                    Icon("Icon", "Medal", 110).At(0, 40).Tinted(Ink.Soft).Faded(0.5f),
                    Text("Text", Style.Body, TextId.ProfileNoMedals, Width - 72).At(0, -66))
                .FromTop(ShelfFromTop),
                LinkButton("Text_describe", width: 200).Saying(TextId.ProfileAllMedals).FromTop(676, x: 286),

                // The code looks for these two, and for the tournament score above. None has anything to show in this game.
                Node("Club", Text("ClubName", Style.Body)).Hidden(),
                Card("Details", height: 400, MainButton("Button_ok").Saying(TextId.Ok)).Hidden()));

    /// <summary>
    /// A corner radius of half the size, 240 / 2 = 120, turns the square picture into a circle. The
    /// two must change together.
    /// </summary>
    private static SceneObject Avatar(string name) =>
        Picture(name, "Pictures/Avatar", AvatarSize).Tuned<Image>(image => image.CornerRadius = AvatarSize / 2);

    /// <summary>
    /// The number's label starts empty. It is aligned right, 40 in from the box's edge, so a longer
    /// number grows to the left, toward the caption.
    /// </summary>
    private static SceneObject LevelReached() =>
        Box("Level", Palette.Well, 36,
            Icon("Icon", "Flag", 64).FromLeft(36).Tinted(Ink.Accent),
            Text("Caption", Style.Heading.Left, TextId.ProfileLevel, width: 400).FromLeft(128),
            Text("Text", Style.Title.Right with { Tint = Ink.Accent }, "", width: 210).FromRight(40))
        .Sized(Width, 128);

    /// <summary>The cell is the medal's picture, and its name hangs below it.</summary>
    private static SceneObject Medal() =>
        Picture("HD_Madel_cell", null, 156)
            .Containing(
                Node("Image", Text("Text", Style.Note with { Size = 28 }, "", width: 176).Wrapped(height: 78)).At(0, -124),
                Text("extralText", Style.Heading with { Size = 36 }, "", width: 60).At(66, 62))
            .Clickable();
}
