using Letterfall.Game.Meta.Achievements.Tasks;

namespace Letterfall.Game.Meta.Achievements.Conditions;

/// <summary>Days on which the game was played. The login task sets the target, stage by stage.</summary>
public sealed class AchivimentConditionLoginDays(AchivimentTaskBase owner) : CountingCondition(
    owner,
    AchivimentConditionType.condition_loginDays,
    target: 0,
    row => row.LoginDays,
    row => row.UpdateLoginDays())
{
    public override int TargetValue
    {
        set
        {
            base.TargetValue = value;
            isFinished &= value <= CurValue;
        }
    }
}
