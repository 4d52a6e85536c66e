/*
 * Holds text ids 85100 to 85104, for the ad break and its reward.
 */
namespace Letterfall.Game.Framework;

public static partial class TextId
{
    public const int AdBreak = 85100;
    public const int AdPlaceholder = 85101;
    public const int AdStayForReward = 85102;
    public const int AdRewardEarned = 85103;
    public const int AdContinue = 85104;
}
