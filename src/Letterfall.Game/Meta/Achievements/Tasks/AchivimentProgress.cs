using Letterfall.Game.Meta.Achievements.Conditions;

namespace Letterfall.Game.Meta.Achievements.Tasks;

/// <summary>How far one condition has got.</summary>
public readonly record struct AchivimentProgress(AchivimentConditionType Type, int Cur, int Total)
{
    public float Ratio => (float)Cur / Total;
}
