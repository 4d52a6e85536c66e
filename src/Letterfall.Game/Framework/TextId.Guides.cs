/*
 * Holds text ids 81500 to 81530, for the how-to-play page and the guides. Where a title has a
 * body, the body takes the next id, as with HowToSwipe at 81502 and HowToSwipeBody at 81503, so a
 * new pair should keep two neighbouring numbers.
 */
namespace Letterfall.Game.Framework;

public static partial class TextId
{
    public const int GotIt = 81500;
    public const int HowToPlayTitle = 81501;
    public const int HowToSwipe = 81502;
    public const int HowToSwipeBody = 81503;
    public const int HowLettersFall = 81504;
    public const int HowLettersFallBody = 81505;
    public const int HowToGetHelp = 81506;
    public const int HowToGetHelpBody = 81507;
    /// <summary>
    /// These three bodies have no title constant beside them, so the title-then-body numbering
    /// starts again only at GuideExtraTitle, 81512.
    /// </summary>
    public const int GuideSpyglassBody = 81508;
    public const int GuideShuffleBody = 81509;
    public const int GuideHintBody = 81510;
    public const int GuidePrice = 81511;
    public const int GuideExtraTitle = 81512;
    public const int GuideExtraBody = 81513;
    public const int GuideThemeTitle = 81514;
    public const int GuideThemeBody = 81515;
    public const int GuideShopTitle = 81516;
    public const int GuideShopBody = 81517;
    public const int GuideSwipeFirst = 81518;
    public const int GuideSwipeFirstBody = 81519;
    public const int GuideSwipeSecond = 81520;
    public const int GuideSwipeSecondBody = 81521;
    public const int GuideDirections = 81522;
    public const int GuideDailyTitle = 81523;
    public const int GuideDailyUnlockBody = 81524;
    public const int GuideDailyExtraWord = 81525;
    public const int GuideDailyAnswer = 81526;
    public const int GuideDailySpyglass = 81527;
    public const int GuideDailyMarks = 81528;
    public const int GuideDailyFinish = 81529;
    public const int GuideSkip = 81530;
}
