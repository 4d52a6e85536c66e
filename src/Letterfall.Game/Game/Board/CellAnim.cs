/*
 * Cell.PlayAnim turns each value into animator triggers or flags.
 */
namespace Letterfall.Game.Game.Board;

public enum CellAnim
{
    ShakeHorizontal = 0,
    ShakeVertical = 1,
    ShakeExtraWord = 2,
    Erase = 3,
    Hover = 4,
    Hover2Normal = 5,
    Normal = 6,
}
