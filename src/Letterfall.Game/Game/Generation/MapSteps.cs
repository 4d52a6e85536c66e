namespace Letterfall.Game.Game.Generation;

/// <summary>The phases of a generation.</summary>
public enum MapSteps
{
    /// <summary>The first words, which give the board its base.</summary>
    Release,

    /// <summary>Words that should cut through an earlier one, so that they must be found before it.</summary>
    Line,

    /// <summary>The last words, pushed into whichever column has room.</summary>
    Free,
}
