/*
 * Its numbers index Toast's toastPositionsY, so both must keep one order.
 */
namespace Letterfall.Game.Ui.Dialogs;

public enum ToastPositionEnum
{
    high = 0,
    middle = 1,
    low = 2,
    verylow = 3,
}
