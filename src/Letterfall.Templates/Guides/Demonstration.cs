/*
 * Builds a looping picture story of the game: a small board, the answer slots above it, perhaps a
 * prop button, and a hand that works them. The constructor lays out the objects and fills a grid
 * with the same letters; each step then both writes moves to the timeline and changes the grid. So
 * steps must be called in playing order, since each finds its word on the board the last one left.
 * Moves start at the timeline's current time, and only Wait takes it forward, so moves without a
 * Wait between them run together. Build comes last and turns the timeline into a looping state.
 */
using Letterfall.Game.Game.Rules;
using Letterfall.Game.Meta.HowToPlay;

namespace Letterfall.Templates.Guides;

/// <summary>
/// Builds a small level that a hand plays over and over. Each call adds a step to its clip. Words are found, and letters
/// fall, by the real board's rules.
/// </summary>
internal sealed class Demonstration
{
    public const float Width = 800;
    public const float Height = 540;

    private const float Pitch = 116;
    private const float SlotSize = 48;
    private const string HandPath = "Stage/Hand";
    private const string ButtonPath = "Stage/Button";

    private static readonly Vector2 ButtonPlace = new(280, -60);

    private readonly Timeline timeline = new();
    private readonly LetterGrid<Piece> grid = new();
    private readonly SceneObject level;
    private readonly SceneObject stage;

    /// <summary>The middle of the bottom left slot.</summary>
    private readonly Vector2 origin;
    private bool handIsShown;

    /// <param name="rows">From the top, with a dot for an empty slot.</param>
    /// <param name="buttonIcon">The icon of a prop button to put beside the board.</param>
    public Demonstration(string[] words, string[] rows, string? buttonIcon = null)
    {
        // Centres the columns, moved 90 to the left if there is a button. Four columns start at
        // -174, or at -264 beside a button. The first row's length counts for all, so rows should
        // be equally long. Three rows have their middles at -160, -44 and 72; a fourth at 188
        // would run into the answers at 206.
        origin = new Vector2((buttonIcon is null ? 0 : -90) - Pitch * (rows[0].Length - 1) / 2, -160);
        level = Node("Level", Row("Answers", spacing: 26, words.Select(Answer)).At(0, 206));
        foreach (var (letter, x, y) in Letters(rows))
        {
            var tile = BoardTile($"Tile{x}{y}", letter).At(PlaceOf(x, y).X, PlaceOf(x, y).Y);
            level.Containing(tile);
            // The path keeps the name of the starting slot, even after the letter has fallen or
            // been shuffled elsewhere. It is an object's address, not its place on the board.
            grid[x, y] = new Piece(letter, "Stage/Level/" + tile.Name, PlaceOf(x, y));
        }

        stage = Box("Stage", Color.White, 40, level).Sized(Width, Height).Tinted(ThemeConfigEnum.BgTop);
        // The hand is added last so that it is drawn over board and button, and it starts unseen
        // until the first Reach.
        stage.Containing(buttonIcon is null ? [] : [PropButton(buttonIcon)]).Containing(GuideParts.Hand(146).Faded(0));
        timeline.Wait(0.4f);
    }

    /// <summary>
    /// Each letter takes 0.2 seconds: the finger slides for 0.12, then the tile lights up within
    /// 0.06 as the finger arrives. The hand already waits on the first letter, so that slide goes
    /// nowhere and only keeps the rhythm. A word of three letters takes 0.6 seconds to cross.
    /// </summary>
    public Demonstration Swipe(string word)
    {
        const float SecondsPerLetter = 0.2f;
        var answer = Locate(word);
        var pieces = grid.TilesOf(answer);
        Reach(Touch(0));
        Press(true);
        for (var i = 0; i < pieces.Length; i++)
        {
            timeline.Move(HandPath, Touch(i), SecondsPerLetter, Ease.Linear);
            timeline.Wait(SecondsPerLetter * 0.6f);
            timeline.Move(pieces[i].Path + "/Selected", Channel.Alpha, 1, 0.06f);
            timeline.Wait(SecondsPerLetter * 0.4f);
        }

        timeline.Wait(0.2f);
        Press(false);
        return Solve(answer);

        // Low on the tile, so that the finger does not cover the letter.
        Vector2 Touch(int index) => PlaceOf(answer.SlotOf(index).X, answer.SlotOf(index).Y) + new Vector2(20, -22);
    }

    /// <summary>Taps the button once for each letter of a word. The last tap solves it.</summary>
    public Demonstration Hint(string word)
    {
        var answer = Locate(word);
        foreach (var piece in grid.TilesOf(answer))
        {
            TapButton();
            timeline.Move(piece.Path + "/Hinted", Channel.Alpha, 1, 0.15f);
            timeline.Wait(0.5f);
        }

        return Solve(answer);
    }

    /// <summary>Taps the button, and the same letters fly to other slots.</summary>
    public Demonstration Shuffle(string[] rows)
    {
        TapButton();
        // The tiles have to be copied into a list before the grid is cleared, as they are handed
        // out again from there.
        var loose = grid.Tiles.Reverse().ToList();
        grid.Clear();
        foreach (var (letter, x, y) in Letters(rows))
        {
            // Takes any unused tile with the right letter, and the removal that follows keeps two
            // equal letters, like the A of OAK and of LEAF, from getting the same tile. The new
            // rows must hold just the letters left on the board: First throws if one is missing,
            // and one too many would stay in sight without a slot.
            var piece = grid[x, y] = loose.First(candidate => candidate.Character == letter);
            loose.Remove(piece);
            timeline.Move(piece.Path, PlaceOf(x, y) - piece.Home, 0.6f, Ease.OutBack);
        }

        timeline.Wait(1.1f);
        return this;
    }

    /// <summary>Taps the button, and the first letters of some words appear above the board.</summary>
    public Demonstration Reveal(params (string Word, int Letters)[] reveals)
    {
        TapButton();
        foreach (var (word, letters) in reveals)
        {
            ShowInAnswer(word, letters, "Revealed", gap: 0.22f);
        }

        timeline.Wait(0.7f);
        return this;
    }

    /// <param name="lift">How far above the top object's middle the picture is drawn.</param>
    public SceneObject Build(float lift = 0)
    {
        // Only the hand is faded here. The pause after it gives time to look at the result before
        // the loop begins again.
        timeline.Move(HandPath, Channel.Alpha, 0, 0.2f);
        timeline.Wait(0.7f);
        var playing = StateMachine.Playing(timeline.ToLoop(UiHowToPlay.PlayingState, "Stage/Level"));
        // The Reset trigger leads back to the playing state, so the page can start the
        // demonstration from its beginning. The stage was made by the constructor, so use a new
        // instance for each object to build.
        return Node("Demonstration", stage.At(0, lift)).Animated(playing.OnTrigger(UiHowToPlay.Reset, UiHowToPlay.PlayingState));
    }

    /// <summary>
    /// Turns rows written from the top into slots counted from the bottom left. In a board of three
    /// rows, the first character of the first row is at x 0, y 2. Dots give no slot, but still
    /// count for x.
    /// </summary>
    private static IEnumerable<(char Letter, int X, int Y)> Letters(string[] rows) =>
        rows.SelectMany((row, fromTop) => row.Select((letter, x) => (letter, x, rows.Length - 1 - fromTop)))
            .Where(slot => slot.letter != '.');

    /// <summary>
    /// Three faces of the same letter lie on top of each other, and a step shows one by raising its
    /// alpha. The later one covers the earlier, so a selected tile hides its hint. Falling,
    /// shuffling and shrinking move the parent, and so all three.
    /// </summary>
    private static SceneObject BoardTile(string name, char letter)
    {
        const float Size = Pitch - 8;
        return Node(name,
            Tile("Plain", letter, Size).Tinted(Ink.Tile).Lettered(Ink.Strong),
            Tile("Hinted", letter, Size).Tinted(Ink.Bright).Lettered(Ink.Strong).Faded(0),
            Tile("Selected", letter, Size).Tinted(Ink.SelectedTile).Lettered(Ink.SelectedLetter).Faded(0));
    }

    /// <summary>
    /// The row is named after its word and the slots after their index, which is how ShowInAnswer
    /// finds them. A word that is to be solved or revealed must therefore be among the
    /// constructor's words. "Found" comes second and covers a letter that was revealed before.
    /// </summary>
    private static SceneObject Answer(string word) =>
        Row(word, spacing: 4, word.Select((letter, i) =>
            Box($"Slot{i}", Palette.Glass, SlotSize * 0.18f,
                Text("Revealed", Style.Figure with { Size = 34, Tint = Ink.Bright }, $"{letter}", SlotSize).Faded(0),
                Tile("Found", letter, SlotSize).Tinted(Ink.Tile).Lettered(Ink.Strong).Faded(0))
            .Sized(SlotSize)));

    private static SceneObject PropButton(string icon) =>
        Pill("Button", Color.White, Icon("Icon", icon, 76).At(0, 4).Tinted(Ink.Strong))
            .Sized(136)
            .At(ButtonPlace.X, ButtonPlace.Y)
            .Tuned<Image>(image => image.Lip = 9)
            .Tinted(Ink.Tile);

    private Vector2 PlaceOf(int x, int y) => origin + new Vector2(x, y) * Pitch;

    /// <summary>
    /// Single throws unless the word is found exactly once on the present board, so a mistake in
    /// rows or step order shows up when the template is built.
    /// </summary>
    private WordAnswer Locate(string word) => grid.FindAllAnswer([word]).Single();

    private void Reach(Vector2 place)
    {
        // The first time, the hand is still unseen and jumps to its place in no time; afterwards
        // it glides there in 0.35 seconds. It starts in the middle of the stage, so for the hand a
        // place and a shift from home are the same.
        timeline.Move(HandPath, place, handIsShown ? 0.35f : 0);
        timeline.Move(HandPath, Channel.Alpha, 1, 0.2f);
        timeline.Wait(0.35f);
        handIsShown = true;
    }

    private void Press(bool down) => timeline.Move(HandPath, Channel.Scale, down ? 0.86f : 1, 0.1f);

    private void TapButton()
    {
        Reach(ButtonPlace + new Vector2(24, -30));
        foreach (var down in (bool[])[true, false])
        {
            Press(down);
            timeline.Move(ButtonPath, Channel.Scale, down ? 0.88f : 1, 0.1f);
            timeline.Wait(0.12f);
        }
    }

    /// <summary>
    /// The pieces are fetched before Erase takes them off the grid. They shrink together in 0.22
    /// seconds while the answer fills at 0.08 a letter, so with three letters or more they are gone
    /// before anything falls.
    /// </summary>
    private Demonstration Solve(WordAnswer answer)
    {
        var pieces = grid.TilesOf(answer);
        Array.ForEach(pieces, piece => timeline.Move(piece.Path, Channel.Scale, 0, 0.22f, Ease.InQuad));
        ShowInAnswer(answer.Answer, pieces.Length, "Found", gap: 0.08f);
        var falls = grid.Erase(pieces);
        // A shift always counts from Home, not from where the tile was last, so a tile that falls
        // twice gets its whole distance the second time.
        falls.ForEach(fall => timeline.Move(fall.Tile.Path, PlaceOf(fall.ToX, fall.ToY) - fall.Tile.Home, 0.28f, Ease.InQuad));
        timeline.Wait(falls.Count > 0 ? 0.8f : 0.1f);
        return this;
    }

    private void ShowInAnswer(string word, int letters, string face, float gap)
    {
        for (var i = 0; i < letters; i++)
        {
            timeline.Move($"Stage/Level/Answers/{word}/Slot{i}/{face}", Channel.Alpha, 1, 0.15f);
            timeline.Wait(gap);
        }
    }

    /// <param name="Home">Where the template puts it. Its moves are shifts from there.</param>
    private sealed record Piece(char Character, string Path, Vector2 Home) : ILetterTile;
}
