/*
 * Builds two tutorial pages that lie over the board: one teaches swiping with an animated finger,
 * the other leads through the daily level in steps. Each page is a panel of named parts, and a
 * lambda then finds those parts by path and stores them in the page's script. The script decides
 * what is shown when; here the swipe guide's highlights and shadow only start hidden. Both pages
 * use TopCard, so that their cards have one size and place, and FadeIn for their entrance.
 */
using Letterfall.Game.Meta.Guides;
using Letterfall.Templates.Play;
using static Letterfall.Templates.Guides.GuideParts;

namespace Letterfall.Templates.Guides;

/// <summary>The tutorials that are played on the real board. Their cards keep above it, and swipes go through the rest.</summary>
internal static class BoardGuideTemplates
{
    /// <summary>
    /// This is measured to the card's middle: with a height of 272 the card reaches from 138 to
    /// 410. The directions of the swipe guide are placed from it too, so they move along when it
    /// changes.
    /// </summary>
    private const float CardFromTop = 274;
    private const float CardWidth = 1024;
    private const float CardHeight = 272;
    private const float FrameRadius = 32;

    /// <summary>
    /// Lets a clip drive the Progress of the word's script as if it were a property of the node.
    /// The node a track names must therefore have a UIGuideSwipeWord.
    /// </summary>
    private static readonly Channel AlongWord =
        new(word => word.Get<UIGuideSwipeWord>().Progress, (word, value) => word.Get<UIGuideSwipeWord>().Progress = value);

    public static void Register(AssetStore assets)
    {
        assets.AddTemplate("UI/Pages/UIGuideSwipe", SwipeGuide);
        assets.AddTemplate("UI/Pages/UIGuideDailyLevel", DailyLevelGuide);
    }

    /// <summary>
    /// Words and cards come in two sets, plain and with a B, and each card is built with the
    /// matching WORD constant of UIGuideSwipe. The directions are a part of their own, at 346 from
    /// the top, which is 64 above the card's lower edge.
    /// </summary>
    private static SceneObject SwipeGuide() =>
        Page(
            page => new UIGuideSwipe
            {
                word1 = page.Find("Panel/Word1"),
                word2 = page.Find("Panel/Word2"),
                word1B = page.Find("Panel/Word1B"),
                word2B = page.Find("Panel/Word2B"),
                gotItButton = page.Find("Panel/Skip"),
                shadow = page.Find("Panel/Shadow"),
                text1 = page.Find("Panel/Text1"),
                text2 = page.Find("Panel/Text2"),
                text3 = page.Find("Panel/Text3"),
                text1B = page.Find("Panel/Text1B"),
                text2B = page.Find("Panel/Text2B"),
            },
            FullPanel(
                DimAround("Shadow", FrameRadius, alpha: 0.5f).Playing(FadeIn()).Hidden(),
                Highlight("Word1"),
                Highlight("Word2"),
                Highlight("Word1B"),
                Highlight("Word2B"),
                FirstCard("Text1", UIGuideSwipe.WORD_1),
                SecondCard("Text2", UIGuideSwipe.WORD_2),
                FirstCard("Text1B", UIGuideSwipe.WORD_1B),
                SecondCard("Text2B", UIGuideSwipe.WORD_2B),
                Directions("Text3").FromTop(CardFromTop + 72),

                // Quiet, because the way on is to swipe.
                Pill("Skip", Color.Lerp(Palette.Night, Color.White, 0.18f),
                    Text("Text", Style.Caption, TextId.GuideSkip, width: 180))
                    .Sized(240, 92)
                    .FromBottom(PropRowTemplates.Middle)
                    .Clickable()
                    .OnClick<UIGuideSwipe>(page => page.ShowGotItButton())));

    /// <summary>
    /// One round takes 2.4 seconds. The finger fades in by 0.25 and presses down by 0.4, Progress
    /// runs from 0 to 1 between 0.45 and 1.6, then the finger lifts by 1.85 and is gone at 2.15.
    /// The rest is a pause. Keep the slide between press and lift, or the finger seems to move
    /// without touching.
    /// </summary>
    private static SceneObject Highlight(string name) =>
        Node(name, Sheet("Frame", Ring(FrameRadius)), Node("Finger", Hand(230).At(26, -34)))
            .With(word => new UIGuideSwipeWord { frame = word.Find("Frame"), hand = word.Find("Finger") })
            .Playing(new Clip("Swipe", loops: true)
                .Alpha("Finger", (0, 0), (0.25f, 1), (1.9f, 1), (2.15f, 0))
                .Scale("Finger/Hand", (0.25f, 1), (0.4f, 0.86f), (1.7f, 0.86f), (1.85f, 1))
                .Track("", AlongWord, (0.45f, 0), (1.6f, 1))
                .Lasting(2.4f))
            .Hidden();

    private static SceneObject FirstCard(string name, string word) =>
        WordCard(name, word, TextId.GuideSwipeFirst, TextId.GuideSwipeFirstBody, headingFromTop: 94, bodyFromTop: 174);

    /// <summary>It leaves its lowest line to the directions.</summary>
    private static SceneObject SecondCard(string name, string word) =>
        WordCard(name, word, TextId.GuideSwipeSecond, TextId.GuideSwipeSecondBody, headingFromTop: 66, bodyFromTop: 142);

    /// <summary>
    /// The heading is made from the language's text and the word while the template is being built,
    /// so it is in the language of that moment. The body is passed on as a text id.
    /// </summary>
    private static SceneObject WordCard(
        string name, string word, int headingId, int bodyId, float headingFromTop, float bodyFromTop) =>
        TopCard(name,
            Text("Heading", Style.Title with { Size = 64 }, CommonMethod.GetText(LocalLanguage.Instance[headingId], word))
                .FromTop(headingFromTop),
            Text("Body", Style.Body, bodyId, width: 920).FromTop(bodyFromTop));

    /// <summary>
    /// The unturned arrow points right, so the four angles give right, left, down and up.
    /// </summary>
    private static SceneObject Directions(string name) =>
        Row(name, spacing: 18,
        [
            Text("Text", Style.Body, TextId.GuideDirections).Fitted(),
            .. ((int[])[0, 180, -90, 90]).Select(angle => Icon("Arrow", "Arrow", 48).Turned(angle).Tinted(Ink.Accent)),
        ])
        .Playing(FadeIn());

    /// <summary>
    /// The script takes its steps from the children of "Steps" in their order, so the order here is
    /// the order of the tutorial. The fourth step alone gets a button of its own. It is added to
    /// the step's sheet and not to the card, so its distance counts from the top of the sheet and
    /// replaces the one from the bottom that GotIt sets.
    /// </summary>
    private static SceneObject DailyLevelGuide() =>
        Page(
            page => new UIGuideDailyLevel { steps = [.. page.Find("Panel/Steps").Children] },
            FullPanel(Sheet("Steps",
                DailyStep(TextId.GuideDailyExtraWord),
                DailyStep(TextId.GuideDailyAnswer),
                DailyStep(TextId.GuideDailySpyglass),
                DailyStep(TextId.GuideDailyMarks).Containing(GotIt()
                    .Scaled(0.75f)
                    .FromTop(GameMenuTemplates.StripFromTop + 14)
                    .OnClick<UIGuideDailyLevel>(page => page.OnClickGotIt())),
                DailyStep(TextId.GuideDailyFinish))));

    /// <summary>
    /// The body may wrap within 120 units around 178, so it ends at 238 and stays inside the card's
    /// 272.
    /// </summary>
    private static SceneObject DailyStep(int bodyId) =>
        Sheet("Step",
            TopCard("Card",
                Text("Heading", Style.Title with { Size = 56 }, TextId.GuideDailyTitle).FromTop(70),
                Text("Body", Style.Body, bodyId, width: 900).Wrapped(height: 120).FromTop(178),
                CloseButton().ClosesPage()));

    /// <summary>A card over the answer area, which the tallest board does not reach.</summary>
    private static SceneObject TopCard(string name, params IEnumerable<SceneObject> children) =>
        Card(name, CardHeight, children)
            .Sized(CardWidth, CardHeight)
            .FromTop(CardFromTop)
            .Playing(FadeIn().Scale("", (0, 0.9f), (0.26f, 1, Ease.OutBack)));

    /// <summary>
    /// Makes a new clip on each call, so TopCard can add its scaling without changing the fade of
    /// other nodes.
    /// </summary>
    private static Clip FadeIn() => new Clip("FadeIn").Alpha("", (0, 0), (0.2f, 1));
}
