/*
 * Builds the board, the letter cell and the marks that can lie on a cell, and registers all but
 * the board as templates. Board is the frame: combo glows, column shadows and the root under which
 * cells are placed, with GameController on top. A cell keeps its bed, its face and its burst as
 * siblings, and the animators sit on the face. Game code sets named bools, which the state
 * machines here read to choose a clip, so those names and the object paths in the clips must match
 * the tree.
 */
using Letterfall.Game.Game.Board;

namespace Letterfall.Templates.Play;

/// <summary>The board and its tiles, in the scene's 720 × 1280 units.</summary>
internal static class BoardTemplates
{
    /// <summary>
    /// As floats, these keep whole-number division out of Floor. There, SceneWidth / Screen.Width
    /// turns page units into scene units, and taking off half the height moves the origin from the
    /// bottom to the centre. With a screen width of 1080, for example, 260 becomes 173.3 and Floor
    /// is 173.3 - 640 = -466.7.
    /// </summary>
    private const float SceneWidth = ConfigData.ORIGINAL_SCENE_WIDTH_I_Old;
    private const float SceneHeight = ConfigData.ORIGINAL_SCENE_HEIGHT_I_Old;
    private const float CellWidth = ConfigData.ORIGINAL_CELL_WIDTH_I;
    private const float CellHeight = ConfigData.ORIGINAL_CELL_HEIGHT_I;

    /// <summary>The lower edge of the bottom row: 260 page units above the bottom of the screen.</summary>
    private const float Floor = 260 * SceneWidth / Screen.Width - SceneHeight / 2;

    /// <summary>The geometry puts that edge this far below the origin of the cells' parent.</summary>
    private const float FloorBelowRoot = 400;

    private const float Corner = 17;
    private const float Lift = 3;

    /// <summary>A tile is drawn this much smaller than its cell on each side. The pointer finds no gap.</summary>
    private const float Seam = 2.5f;
    private const float Lip = 6;

    // Every cell shares these two.
    private static readonly StateMachine CellStates = States();
    /// <summary>
    /// Kept apart from CellStates so that a shake or a landing can run on top of a hover. "Land"
    /// lifts the tile by 7 and has it back at 0 after 0.16 s.
    /// </summary>
    private static readonly StateMachine CellShakes = StateMachine.OneShots(
        Motion.Shake("Shake", Channel.X, 9),
        Motion.Shake("Shake2", Channel.Y, 8),
        Motion.Shake("Shake3", Channel.Angle, 9),
        new Clip("Land").Y("", (0, 0), (0.07f, 7, Ease.OutQuad), (0.16f, 0, Ease.InQuad)));

    public static void Register(AssetStore assets)
    {
        assets.AddTemplate(Cell.TemplatePath, LetterCell);
        assets.AddTemplate(Cell.PromptEffectPath, HintMark);
        assets.AddTemplate(Cell.DAILY_PROMPT_EFFECT, DailyMark);
        assets.AddTemplate(GameController.DailySpyglassPath, Spyglass);
    }

    /// <summary>
    /// The shuffle curve runs from 0 to 1 and is slow at both ends.
    /// </summary>
    public static GameSceneController SceneController() =>
        new() { CellShuffleAnimCurve = new Curve((0, 0), (1, 1, Ease.InOutCubic)) };

    /// <summary>It covers the screen, so that a swipe can begin and end beside the tiles.</summary>
    public static SceneObject Board() =>
        Node("Game",
            Sheet("Combo", Glow("BG_Combo", 0.2f), Glow("BG_Combo_max", 0.4f))
                .With(combo => new ComboBGEffect
                {
                    BG_Combo = combo.Find("BG_Combo"),
                    BG_Combo_max = combo.Find("BG_Combo_max"),
                }),
            Node("Anchor", Node("Top").At(0, SceneHeight / 2)),
            Node("Shadows", Enumerable.Range(0, ConfigData.MAX_COLUMN_CELL_COUNT_I).Select(Shadow)).At(0, Floor),
            CellRoot())
        .With(new AlphaImage())
        .With(board => new GameController { CellShadows = [.. board.Find("Shadows").GetAllInChildren<Image>()] })
        .Animated(
            new StateMachine(
                Motion.Leave("Off", 0.16f),
                new Clip("On").Alpha("", (0, 0), (0.28f, 1)),
                Motion.Leave("Success", 0.3f))
            {
                // A new board thus begins as already gone, instead of playing the "Off" exit
                // first. Of the rules below, "Success" and "Off" start from "On" alone: a board
                // that has left through "Success" does not play "Off" when the bool On is cleared,
                // and comes back once On is set and Success is not.
                StartsAtEnd = true,
            }
            .When("On", board => board.GetBool("On") && !board.GetBool("Success"))
            .When("Success", board => board.GetBool("Success"), from: "On")
            .When("Off", board => !board.GetBool("On"), from: "On"));

    /// <summary>The parent of the cells.</summary>
    public static SceneObject CellRoot() => Node("Root").At(0, Floor + FloorBelowRoot);

    /// <summary>
    /// Larger than the scene on purpose, 1.6 times its width and 1.2 times its height, so the
    /// glow's soft edge falls outside.
    /// </summary>
    private static SceneObject Glow(string name, float strength) =>
        Picture(name, "Pictures/Glow", 0).Sized(SceneWidth * 1.6f, SceneHeight * 1.2f).Colored(Palette.Gold.Faded(strength));

    /// <summary>Its colour's opacity is the board's to fade, so its darkness is in the gradient.</summary>
    private static SceneObject Shadow(int column) =>
        Box($"Shadow{column}", Color.White.Faded(0), 14)
            .Sized(CellWidth, 56)
            .Tuned<Image>(image => image.Material = new GradientMaterial(Color.Black.Faded(0.7f), Color.Clear));

    /// <summary>
    /// The bed comes first and so lies beneath the face. Its corner is 17 + 2.5 = 19.5, the face's
    /// radius plus the seam, which makes the two curves run parallel. The burst is a sibling of
    /// "Root", so its sparks do not shrink, grow or fade with the tile. The letter is raised by
    /// half the lip to look centred on the face.
    /// </summary>
    private static SceneObject LetterCell() =>
        Node("Cell",
            // Darkens the seams, where a sun or a snowfield would otherwise shine through and blur the tiles together.
            Box("Bed", Palette.Night.Faded(0.5f), Corner + Seam).Sized(CellWidth, CellHeight),
            Face("Root",
                Face("Hover").Faded(0),
                Text("Character", new Style(58, FontWeight.Bold), "", CellWidth).At(0, Lip / 2))
            .Animated(CellStates, CellShakes),
            Node("Burst").Sized(50).With(new ParticleEmitter
            {
                PlaysWhenEnabled = false,
                Burst = 9,
                Lifetime = (0.4f, 0.7f),
                Speed = (220, 520),
                Drag = 4,
                Gravity = new Vector2(0, -620),
                Size = (12, 24),
                EndScale = 0.3f,
                Roundness = 0.5f,
                Angle = (0, 90),
                Spin = (-360, 360),
            }).Tinted(Ink.SelectedTile))
        .Sized(CellWidth, CellHeight)
        .With(new Cell());

    /// <summary>
    /// The box keeps the full size of the cell and only its drawing is inset, so two neighbours
    /// show a gap of 2 × 2.5 = 5 while their areas touch.
    /// </summary>
    private static SceneObject Face(string name, params IEnumerable<SceneObject> children) =>
        Box(name, Color.White, Corner, children)
            .Sized(CellWidth, CellHeight)
            .Tuned<Image>(image => (image.Inset, image.Lip) = (Seam, Lip));

    /// <summary>
    /// Runs while the type's static fields are set up, so it may use constants but no static field
    /// declared further down. "Erase" can start from any state, and "Hover" is barred while Ease is
    /// set, so a tile being erased does not light up again. When Hover ends with HoverFadeOut set,
    /// both of the last two rules hold; keep the fade ahead of "Normal". The fade begins at scale
    /// 1.03, where "Hover" ends, to avoid a jump.
    /// </summary>
    private static StateMachine States() =>
        new StateMachine(
            new Clip("Normal"),
            new Clip("Hover")
                .Alpha("Hover", (0, 1))
                .Scale("", (0, 1), (0.07f, 1.12f, Ease.OutQuad), (0.2f, 1.03f))
                .Y("", (0, 0), (0.07f, Lift)),
            new Clip("HoverFadeOut").Alpha("Hover", (0, 0.7f), (0.22f, 0)).Scale("", (0, 1.03f), (0.1f, 1)),
            new Clip("Erase")
                .At(0, root => root.Parent!.Get<ParticleEmitter>("Burst").Play())
                .Alpha("Hover", (0, 1))
                .Alpha("Character", (0, 0))
                .Alpha("../Bed", (0, 0))
                .Scale("", (0, 1), (0.16f, 1.3f, Ease.OutQuad))
                .Alpha("", (0, 0.9f), (0.16f, 0, Ease.OutQuad)))
        .When("Erase", cell => cell.GetBool("Ease"))
        .When("Hover", cell => cell.GetBool("Hover") && !cell.GetBool("Ease"))
        .When("HoverFadeOut", cell => !cell.GetBool("Hover") && cell.GetBool("HoverFadeOut"), from: "Hover")
        .When("Normal", cell => !cell.GetBool("Hover"), from: "Hover");

    /// <summary>A layer of its own, so that the pulse spreads over the tiles around it.</summary>
    private static SceneObject HintMark() =>
        Node("SelectWord",
            Ring("Pulse", 5).Sized(CellWidth, CellHeight).Playing(new Clip("Pulse", loops: true)
                .Scale("", (0, 0.96f), (0.9f, 1.22f, Ease.OutQuad))
                .Alpha("", (0, 1), (0.9f, 0))
                .Lasting(1.4f)),
            Pill("Badge", Color.White, Icon("Icon", "Hint", 18)).Sized(27).At(-33, 31).Tinted(Ink.Strong).Playing(Motion.PopIn()),
            Sparkles("Sparkles", count: 8, radius: 60))
        .OnLayer(Layer.Board);

    /// <summary>
    /// The ring follows the visible face: after the seam of 2.5 on each side and the lip of 6
    /// below, it stays 3.5 inside the edge all round. That is why it is smaller by 12 and 18 and
    /// raised by 3.
    /// </summary>
    private static SceneObject DailyMark() =>
        Node("DailyMark",
            Sparkles("Sparkles", count: 6, radius: 50),
            Ring("Image", 5).Sized(CellWidth - 12, CellHeight - 18).At(0, Lip / 2));

    /// <summary>
    /// The outline makes the box a frame, so the letter beneath stays readable.
    /// </summary>
    private static SceneObject Ring(string name, float width) =>
        Box(name, Palette.Gold, Corner).Tuned<Image>(image => image.Outline = width);

    /// <summary>
    /// The entrance plays on the picture and the two outcomes on the node around it, so their
    /// scales do not overwrite each other. Either outcome has faded out by 0.5 s.
    /// </summary>
    private static SceneObject Spyglass() =>
        Node("DailySpyglass", Picture("Image", "Pictures/Hint", 150).At(14, -14).Playing(Motion.PopIn()))
            .Animated(StateMachine.Poses(
                Motion.Bump("Success", scale: 1.4f).Alpha("", (0.3f, 1), (0.5f, 0)),
                Motion.Shake("Fail", Channel.X, 14).Alpha("", (0.3f, 1), (0.5f, 0))));
}
