/*
 * Builds the reward page and registers it with the effects that go with it. RewardPage lays out
 * three hidden items and three buttons, then fills a UiGameReward with references found by path,
 * so node names and paths must change together. Each item is a RewardItem with its own UIProp, and
 * its parts are centred on one point through AtPicture. Streamers is shared with the
 * level-complete panel.
 */
using Letterfall.Game.Game.Rewards;

namespace Letterfall.Templates.Play;

/// <summary>The reward page, its items, and the bursts with which they are claimed.</summary>
internal static class RewardTemplates
{
    /// <summary>
    /// With all three shown the row is 3 * 270 + 2 * 10 = 830 wide.
    /// </summary>
    private const int Slots = 3;

    /// <summary>
    /// Hands over functions, so nothing is built here. Apart from the page's, the keys are
    /// constants of the game's own classes, which keeps both sides on the same path.
    /// </summary>
    public static void Register(AssetStore assets)
    {
        assets.AddTemplate("UI/Pages/GameReward", RewardPage);
        assets.AddTemplate(UiGameReward.EFFECT_PATH, Shine);
        assets.AddTemplate(UiGameReward.EFFECT_PROP_PATH, () => Effect(1, Sparkles("Sparkles", 22, 240)).OnLayer(Layer.Flights));
        assets.AddTemplate(UIProp.Gold_Eff_Path, () => Effect(1, Sparkles("Sparkles", 16, 220)));
        assets.AddTemplate(UIProp.Theme_Eff_Path, () => Effect(1.6f, Streamers("Streamers", 60, 1300)));
    }

    /// <summary>A <see cref="UIProp"/>, 270 by 420. Its pivot is the middle of its picture, where its bursts start.</summary>
    public static SceneObject RewardItem(string name) =>
        Node(name,
            AtPicture(Pill("Halo", Palette.Halo).Sized(260)),
            AtPicture(Node("Effect")),
            AtPicture(Node("Icon")).Playing(Motion.PopIn()),
            AtPicture(Picture("Theme", null, 240))
                .Tuned<Image>(image => image.CornerRadius = 120)
                .Playing(Motion.PopIn())
                .Hidden(),
            AtPicture(Node("Medal").Sized(240)).Playing(Motion.PopIn()).Hidden(),
            Text("Count", Style.Heading with { Size = 68 }, "", 270).FromTop(322),
            Text("Name", Style.Note with { Size = 38 }, "", 270).FromTop(388),
            Text("ThemeName", Style.Heading with { Size = 58 }, "", 420).FromTop(340))
        .Sized(270, 420)
        .Pivoted(new Vector2(0.5f, 1 - 135f / 420))
        .With(item => new UIProp
        {
            iconRoot = item.Find("Icon"),
            propName = item.Get<Label>("Name"),
            propCount = item.Get<Label>("Count"),
            propCountFormat = "+{0}",
            themeImage = item.Get<Image>("Theme"),
            themeName = item.Get<Label>("ThemeName"),
            medal = item.Find("Medal"),
        });

    /// <summary>Confetti that is thrown up at a speed, and falls.</summary>
    public static SceneObject Streamers(string name, int count, float speed) => Node(name).With(new ParticleEmitter
    {
        Colors = Palette.Confetti,
        Burst = count,
        Lifetime = (0.9f, 1.5f),
        Speed = (speed * 0.35f, speed),
        Direction = (10, 170),
        Drag = 3,
        Gravity = new Vector2(0, -520),
        Size = (11, 15),
        Aspect = 2.1f,
        Roundness = 0.6f,
        Angle = (0, 360),
        Spin = (-420, 420),
    });

    /// <summary>
    /// Puts a node's middle 135 below the item's top, half of its 270 width. The pivot in
    /// RewardItem, 1 - 135 / 420, marks the same point, so the two numbers have to change together.
    /// </summary>
    private static SceneObject AtPicture(SceneObject node) => node.FromTop(135);

    /// <summary>
    /// At first only Claim shows. Double at 212 and ClaimText at 82 are a pair that takes its
    /// place: Claim, at 170, would overlap Double. The effect roots are read from each child of
    /// Items in order, so any other node put in that row would be asked for an Effect child too.
    /// </summary>
    private static SceneObject RewardPage() =>
        Page(
            page => new UiGameReward
            {
                title = page.Get<Label>("Panel/Title/Text"),
                tips = page.Get<Label>("Panel/Tips"),
                UIPropItems = [.. page.GetAllInChildren<UIProp>()],
                effectRoots = [.. page.Find("Panel/Items").Children.Select(item => item.Find("Effect"))],
                claimButton = page.Find("Panel/Claim"),
                doubleButton = page.Find("Panel/Double"),
                claimTextButton = page.Find("Panel/ClaimText"),
            },
            Panel(height: 980,
                Row("Items", spacing: 10, Enumerable.Range(0, Slots).Select(slot => RewardItem($"Item{slot}").Hidden()))
                    .FromTop(452),
                Title(),
                Text("Tips", Style.Body).FromTop(190),
                Claims(MainButton("Claim")).FromBottom(170),
                VideoButton().FromBottom(212).Hidden(),
                Claims(LinkButton("ClaimText")).FromBottom(82).Playing(Motion.PopIn()).Hidden()));

    /// <summary>
    /// Gives both claim buttons the same text and the same handler, so claiming works alike
    /// whichever of them shows.
    /// </summary>
    private static SceneObject Claims(SceneObject button) =>
        button.Saying(TextId.ClaimReward).OnClick<UiGameReward>(page => page.OnClickClaimButton());

    private static SceneObject VideoButton()
    {
        var button = MainButton("Double").WithIcon("Video").OnClick<UiGameReward>(page => page.OnClickDoubleButton());
        // MainButton names its label "Text", so the rename can only follow it. From here on the
        // label is found as "DoubleText".
        button.Find("Text").Name = "DoubleText";
        return button;
    }

    /// <summary>
    /// The rays take 16 seconds for a turn, and the glints have a rate but no burst, so they keep
    /// appearing in a 320 by 250 area within the rays.
    /// </summary>
    private static SceneObject Shine() =>
        Node("Shine",
            Picture("Rays", "Pictures/Rays", 440).Colored(Palette.Gold.Faded(0.7f)).Playing(Motion.Spin(secondsPerTurn: 16)),
            Node("Glints").Sized(320, 250).With(new ParticleEmitter
            {
                Sprite = Art("Icons/Sparkle"),
                Colors = [Palette.Gold],
                Rate = 5,
                Size = (26, 48),
                Spin = (-60, 60),
                Fade = (0.4f, 0.5f),
            }));
}
