namespace Letterfall.Game.Game.Generation;

/// <summary>All that the generator needs to know of a level.</summary>
/// <param name="Words">The words to lay. The first is laid late, so it tends to be among the first that can be found.</param>
/// <param name="Reverses">For each word <see cref="ByChance"/>, <see cref="Forward"/>, or anything else for backward.</param>
/// <param name="ColLimit">The most columns that the board may use.</param>
/// <param name="RowLimit">The most rows; with 0 it follows from the columns.</param>
public sealed record MapRecipe(IReadOnlyList<string> Words, IReadOnlyList<int> Reverses, int ColLimit, int RowLimit)
{
    public const int ByChance = 0;
    public const int Forward = 1;
    public const int Backward = 2;

    /// <summary>How many words must lie whole before a new word is aimed at cutting one.</summary>
    public int AnswerNum { get; init; } = 1;

    /// <summary>How many words, the last laid, are aimed at nothing.</summary>
    public int FreeNum { get; init; }

    /// <summary>The percentage of the other words that chance may turn backward.</summary>
    public int ReverseRate { get; init; }

    /// <summary>The same for the free words.</summary>
    public int FreeReverseRate { get; init; }

    public GraphicType Graphic { get; init; }
}
