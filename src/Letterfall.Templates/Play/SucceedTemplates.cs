/*
 * Builds the panel shown when a level is won: a heading, two goals with a bar and a prize each,
 * and the button to the next level. SucceedPanel assembles the tree, starts it hidden and gives
 * UiGameSucceed its references by path. Goal and Prize supply the common frame, while GiftBox and
 * ThemePrize add their pictures and the "Collect" and "Collected" clips. The bar's burst is a
 * template of its own that repeats the bar's offsets, so it fits a bar when placed on the middle
 * of its goal.
 */
using Letterfall.Game.Game.Pages;

namespace Letterfall.Templates.Play;

/// <summary>The level-complete panel of the in-game page.</summary>
internal static class SucceedTemplates
{
    /// <summary>
    /// The bar runs from -82 - 320 = -402 to -82 + 320 = 238 across the goal. The gift box, 150
    /// wide around 346, begins at 271, which leaves a gap of 33.
    /// </summary>
    private const float BarWidth = 640;
    private const float BarX = -82;
    /// <summary>
    /// Below the middle, to leave room for the caption at 40. BarBurst uses this offset too.
    /// </summary>
    private const float BarY = -32;
    private const float PrizeX = 346;

    /// <summary>
    /// Only the effects are registered. The panel itself is for another template to place through
    /// SucceedPanel.
    /// </summary>
    public static void Register(AssetStore assets)
    {
        assets.AddTemplate(UiGameSucceed.Effect_Slider_Path, BarBurst);
        // One turn a second.
        assets.AddTemplate(UiGameSucceed.TourStarPath, () => Picture("Star", "Pictures/Star", 72).Playing(Motion.Spin(1)));
    }

    /// <summary>
    /// Content hangs from its top edge, so the heading stays in place whatever the height of the
    /// goals below it. Next starts at alpha 0, and none of the clips here fades it in. Achiviment
    /// and League take the offsets of the prop row's outer buttons, and so stand where the meter
    /// and the TV button do. The component comes after the tree, since its paths need the finished
    /// nodes.
    /// </summary>
    public static SceneObject SucceedPanel() =>
        Sheet("UIGameSucceed",
            Confetti(),
            Column("Content", spacing: 24,
                Heading(),
                Goal("Chapter", TextId.ChapterGift, GiftBox()),
                Goal("Theme", TextId.NextTheme, ThemePrize()))
            .Pivoted(Anchor.Top)
            .FromTop(444),
            Sparkles("NextEffect", 26, 200).Sized(560, 120).FromTop(PlayButtonFromTop),
            PlayButton("Next")
                .Saying(TextId.LevelNumber)
                .Faded(0)
                .OnClick<UiGameSucceed>(panel => panel.OnClickNext())
                .Animated(TurnOver()),
            Node("Achiviment", RoundButton("Button", "Medal", 128))
                .FromBottom(PropRowTemplates.Middle, x: -PropRowTemplates.Side),

            // There is no tournament, so this one is never shown.
            RoundButton("League", "Trophy", 128)
                .Containing(Text("Time", Style.Caption, "", 200).At(0, -110))
                .FromBottom(PropRowTemplates.Middle, x: PropRowTemplates.Side))
        .Playing(Entrance())
        .With(panel => new UiGameSucceed
        {
            themeText = panel.Get<Label>("Content/Heading/Theme"),
            levelGiftSlider = panel.Get<AnimatedSlider>("Content/Chapter/Bar"),
            themeSlider = panel.Get<AnimatedSlider>("Content/Theme/Bar"),
            themeIcon = panel.Get<Image>("Content/Theme/Prize/Frame/Icon"),
            giftAnim = panel.Get<Animator>("Content/Chapter/Prize"),
            giftThemeAnim = panel.Get<Animator>("Content/Theme/Prize"),
            nextButton = panel.Find("Next"),
            nextButtonEffect = panel.Find("NextEffect"),
            nextLevelText = panel.Get<LocalizationAdapter>("Next/Text"),
            achivimentRoot = panel.Find("Achiviment"),
            achivimentBtn = panel.Find("Achiviment/Button"),
            leagueBtn = panel.Find("League"),
        })
        .Hidden();

    /// <summary>
    /// Each part starts before the one above it has settled: the heading at 0.15, Chapter at 0.4,
    /// and Theme 0.12 later with the same timing. Both goals end at Y 0 although they stand at
    /// different heights, so these are offsets from their places in the column. The 0 keys at each
    /// start keep a part unseen until its turn.
    /// </summary>
    private static Clip Entrance() =>
        new Clip("Entrance")
            .Alpha("Content/Heading", (0.15f, 0), (0.35f, 1))
            .Scale("Content/Heading", (0.15f, 0.6f), (0.55f, 1, Ease.OutBack))
            .Alpha("Content/Chapter", (0.4f, 0), (0.65f, 1))
            .Y("Content/Chapter", (0.4f, -70), (0.75f, 0, Ease.OutCubic))
            .Alpha("Content/Theme", (0.52f, 0), (0.77f, 1))
            .Y("Content/Theme", (0.52f, -70), (0.87f, 0, Ease.OutCubic));

    /// <summary>The button waits, small, with the finished level's number, and springs up as that turns into the next.</summary>
    private static StateMachine TurnOver() =>
        new StateMachine(
            new Clip("Waiting").Scale("", (0, 0.7f), (0.5f, 0.84f, Ease.OutCubic)),
            new Clip("Pressed")
                .Scale("", (0, 0.84f), (0.25f, 1.08f, Ease.OutQuad), (0.55f, 1))
                .Scale("Text", (0, 0.4f), (0.3f, 1, Ease.OutBack)))
        .OnTrigger("Pressed", "Pressed");

    /// <summary>
    /// The children are placed by hand, so the node states its own height for the column to stack
    /// by. The side stars mirror each other in offset and tilt, and only the middle one breathes.
    /// </summary>
    private static SceneObject Heading() =>
        Node("Heading",
            Picture("Star", "Pictures/Star", 150).FromTop(80).Playing(Motion.Breathe(1.07f, 2.4f)),
            Picture("Left", "Pictures/Star", 96).FromTop(112, x: -140).Turned(16),
            Picture("Right", "Pictures/Star", 96).FromTop(112, x: 140).Turned(-16),
            Text("Caption", Style.Caption with { Size = 46 }, TextId.LevelComplete).FromTop(220),
            Text("Theme", Style.Banner, "", 940).FromTop(312))
        .Sized(PanelWidth, 410);

    /// <summary>
    /// The name becomes part of the paths that Entrance and SucceedPanel use, such as
    /// "Content/Chapter/Bar". The left-aligned caption starts 4 inside the bar's left end, at -398.
    /// </summary>
    private static SceneObject Goal(string name, int textId, SceneObject prize) =>
        Box(name, Palette.Shade with { A = 0.6f }, 48,
            Text("Caption", Style.Caption.Left with { Size = 38 }, textId, BarWidth).At(BarX + 4, 40),
            CountingBar("Bar", BarWidth).At(BarX, BarY),
            prize.At(PrizeX, 0))
        .Sized(PanelWidth, 200);

    /// <summary>
    /// The box shakes until 0.55; at that moment the lid lifts, the coins grow and the sparkles go
    /// off, so these keys must move together. The coins come first among the children, so that they
    /// rise from behind the box.
    /// </summary>
    private static SceneObject GiftBox() =>
        Prize(
            new Clip("Collect")
                .Scale("", (0, 1), (0.3f, 1.3f, Ease.OutBack), (1.2f, 1.3f), (1.5f, 1))
                .Angle("", (0, 0), (0.1f, 12), (0.22f, -12), (0.34f, 10), (0.46f, -8), (0.55f, 0))
                .Y("Lid", (0.55f, 0), (0.85f, 70, Ease.OutCubic))
                .Angle("Lid", (0.55f, 0), (0.85f, -24))
                .Alpha("Lid", (0.75f, 1), (1, 0))
                .Y("Coins", (0.55f, -24), (0.95f, 30, Ease.OutBack))
                .Scale("Coins", (0.55f, 0), (0.9f, 1, Ease.OutBack))
                .At(0.55f, Sparkle),
            new Clip("Collected").Alpha("Lid", (0, 1), (0.2f, 0)),
            Picture("Coins", "Pictures/Coins", 96).Scaled(0),
            Picture("Box", "Pictures/GiftBox", 150),
            Picture("Lid", "Pictures/GiftLid", 150));

    /// <summary>
    /// Lock and Done sit on the same corner. The lock has shrunk to nothing at 0.55, just when the
    /// check mark starts to grow, so they never show together. The empty Icon picture is what
    /// themeIcon refers to, and the frame leaves a border of 6 around it.
    /// </summary>
    private static SceneObject ThemePrize() =>
        Prize(
            new Clip("Collect")
                .Scale("", (0, 1), (0.35f, 1.4f, Ease.OutBack), (0.9f, 1.4f), (1.2f, 1))
                .Angle("Lock", (0, 0), (0.08f, 20), (0.18f, -20), (0.28f, 16), (0.38f, 0))
                .Scale("Lock", (0.38f, 1), (0.55f, 0, Ease.InQuad))
                .Scale("Done", (0.55f, 0), (0.85f, 1, Ease.OutBack))
                .At(0.45f, Sparkle),
            new Clip("Collected").Scale("Lock", (0, 0)).Scale("Done", (0, 0), (0.3f, 1, Ease.OutBack)),
            Box("Frame", Color.White, 32, Picture("Icon", null, 124).Tuned<Image>(image => image.CornerRadius = 26)).Sized(136),
            Pill("Lock", Palette.Night, Icon("Icon", "Lock", 32)).Sized(54).At(56, -54),
            Pill("Done", Palette.Success, Icon("Icon", "Check", 34)).Sized(54).At(56, -54).Scaled(0));

    /// <summary>What a bar leads to. It sways while it is still to be had.</summary>
    private static SceneObject Prize(Clip collect, Clip collected, params IEnumerable<SceneObject> children) =>
        Node("Prize", children)
            .Containing(SparklesOnCue("Sparkles", 18, 190))
            .Animated(StateMachine.Poses(
                new Clip("Reset", loops: true)
                    .Angle("", (0, 0), (1.4f, 0), (1.55f, 6), (1.75f, -6), (1.9f, 3), (2.05f, 0))
                    .Lasting(3.2f),
                collect,
                collected));

    /// <summary>It is placed as a bar begins its last rise, and goes off when the bar is full.</summary>
    private static SceneObject BarBurst() =>
        Effect(2.2f, RewardTemplates.Streamers("Streamers", 44, 900).Sized(BarWidth, 20).At(BarX, BarY).Hidden())
            .Playing(new Clip("Burst").At(0.5f, effect => effect.Find("Streamers").Active = true));

    /// <summary>
    /// The strip is 40 high with its middle 30 above the screen, so its lower edge is still 10 out
    /// of sight where pieces appear. They fly within 15 degrees of straight down. To the burst of
    /// 50 the rate adds 24 * 2.5 = 60, and the last piece is gone by 2.5 + 3.6 = 6.1 seconds.
    /// </summary>
    private static SceneObject Confetti() => Node("Confetti").Sized(1080, 40).FromTop(-30).With(new ParticleEmitter
    {
        Colors = Palette.Confetti,
        Burst = 50,
        Rate = 24,
        Duration = 2.5f,
        Lifetime = (2.4f, 3.6f),
        Speed = (700, 2000),
        Direction = (255, 285),
        Drag = 2,
        Gravity = new Vector2(0, -110),
        Sway = 36,
        Size = (11, 15),
        Aspect = 2.1f,
        Roundness = 0.6f,
        Angle = (0, 360),
        Spin = (-260, 260),
        Fade = (0, 0.3f),
    });
}
