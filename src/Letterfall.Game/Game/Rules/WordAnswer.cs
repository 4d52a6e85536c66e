namespace Letterfall.Game.Game.Rules;

/// <summary>One way to swipe a word: the slot of its first letter, and the direction from there.</summary>
public sealed class WordAnswer(int posX, int posY, WordOrientation orientation, string answer)
{
    public int PosX { get; } = posX;

    public int PosY { get; } = posY;

    public WordOrientation Orientation { get; } = orientation;

    public string Answer { get; } = answer;

    public bool IsHorizontal => Orientation is WordOrientation.Right or WordOrientation.Left;

    public bool IsReverse => Orientation is WordOrientation.Up or WordOrientation.Left;

    /// <summary>The slot of the letter with the given index.</summary>
    public (int X, int Y) SlotOf(int index) => Walk(PosX, PosY, Orientation, index);

    /// <summary>Whether both are the same word, wherever they lie.</summary>
    public bool Equal(WordAnswer? other) => Answer == other?.Answer;

    public override string ToString() => $"({PosX},{PosY}) ->{Orientation}<-{Answer}";

    internal static (int X, int Y) Walk(int x, int y, WordOrientation orientation, int steps) => orientation switch
    {
        WordOrientation.Right => (x + steps, y),
        WordOrientation.Up => (x, y + steps),
        WordOrientation.Left => (x - steps, y),
        _ => (x, y - steps),
    };
}
