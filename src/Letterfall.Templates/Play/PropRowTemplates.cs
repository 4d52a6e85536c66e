/*
 * Builds the row of controls under the board as one tree of named nodes. PropRow lays the props
 * side by side; the trays, the meter and the TV button carry IgnoreLayout, so they hang on the row
 * without widening it. Node names matter here: clips and component lookups find their targets by
 * slash-separated paths such as "Body/Meter/Fill", so a renamed node needs its paths changed as
 * well. Meter also creates the ExtraWordButton and hands it the parts it drives.
 */
using Letterfall.Game.Game.ExtraWords;

namespace Letterfall.Templates.Play;

/// <summary>The row under the board: the extra-word meter, the props and the TV button.</summary>
internal static class PropRowTemplates
{
    /// <summary>How far the middle of the row's buttons is above the screen's bottom.</summary>
    public const float Middle = 142;

    /// <summary>How far the two outer buttons are from the screen's middle.</summary>
    public const float Side = 416;

    /// <summary>
    /// The node's middle is placed at half this height, which puts its lower edge on the screen's
    /// bottom. That is why Middle, measured inside the node, also holds for the screen.
    /// </summary>
    private const float Height = 260;
    /// <summary>
    /// Shared by the props and the meter's click area. Three props take 3 * 148 + 2 * 40 = 524, so
    /// their tray ends 262 + 16 = 278 from the middle, clear of the meter, which begins at 416 - 74
    /// = 342.
    /// </summary>
    private const float DiscSize = 148;

    /// <summary>"Root" is only as wide as the props that are shown, so they stay centred and their tray fits them.</summary>
    public static SceneObject PropRow() =>
        Node("Props",
            Row("Root", spacing: 40,
                Tray("ThreePropsBG"),
                Tray("TwoPropsBG"),
                Prop(ConfigData.HINT_ID1, "Hint").Animated(StateMachine.OneShots(Nudge())),
                Prop(ConfigData.SHUFFLE_ID, "Shuffle"),
                Prop(ConfigData.HINT_ID2, "Bolt"),
                Meter().At(-Side, 0).With(new IgnoreLayout()),
                Television().At(Side, 0).With(new IgnoreLayout()))
            .FromBottom(Middle))
        .Sized(Screen.Width, Height)
        .FromBottom(Height / 2)
        .Faded(1);

    /// <summary>
    /// Stretched over the row, and 16 past its edges through the negative inset.
    /// </summary>
    private static SceneObject Tray(string name) =>
        Pill(name, Palette.Glass.Faded(0.6f)).Stretched().Tuned<Image>(image => image.Inset = -16).With(new IgnoreLayout());

    /// <summary>
    /// The node's name is the id as text. Normal and Discount each hold a price in the same place,
    /// so they are meant to show one at a time.
    /// </summary>
    private static SceneObject Prop(int id, string icon) =>
        Node(id.ToText(),
            Pill("Disc", Color.White, Icon("Icon", icon, 84).Tinted(Ink.Strong).At(0, 7))
                .Sized(DiscSize)
                .Tuned<Image>(image => image.Lip = 9)
                .Tinted(Ink.Tile),
            Node("Normal", Badge("Count", 58).At(56, 54).Playing(Motion.PopIn()), Price(Color.White)),
            Discount(),
            SparklesOnCue("EF_Clicked", 10, 130))
        .Sized(DiscSize)
        .Clickable();

    /// <summary>
    /// Its top edge is at -45 and the disc's lower edge at -74, so the pill overlaps the disc.
    /// </summary>
    private static SceneObject Price(Color color) =>
        Pill("Coast", Palette.Night,
            Picture("Coin", "Pictures/Coin", 40).FromLeft(6),
            Text("Text", Style.Figure with { Size = 32 }, "", 72).At(20, 0).Colored(color))
        .Sized(136, 50)
        .At(0, -70);

    /// <summary>
    /// The figure is right-aligned and ends at -15 + 22 = 7, the percent sign is left-aligned and
    /// starts at 22 - 14 = 8, so they read as one number whatever its length.
    /// </summary>
    private static SceneObject Discount() =>
        Node("Discount",
            Pill("Icon", Palette.Success,
                Text("Text", Style.Figure.Right with { Size = 28 }, "", 44).At(-15, 0),
                Text("Percent", Style.Figure.Left with { Size = 24 }, "%", 28).At(22, 0))
            .Sized(92, 46)
            .At(48, 62)
            .Turned(-10),
            Price(Palette.Gold),
            Pill("Time", Palette.Shade, Text("Text", Style.Caption with { Size = 25 }, "", 124)).Sized(136, 34).At(0, -116));

    /// <summary>
    /// The icon wags only while the disc is swollen: its angle is back at 0 by 0.8, and the disc
    /// shrinks until 0.95.
    /// </summary>
    private static Clip Nudge() =>
        new Clip("Shake")
            .Scale("Disc", (0, 1), (0.15f, 1.16f, Ease.OutQuad), (0.75f, 1.16f), (0.95f, 1))
            .Angle("Disc/Icon", (0.1f, 0), (0.2f, 18), (0.35f, -18), (0.5f, 14), (0.65f, -9), (0.8f, 0));

    private static SceneObject Television() =>
        Pill("RewardVideo", Palette.Glass, Icon("Icon", "Video", 68)).Sized(128).Clickable();

    /// <summary>
    /// The button component is added last, because it looks up the Canvas and Animator that the
    /// steps before it attach. The "full" clip has a state machine apart from "add" and "repeat";
    /// they move Body itself, while it moves only Glow and Body's children. Glow and Coins start
    /// invisible, and "full" returns them to that.
    /// </summary>
    private static SceneObject Meter() =>
        Node("ExtraWord",
            Picture("Glow", "Pictures/Rays", 300).Colored(Palette.Gold).Faded(0),
            Pill("Body", Palette.Glass,
                Sheet("Meter", Ring("Track", Palette.Glass), Ring("Fill", Palette.Gold)),
                Node("Star",
                    Icon("Icon", "Star", 60).At(0, 17),
                    Text("Count", Style.Figure with { Size = 32 }, "0", 60).At(0, -29)),
                Picture("Coins", "Pictures/Coins", 100).Scaled(0))
            .Sized(140),
            SparklesOnCue("Sparkles", 12, 130))
        .Sized(DiscSize)
        .Clickable()
        .OnClick<ExtraWordButton>(button => button.OnExtraBtnClicked())
        .With(new Canvas { SortingOrder = Layer.Raised })
        .Animated(
            StateMachine.OneShots(
                Motion.Bump("add", "Body", 1.22f).At(0, Sparkle),
                Motion.Shake("repeat", Channel.X, 14, "Body")),
            StateMachine.OneShots(Full()))
        .With(button => new ExtraWordButton
        {
            canvas = button.Get<Canvas>(),
            animator = button.Get<Animator>(),
            slider = button.Get<Image>("Body/Meter/Fill"),
            countText = button.Get<Label>("Body/Star/Count"),
        });

    /// <summary>
    /// Track and Fill share this shape, so the gold ring covers the glass one exactly as far as it
    /// is filled.
    /// </summary>
    private static SceneObject Ring(string name, Color color) =>
        Sheet(name).With(new Image { Color = color, Fill = ImageFill.Ring, Outline = 10 });

    /// <summary>The star spins away into a heap of coins, which rattles until the coins fly.</summary>
    private static Clip Full() =>
        new Clip("full")
            .Alpha("Glow", (0, 0), (0.3f, 1), (2.4f, 1), (2.8f, 0))
            .Angle("Glow", (0, 0), (2.8f, -140, Ease.Linear))
            .Angle("Body/Star", (0, 0), (0.8f, -360))
            .Scale("Body/Star", (0, 1), (0.4f, 1.3f), (0.8f, 0, Ease.InQuad), (2.7f, 0), (2.95f, 1, Ease.OutBack))
            .Scale("Body/Coins", (0.75f, 0), (1.05f, 1.1f, Ease.OutBack), (2.3f, 1.1f), (2.6f, 1.35f), (2.72f, 0, Ease.InQuad))
            .Angle("Body/Coins", (1.3f, 0), (1.45f, 12), (1.6f, -12), (1.75f, 0), (2.1f, 0), (2.25f, 14), (2.4f, -14), (2.55f, 0))
            .At(0.8f, Sparkle)
            .At(2.6f, Sparkle);
}
