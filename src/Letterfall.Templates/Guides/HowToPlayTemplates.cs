/*
 * Builds the how-to-play page and registers its builder under an asset path. The page sets lessons
 * edge to edge in a sideways scroller on a panel, with signs and turn buttons below. Each lesson
 * joins a demonstration to a heading and body from the text table.
 */
using Letterfall.Game.Meta.HowToPlay;

namespace Letterfall.Templates.Guides;

/// <summary>The how-to-play page: three lessons in a row, of which one is in view.</summary>
internal static class HowToPlayTemplates
{
    /// <summary>
    /// Sizes both the viewport and each lesson, so that one lesson exactly fills the view.
    /// </summary>
    private const float LessonHeight = 1020;

    /// <summary>A demonstration is in the middle of its lesson, so the lessons lie high to leave room for the words.</summary>
    private const float LessonsFromTop = 480;

    public static void Register(AssetStore assets) => assets.AddTemplate("UI/Pages/HowToPlay", HowToPlayPage);

    private static SceneObject HowToPlayPage()
    {
        SceneObject[] lessons =
        [
            Lesson("Item0", DemonstrationTemplates.Swipe, TextId.HowToSwipe, TextId.HowToSwipeBody),
            Lesson("Item1", DemonstrationTemplates.Fall, TextId.HowLettersFall, TextId.HowLettersFallBody),
            Lesson("Item2", DemonstrationTemplates.Spyglass, TextId.HowToGetHelp, TextId.HowToGetHelpBody),
        ];
        // Without spacing, lessons start at 0, 900 and 1800, one PanelWidth apart. Signs are made
        // from the lessons array, so their count follows it.
        return Page<UiHowToPlay>(
            Panel(height: 1210,
                Scroller("Scroll View", Row("Content", spacing: 0, lessons).FromLeft(0))
                    .Sized(PanelWidth, LessonHeight)
                    .FromTop(LessonsFromTop)
                    .Tuned<ScrollView>(view => (view.Horizontal, view.Vertical, view.Inertia) = (true, false, false))
                    .With(new ImageDrageComponent()),
                Title(TextId.HowToPlayTitle),
                CloseButton(),
                Row("Signs", spacing: 22, lessons.Select(_ => Sign())).FromBottom(124),
                Node("LastOrNextButton", TurnButton("LastBtn", side: -1).Hidden(), TurnButton("NextBtn", side: 1))
                    .FromBottom(124)));
    }

    /// <summary>
    /// The body spans 384 to 500 below the middle, just inside the half height of 510.
    /// </summary>
    private static SceneObject Lesson(string name, string demonstration, int headingId, int bodyId) =>
        Node(name,
            Text("Heading", Style.Heading, headingId).At(0, -340),
            Text("Body", Style.Body with { Size = 38 }, bodyId, Demonstration.Width).Wrapped(height: 116).At(0, -442))
        .Sized(PanelWidth, LessonHeight)
        .Demonstrating(demonstration);

    /// <summary>
    /// "On" is 32 wide against 24, so it covers the dim disc while active.
    /// </summary>
    private static SceneObject Sign() =>
        Pill("Sign", Palette.Night.Faded(0.16f),
            Pill("On", Color.White).Sized(32).Tinted(Ink.Accent).Playing(Motion.PopIn()))
        .Sized(24);

    /// <summary>
    /// Side -1 gives x = -305 and a half turn. The icon's 5 upwards is half the button's lip, 116 *
    /// 0.085.
    /// </summary>
    private static SceneObject TurnButton(string name, int side) =>
        MainButton(name, width: 190, height: 116)
            .Containing(Icon("Icon", "Arrow", 64).At(0, 5).Turned(side > 0 ? 0 : 180))
            .At(side * 305, 0);
}
