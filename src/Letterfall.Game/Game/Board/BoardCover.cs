namespace Letterfall.Game.Game.Board;

/// <summary>What lies over the board, as the reports number it.</summary>
public enum BoardCover
{
    Nothing = 1,
    ExtraWords = 2,
    LevelComplete = 3,
}
