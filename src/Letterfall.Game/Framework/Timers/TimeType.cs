/*
 * Selects the layout in which Countdown.Format writes its seconds.
 */
namespace Letterfall.Game.Framework.Timers;

public enum TimeType
{
    hhmmss = 0,
    mmss = 1,
    ss = 2,
}
