/*
 * Turns a yes or no test into a condition with a target of 1, leaving the test to subclasses
 * through IsMetBy.
 */
using Letterfall.Game.Meta.Achievements.Tasks;

namespace Letterfall.Game.Meta.Achievements.Conditions;

/// <summary>A condition that the first event to meet it reaches.</summary>
public abstract class OneTimeCondition(
    AchivimentTaskBase owner,
    AchivimentConditionType type,
    Action<PlayerAchivimentData> addOne) : AchivimentCondition(owner, type)
{
    public override int TargetValue => 1;

    /// <summary>
    /// Follows the flag in memory, not the stored counter, which goes on rising with each later
    /// event that meets the test.
    /// </summary>
    public override int CurValue => isFinished ? 1 : 0;

    public override bool CheckFinished(AchivimentCheckArgument param)
    {
        if (IsMetBy(param))
        {
            addOne(task.Progress);
            isFinished = true;
        }

        return isFinished;
    }

    protected abstract bool IsMetBy(AchivimentCheckArgument param);
}
