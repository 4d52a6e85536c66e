/*
 * Builds the bar that stays above the pages, with its round buttons, coin counter, gift tip and
 * two kinds of toast, and registers the burst of coins as a template of its own. TopBar puts the
 * parts together and gives UiMain the gift tip and its animator. Buttons on the left take their
 * places from InSlot, by slot number. Several parts start faded out or hidden and wait for other
 * code to show them, and that code may look them up by name, so treat the names as fixed.
 */
namespace Letterfall.Templates.Common;

/// <summary>The top bar, its toasts, and the coins that fly to it.</summary>
internal static class TopBarTemplates
{
    /// <summary>From the middle of one round button to the middle of the next.</summary>
    private const float Pitch = 120;

    public static void Register(AssetStore assets) => assets.AddTemplate(PageManager.CoinTrailPath, CoinFlight);

    /// <summary>
    /// "Setting" and "Back" share slot 0, and "Map" shares slot 2 with two hidden buttons, so only
    /// one button of a slot should be shown at a time. The cash button has slot 1 to itself.
    /// </summary>
    public static SceneObject TopBar() =>
        Sheet("MainUI",
            Sheet("Top",
                Corner("Setting", "Settings", slot: 0),
                Corner("Back", "Back", slot: 0),
                Corner("Map", "Map", slot: 2),
                Cash(),
                Gold(),
                Picture("GiftTip", "Pictures/Gift", 96)
                    .Pinned(Anchor.TopRight, -TopBarMiddle, -TopBarMiddle - Pitch)
                    .Animated(StateMachine.OneShots(Motion.Shake("Idle", Channel.Angle, 14)))
                    .Hidden(),
                Toasts(),

                // The code looks for these three. They lead nowhere in this game, so they are never shown.
                Corner("Info", "Info", slot: 2).Hidden(),
                Corner("Cup", "Trophy", slot: 2).Containing(Text("Text", Style.Figure, "0"), Node("GoldIcon")).Hidden(),
                Node("Power", RoundButton("Button", "Power"), Text("Text", Style.Figure)).Faded(0).Hidden()))
        .With(bar => new UiMain { giftTip = bar.Find("Top/GiftTip"), giftTipBtnAni = bar.Get<Animator>("Top/GiftTip") });

    /// <summary>A round button on the left, off until a page asks for it.</summary>
    private static SceneObject Corner(string name, string icon, int slot) =>
        InSlot(RoundButton(name, icon), slot).Faded(0).Tuned<Image>(image => image.HitTarget = false);

    /// <summary>
    /// Slots count from 0 at the left edge, so slot 2 has its middle 240 units to the right of slot
    /// 0.
    /// </summary>
    private static SceneObject InSlot(SceneObject node, int slot) =>
        node.Pinned(Anchor.TopLeft, TopBarMiddle + slot * Pitch, -TopBarMiddle);

    /// <summary>
    /// The glow comes before the pill, so it is drawn behind it, and at 190 units it shows all
    /// around the 104 of the button.
    /// </summary>
    private static SceneObject Cash() =>
        InSlot(Node("Cash",
            Picture("Light", "Pictures/Glow", 190).Colored(Palette.Gold).Playing(Motion.Breathe(1.2f)),
            Pill("Icon", Palette.Shade, Picture("Image", "Pictures/Cash", 76)).Sized(104).Clickable()), slot: 1);

    /// <summary>
    /// The sparkle appears about every 3.3 seconds (a rate of 0.3) and lives 0.9 seconds, turning
    /// 81 degrees meanwhile, so two are not normally seen at once. The shop tutorial finds this
    /// pill by the path "MainUI/Top/Gold" and cuts its spotlight to fit the size given here.
    /// </summary>
    private static SceneObject Gold() =>
        Pill("Gold", Palette.Shade,
            Picture("Button", "Pictures/Coin", 72).FromLeft(10).With(new Button { PressedScale = 1 }),
            Text("Text", Style.Figure, "", 136).At(34, 0),
            Node("eff_Gold_liuguang").Sized(48).FromLeft(22).With(new ParticleEmitter
            {
                Sprite = Art("Icons/Sparkle"),
                Rate = 0.3f,
                Size = 34,
                Lifetime = 0.9f,
                Spin = 90,
                Fade = (0.5f, 0.5f),
            }),
            Node("Taril_windZone").FromLeft(46).Hidden())
        .Sized(244, 88)
        .Pinned(Anchor.TopRight, -154, -TopBarMiddle)
        .Faded(0);

    /// <summary>
    /// The plain toast has picture and label on one node, and the negative inset lets the picture
    /// reach 32 units past it on each side. Its 860 units become 924, the width of the toast with
    /// an icon.
    /// </summary>
    private static SceneObject Toasts() =>
        Node("Toast",
            Node("Text")
                .Sized(860, 50)
                .With(new Image { Color = Palette.Paper, CornerRadius = Image.FullyRound, Inset = -32 })
                .With(new Label { FontSize = 40, Weight = FontWeight.SemiBold, ShrinksToFit = true })
                .With(new ThemeText()),
            Box("ToastType2", Palette.Paper, 44,
                Node("Icon").Sized(140).Pinned(Anchor.Left, 96, 0),
                ToastLine("Title", Style.Heading, y: 28),
                ToastLine("Content", Style.Note, y: -34))
            .Sized(924, 176)
            .At(0, -52)
            .With(toast => new ToastType2
            {
                title = toast.Get<ThemeText>("Title"),
                content = toast.Get<ThemeText>("Content"),
                iconRoot = toast.Find("Icon"),
            }))
        .FromTop(460)
        .OnLayer(Layer.Toasts)
        .Animated(Motion.Pop("on"));

    /// <summary>
    /// The ThemeText has to be on this node, because ToastType2 looks for one under each line's
    /// name. The text starts at 184, to the right of the icon, and its 700 units end at 884, inside
    /// the box's 924.
    /// </summary>
    private static SceneObject ToastLine(string name, Style style, float y) =>
        Text(name, style.Left with { Tint = null }, "", 700).FromLeft(184, y).With(new ThemeText());

    /// <summary>The page manager gives the coins their flight time and their goal, and starts the clock.</summary>
    private static SceneObject CoinFlight() =>
        Effect(2, Node("coin").Sized(60).With(new ParticleEmitter
        {
            Sprite = Art("Pictures/Coin"),
            Burst = 4,
            Rate = 40,
            Duration = 0.25f,
            Speed = (350, 950),
            Drag = 5,
            Size = (70, 88),
            EndScale = 0.8f,
            Fade = (0.05f, 0.03f),
        }))
        .Tuned<DestroyAfterTime>(timer => timer.Enabled = false)
        .OnLayer(Layer.Flights);
}
