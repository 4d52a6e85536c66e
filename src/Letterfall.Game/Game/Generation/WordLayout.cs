namespace Letterfall.Game.Game.Generation;

/// <summary>A word to be laid, and, as copies of it, each of its letters in the generator's grid.</summary>
public sealed class WordLayout
{
    private char letter;

    public WordLayout() { }

    public WordLayout(WordLayout other)
    {
        Word = other.Word;
        Letter = other.letter;
        IsHorizontal = other.IsHorizontal;
        IsReverse = other.IsReverse;
    }

    /// <summary>The word as it lies on the board, so already turned round when <see cref="IsReverse"/>.</summary>
    public string Word { get; set; } = "";

    public char Letter
    {
        get => letter;
        set
        {
            letter = value;
            FirstLetter = Word.StartsWith(value);
        }
    }

    /// <summary>Whether the letter is the one that the word starts with. LEVEL has two such cells.</summary>
    public bool FirstLetter { get; private set; }

    public int Row { get; set; }

    public int Col { get; set; }

    public bool IsHorizontal { get; set; }

    public bool IsReverse { get; set; }

    /// <summary>Starts at 0, or far below for a free word, and grows each time that the cell is disturbed.</summary>
    public int Difficulty { get; set; }

    public override bool Equals(object? obj) => obj is WordLayout other && letter == other.letter;

    public override int GetHashCode() => letter;
}
