/*
 * Builds the answer area of the game page and the pieces that ObjectGroupManager's paths name: an
 * answer line, a slot for one word and a flying letter. Area is called directly by the page, while
 * the others are registered as templates. A slot stacks an outline, the plate with the whole word
 * and a container for letter holes, and Reveal decides how the plate comes into view.
 */
using Letterfall.Game.Game.Pages;

namespace Letterfall.Templates.Play;

/// <summary>The answer area, its slots, and the letters that fly into them.</summary>
internal static class AnswerTemplates
{
    /// <summary>Holes are never laid out larger than 64, so the area is magnified: few words get large slots.</summary>
    private const float Zoom = 1.3f;

    public static void Register(AssetStore assets)
    {
        assets.AddTemplate(ObjectGroupManager.AnswerLinePath, () => Row("Line", spacing: 0));
        assets.AddTemplate(ObjectGroupManager.AnswerItemPath, Slot);
        assets.AddTemplate(ObjectGroupManager.FlyCellPath, FlyCell);
    }

    /// <summary>
    /// Magnified by 1.3, the inner 740 × 190 becomes 962 × 247, which just fits the 1024 × 256 box.
    /// The area starts hidden; On fades it in while it slides down by 24, and Off clears it at
    /// once.
    /// </summary>
    public static SceneObject Area() =>
        Box("Answercontent", Palette.Shade.Faded(0.8f), 40,
            Node("Answer")
                .Sized(740, 190)
                .Scaled(Zoom)
                .With(new StackLayout { Vertical = true })
                .With(new UiAnswerNew { paddingLeft = 8, paddingUp = 6, paddingDown = 6, elemGap2elem = 0.55f }))
        .Sized(1024, 256)
        .Animated(StateMachine.Switch("On",
            new Clip("On").Alpha("", (0, 0), (0.25f, 1)).Y("", (0, 24), (0.25f, 0, Ease.OutCubic)),
            new Clip("Off").Alpha("", (0, 0))))
        .Hidden();

    /// <summary>
    /// The letters that show are the holes' own, so that each lies just where it landed. The plate's label only holds the word.
    /// </summary>
    private static SceneObject Slot()
    {
        // Kept in a variable because it is needed twice: as a child of the plate, and later as the
        // carrier of AnswerItem. The disabled label stores the word without drawing it.
        var word = Node("Text").With(new Label { Enabled = false });
        var slot = Node("AnswerItem",
                Node("Line_A", Box("Line", Color.White, 14).Tuned<Image>(image => image.Outline = 2.5f)).Animated(Motion.Fade()),
                Node("AnswerRoot", Box("Answerfull", Color.White, 14, word).Themed(ThemeImgType.TopAnswer)),
                Node("HoleContent").With(new StackLayout()),
                Hole().Hidden())
            .Clickable()
            .Animated(Reveal(), StateMachine.OneShots(Motion.Shake("Shake", Channel.Angle, 5)))
            .With(new TextBgAdapter { foundLetterColor = Ink.Strong });
        // This has to come last, since the button it asks for exists only after Clickable has run
        // on the slot.
        word.With(new AnswerItem { TextBtn = slot.Get<Button>() });
        return slot;
    }

    /// <summary>
    /// "Empty" keeps the plate transparent. Both ways out start from "Empty" alone, so a plate that
    /// has appeared does not play its entrance again: "Scale" bumps it, "Scalewait" fades it in
    /// within 0.08 s.
    /// </summary>
    private static StateMachine Reveal() =>
        new StateMachine(
            new Clip("Empty").Alpha("AnswerRoot", (0, 0)),
            Motion.Bump("Scale", scale: 1.14f),
            new Clip("Scalewait").Alpha("AnswerRoot", (0, 0), (0.08f, 1)))
        .When("Scale", slot => slot.GetBool("Scale"), from: "Empty")
        .When("Scalewait", slot => slot.GetBool("Scalewait"), from: "Empty");

    private static SceneObject Hole() =>
        Box("AnswerHole", Color.White.Faded(0.2f), 7, Sheet("Text").With(new Label()).Tinted(Ink.Bright))
            .Tuned<Image>(image => image.Inset = 1.5f);

    /// <summary>
    /// The lift scales "Root" and leaves the outer node's own scale alone: 0.82 for the first 0.2
    /// s, then up to 1 at 0.5 s. The f in 64f / 48 keeps the fraction, 1.33; whole numbers would
    /// give 1.
    /// </summary>
    private static SceneObject FlyCell() =>
        Node("FlyCell",
            Box("Root", Color.White, 22, Sheet("Character").With(new Label { FontSize = 60 }).Tinted(Ink.SelectedLetter))
                .Sized(80)
                .Tuned<Image>(image => image.Inset = 4)
                .Tinted(Ink.SelectedTile)
                .Playing(new Clip("Lift").Scale("", (0, 0.82f), (0.2f, 0.82f), (0.5f, 1))))
        .Faded(1)
        .With(new FlyingLetter { tileToLetter = 64f / 48 });
}
