using Letterfall.Game.Game.Rules;

namespace Letterfall.Game.Game.Levels;

/// <summary>What is saved of a tile in play.</summary>
public interface IBoardCell : ILetterTile
{
    int PosX { get; }

    int PosY { get; }

    int AnswerIndex { get; }

    bool HintFind { get; }

    bool DailyHintFind { get; }
}
