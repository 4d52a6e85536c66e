using Letterfall.Game.Game.Rules;

namespace Letterfall.Game.Game.Levels;

/// <summary>One letter of a board, as level maps and saved games store it.</summary>
public sealed class ElementData(int x, int y, char letter, string? answer, int colorIndex) : ILetterTile
{
    public int X { get; } = x;

    public int Y { get; } = y;

    public char Letter { get; } = letter;

    /// <summary>The word that the letter was laid for. Only a board fresh from the generator knows it.</summary>
    public string? Answer { get; } = answer;

    /// <summary>The index of that word among the answers when the board was laid, or -1.</summary>
    public int ColorIndex { get; set; } = colorIndex;

    /// <summary>Lit by the letter hint.</summary>
    public bool HintFind { get; set; }

    public bool DailyHintFind { get; set; }

    char ILetterTile.Character => Letter;

    public void SetHintFind(bool found) => HintFind = found;

    public void SetDailyHintFind(bool found) => DailyHintFind = found;

    /// <summary>A copy without the hint marks.</summary>
    public ElementData Clone() => new(X, Y, Letter, Answer, ColorIndex);

    public override string ToString() => FormattableString.Invariant($"{X},{Y},{Letter},{Answer},{ColorIndex}");
}
