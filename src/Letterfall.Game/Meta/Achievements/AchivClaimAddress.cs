namespace Letterfall.Game.Meta.Achievements;

/// <summary>Where the achievement page was entered from.</summary>
public enum AchivClaimAddress
{
    login = 0,
    Inter_level = 1,
}
