/*
 * Builds the daily gift page, with three boxes to choose from, and the two come-back pages, one
 * with a box to open and one to claim the props. GiftBox makes the box for both kinds of page, and
 * Hop and Open add its movements to a clip. These clips address the parts of a box by path, so the
 * names "Gift", "Lid", "Rays" and "Sparkles" in GiftBox must agree with them. Hop and Open change
 * the clip that they are given, which is why some callers ignore what they return.
 */
using Letterfall.Game.Meta.ComeBack;
using Letterfall.Game.Meta.DailyGift;
using Letterfall.Templates.Play;

namespace Letterfall.Templates.Meta;

/// <summary>The pages of the daily gift and of the come-back reward, which open the same box.</summary>
internal static class GiftTemplates
{
    private const int Boxes = 3;
    /// <summary>
    /// From the middle of one box to the middle of the next, which leaves 16 between boxes of 256.
    /// </summary>
    private const float Pitch = 272;

    /// <summary>
    /// The claim page makes one reward item for each id, in this order.
    /// </summary>
    private static readonly int[] ComeBackProps =
        [ConfigData.GOLD_ID, ConfigData.HINT_ID1, ConfigData.SHUFFLE_ID, ConfigData.HINT_ID2];

    public static void Register(AssetStore assets)
    {
        assets.AddTemplate("UI/Pages/DailyReward", DailyPage);
        assets.AddTemplate("UI/Pages/UIRewardBox", ComeBackBoxPage);
        assets.AddTemplate("UI/Pages/UIGetReturnReward", ComeBackClaimPage);
    }

    private static SceneObject DailyPage()
    {
        // A box's index ties three things together: its place in giftBtns, its name "Box" plus the
        // index, and the clip giftKey plus the index that Pick makes. The boxes go into an array
        // so that the buttons given to the page belong to the same objects that are put on the
        // panel.
        var boxes = Enumerable.Range(0, Boxes).Select(i => GiftBox($"Box{i}", 256).At(Across(i), 0)).ToArray();
        return Page(
            page => new UIDailyReward
            {
                giftBtns = Array.ConvertAll(boxes, box => box.Get<Button>()),
                closeBtn = page.Find("Panel/Close"),
            },
            Panel(height: 720,
                Title(),
                CloseButton().ClosesPage(),
                Text("Tips", Style.Body).FromTop(194),
                Node("Gifts", boxes)
                    .FromTop(456)
                    .Animated(StateMachine.Poses([Idle(), .. Enumerable.Range(0, Boxes).Select(Pick)]))));
    }

    /// <summary>
    /// Measured from the middle of the row: boxes 0, 1 and 2 lie at -272, 0 and 272. Dividing by 2f
    /// keeps the half that an even number of boxes would need.
    /// </summary>
    private static float Across(int box) => (box - (Boxes - 1) / 2f) * Pitch;

    /// <summary>The boxes hop in turn.</summary>
    private static Clip Idle()
    {
        var clip = new Clip("Idle", loops: true).Lasting(2.4f);
        for (var i = 0; i < Boxes; i++)
        {
            // The hops start at 0.3, 0.55 and 0.8 seconds. The last is over at 0.8 + 0.44 = 1.24,
            // and the boxes rest until the loop starts again at 2.4.
            Hop(clip, $"Box{i}/Gift", at: 0.3f + i * 0.25f);
        }

        return clip;
    }

    /// <summary>The chosen box comes to the middle and opens, and the others go.</summary>
    private static Clip Pick(int chosen)
    {
        var clip = new Clip(UIDailyReward.giftKey + chosen);
        foreach (var other in Enumerable.Range(0, Boxes).Except([chosen]))
        {
            clip.Scale($"Box{other}", (0, 1), (0.16f, 0, Ease.InQuad));
        }

        var box = $"Box{chosen}";
        // The track is an offset from where the box rests, so minus its own distance brings it to
        // the middle: box 2 rests at 272 and moves by -272. The lid starts at 0.24, just as the
        // slide ends.
        clip.X(box, (0, 0), (0.24f, -Across(chosen), Ease.OutCubic)).Scale(box, (0, 1), (0.28f, 1.4f, Ease.OutBack));
        return Open(clip, box, at: 0.24f);
    }

    private static SceneObject ComeBackBoxPage()
    {
        var waiting = Hop(new Clip("Waiting", loops: true).Lasting(1.8f), "Box/Gift", at: 0.4f);
        // Lasting longer than the last key, which is that of the rays at 0.12 + 0.5 = 0.62
        // seconds.
        var opening = new Clip(UIRewardBox.OPEN_ANIM_NAME)
            .Scale("Box", (0, 1), (0.1f, 0.9f), (0.3f, 1.08f, Ease.OutBack))
            .Lasting(0.7f);
        Open(opening, "Box", at: 0.12f);
        // The page is handed the animator of "Stand", whose state machine goes from waiting to
        // opening once the bool "Open" is true. "Stand" must therefore keep its name and its place
        // in the panel.
        return Page(
            page => new UIRewardBox { mAnimator = page.Get<Animator>("Panel/Stand") },
            Panel(height: 820,
                Title(TextId.WelcomeBack),
                Text("Tips", Style.Body, TextId.WelcomeBackOpen).FromTop(194),
                Node("Stand", GiftBox("Box", 400).OnClick<UIRewardBox>(page => page.OpenBox()))
                    .FromTop(520)
                    .Animated(new StateMachine(waiting, opening).When(opening.Name, box => box.GetBool("Open")))));
    }

    /// <summary>A row has room for three of the props.</summary>
    private static SceneObject ComeBackClaimPage() =>
        Page<UIGetReturnReward>(
            Panel(height: 940,
                Title(TextId.WelcomeBack),
                Text("Tips", Style.Body, TextId.WelcomeBackGifts).FromTop(194),
                Row("PropRoot", spacing: 10, ComeBackProps.Select(id => RewardTemplates.RewardItem(id.ToText()))).FromTop(470),
                MainButton("Claim")
                    .Saying(TextId.ClaimReward)
                    .FromBottom(140)
                    .OnClick<UIGetReturnReward>(page => page.ClaimRewards())));

    /// <summary>
    /// The rays start transparent and the sparkles hidden, and Open brings both out. The parts are
    /// sized by the box, so the rays reach past its edge: 520 across for a box of 400.
    /// </summary>
    private static SceneObject GiftBox(string name, float size) =>
        Pill(name, Palette.Halo,
            Picture("Rays", "Pictures/Rays", size * 1.3f).Colored(Palette.Gold).Faded(0),
            Node("Gift", Picture("Body", "Pictures/GiftBox", size * 0.76f), Picture("Lid", "Pictures/GiftLid", size * 0.76f)),
            Sparkles("Sparkles", 18, size * 0.7f).Hidden())
        .Sized(size)
        .Clickable();

    /// <summary>
    /// The key at the start time repeats the resting value. Without it the box would begin to rise
    /// at 0 and drift up slowly instead of waiting for its turn.
    /// </summary>
    private static Clip Hop(Clip clip, string path, float at) =>
        clip.Y(path, (0, 0), (at, 0), (at + 0.16f, 26, Ease.OutQuad), (at + 0.34f, 0, Ease.InQuad))
            .Angle(path, (0, 0), (at, 0), (at + 0.14f, 7), (at + 0.3f, -5), (at + 0.44f, 0));

    /// <summary>The lid springs off, and light comes out.</summary>
    private static Clip Open(Clip clip, string box, float at) =>
        clip.Y($"{box}/Gift/Lid", (0, 0), (at, 0), (at + 0.24f, 64, Ease.OutBack))
            .Angle($"{box}/Gift/Lid", (0, 0), (at, 0), (at + 0.24f, 16, Ease.OutQuad))
            .Alpha($"{box}/Rays", (0, 0), (at, 0), (at + 0.15f, 1))
            .Angle($"{box}/Rays", (0, 0), (at + 0.5f, -30, Ease.Linear))
            .At(at, top => top.Find($"{box}/Sparkles").Active = true);
}
