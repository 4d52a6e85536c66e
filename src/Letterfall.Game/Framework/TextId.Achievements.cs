namespace Letterfall.Game.Framework;

// The texts of each achievement and medal are named by their rows in AchievementConfig and BadgeConfig.
public static partial class TextId
{
    public const int Achievements = 81700;
    public const int MedalCase = 81701;
    public const int ClaimMedal = 81702;
}
