/*
 * Holds text ids 81100 to 81106, for claimed rewards, finished levels, chapter gifts and extra
 * words.
 */
namespace Letterfall.Game.Framework;

public static partial class TextId
{
    public const int ClaimReward = 81100;
    public const int LevelComplete = 81101;
    public const int ChapterGift = 81102;
    public const int NextTheme = 81103;
    public const int ExtraWords = 81104;
    public const int ExtraWordsTips = 81105;
    public const int NoExtraWords = 81106;
}
