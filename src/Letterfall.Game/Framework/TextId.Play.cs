/*
 * Holds text ids 81000 to 81006: the theme card's title, then six words of praise with consecutive
 * numbers.
 */
namespace Letterfall.Game.Framework;

// The in-game page.
public static partial class TextId
{
    public const int ThemeCardTitle = 81000;
    public const int PraiseGood = 81001;
    public const int PraiseWonderful = 81002;
    public const int PraiseAwesome = 81003;
    public const int PraisePerfect = 81004;
    public const int PraiseAmazing = 81005;
    public const int PraiseIncredible = 81006;
}
