/*
 * Holds text ids 81900 and 81901, for profile and themes.
 */
namespace Letterfall.Game.Framework;

public static partial class TextId
{
    public const int Profile = 81900;
    public const int Themes = 81901;
}
