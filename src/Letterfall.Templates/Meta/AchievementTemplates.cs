/*
 * Builds the achievement page, the medal case, the medals and the trail, and registers a builder
 * for each under its path. Register passes methods and lambdas, so nothing is built until a
 * builder is called. Node names are part of the contract here: clips and components find their
 * nodes by path, as in "../Title" or slot.Find("Lock"), so a renamed node must be renamed there
 * too. The medal templates and the slots of the case both take their pictures from "Medals/" plus
 * a name.
 */
using Letterfall.Game.Meta.Achievements;

namespace Letterfall.Templates.Meta;

/// <summary>The achievement page, the medals, and the case that they are kept in.</summary>
internal static class AchievementTemplates
{
    /// <summary>
    /// The medal takes up 40 to 250 from the cell's left, so the text starts at 290 after a gap of
    /// 40. With its width of 630 it ends at 920, which leaves 40 at the right of the 960 wide cell.
    /// </summary>
    private const float TextLeft = 290;
    private const float TextWidth = 630;

    public static void Register(AssetStore assets)
    {
        assets.AddTemplate("UI/Pages/UIAchiviment", AchievementPage);
        assets.AddTemplate("UI/Pages/UIBadgeCase", MedalCase);
        assets.AddTemplate(UIAchiviment.TrailPath, Trail);
        // Kept out of the loop because this medal has a number laid over its picture and a
        // component that holds the label.
        assets.AddTemplate(AchivimentManager.MedalPath + "Login", LoginMedal);
        // A name is both the end of the template's path and the picture's name, so the two must
        // match. The loop variable is new on each turn, so each lambda keeps its own name.
        foreach (var name in new[] { "Flawless", "Treasure", "Backwards", "Explorer", "Scholar", "Marathon", "Champion" })
        {
            assets.AddTemplate(AchivimentManager.MedalPath + name, () => Medal(name));
        }
    }

    /// <summary>The page's code expects "Panel" to be the list itself, so the clips reach over to its neighbours.</summary>
    private static SceneObject AchievementPage() =>
        Page<UIAchiviment>(
            PageHeading("Title", TextId.Achievements, width: 640),
            ScrollList("Panel", spacing: 24, Cell())
                .Stretched(top: 2 * TopBarMiddle, bottom: 250)
                .Animated(Motion.Fade(), Motion.Fade(path: "../Title"), Motion.Fade(path: "../MedalBag")),
            Shortcut("MedalBag", "Medal", TextId.MedalCase, width: 260).FromBottom(126));

    /// <summary>
    /// "Unfinished" and "Finish" both fill the room to the right of the medal, so they would
    /// overlap if shown together. The claim button is pinned by its middle, so half of its 440 is
    /// added to TextLeft to line its left edge up with the text.
    /// </summary>
    private static SceneObject Cell() =>
        Box("Panel", Palette.Paper, 48,
            Sheet("Title", Line("TextTaskName", Style.Heading, y: 108)),
            Sheet("MedalRoot",
                Node("Medal",
                    Node("HD_Badge").Sized(210),
                    Pill("Complete", Palette.Success, Icon("Icon", "Check", 40)).Sized(64).At(76, 80),
                    Pill("TimeRoot", Palette.Night, Text("Time", Style.Caption with { Size = 30 }, "", 160))
                        .Sized(184, 48)
                        .At(0, -84))
                .Sized(210)
                .FromLeft(40, y: 34),
                Text("TextMedalName", Style.Heading with { Size = 36 }, "", 230).FromLeft(30, y: -108),
                Line("TextMedalDesc", Style.Note with { Size = 32, Weight = FontWeight.Medium }, y: -108)),
            Sheet("Unfinished",
                Line("TextTaskDesc", Style.Note with { Tint = Ink.Strong }, y: 44),
                CountingBar("Slider", TextWidth - 90, height: 52, onPanel: true).FromLeft(TextLeft, y: -30),
                Picture("box", "Pictures/Gift", 76).FromRight(36, y: -26)),
            Sheet("Finish",
                MainButton("Button", width: 440, height: 112)
                    .Saying(TextId.ClaimMedal)
                    .Pinned(Anchor.Left, TextLeft + 220, 0)
                    .Tuned<AudioPlayer>(player => player.soundName = AudioName.get_prop)))
        .Sized(960, 330)
        .Tuned<Image>(image => image.Lip = 10);

    private static SceneObject Line(string name, Style style, float y) =>
        Text(name, style.Left, "", TextWidth).FromLeft(TextLeft, y);

    /// <summary>A medal fills whatever it is put in.</summary>
    private static SceneObject Medal(string name) => Picture(name, "Medals/" + name, 0).Stretched();

    private static SceneObject LoginMedal()
    {
        var number = Text("Text", Style.Figure with { Size = 34 }, "1").Stretched(left: 6, right: 6);
        // The pill is stretched first, and then its anchors are narrowed to 46% of the medal's
        // width and 27% of its height. Being fractions, they keep it in proportion at whatever
        // size the medal is drawn, about 97 by 57 on a medal of 210.
        var day = Pill("Day", Palette.Night, number).Stretched();
        (day.AnchorMin, day.AnchorMax) = (new(0.27f, 0.06f), new(0.73f, 0.33f));
        return Medal("Login").Containing(day).With(new UILoginMedal { text = number.Get<Label>() });
    }

    /// <summary>It lingers long after the flight, so it has no head, and stops giving sparks when the medal lands.</summary>
    private static SceneObject Trail() =>
        Sparkles("Trail", count: 0, radius: 40)
            .Tuned<ParticleEmitter>(sparks => (sparks.Rate, sparks.Duration, sparks.LeavesTrail) = (70, 1.05f, true));

    /// <summary>
    /// The badge configs are read when this runs, so they must be loaded by then. A shelf adds 296
    /// to the panel, which is a slot's 280 and the spacing of 16. Eight medals, for example, would
    /// make shelves of 3, 3 and 2 and a panel of 250 + 3 * 296 = 1138.
    /// </summary>
    private static SceneObject MedalCase()
    {
        var shelves = DataManager.Instance.BadgeConfigs.Values.Chunk(3).ToList();
        return Page<PageBase>(
            Backdrop("Backdrop").ClosesPage(),
            Panel(height: 250 + shelves.Count * 296,
                Title(TextId.MedalCase),
                Column("Medals", spacing: 16, shelves.Select(medals => Row("Shelf", spacing: 16, medals.Select(Slot))))
                    .Pivoted(Anchor.Top)
                    .FromTop(200),
                CloseButton().ClosesPage()));
    }

    /// <summary>
    /// Three slots of 256 with two gaps of 16 make a shelf 800 wide. The component is made by a
    /// function of the slot because it looks up the picture and the padlock among the slot's
    /// finished children.
    /// </summary>
    private static SceneObject Slot(BadgeConfig medal) =>
        Box(medal.badgeIcon, Palette.Well, 36,
            Picture("Image", "Medals/" + medal.badgeIcon, 190).FromTop(116),
            Icon("Lock", "Lock", 64).Tinted(Ink.Strong).FromTop(102),
            Text("Name", Style.Heading with { Size = 36 }, medal.badgeName, width: 230).FromBottom(42))
        .Sized(256, 280)
        .With(slot => new MedalSlot { medalId = medal.Id, picture = slot.Get<Image>("Image"), lockMark = slot.Find("Lock") });
}
