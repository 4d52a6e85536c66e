/*
 * Adds one to a stored counter for each event that counts, then compares it with the target.
 * Subclasses supply the target, the counter to read and the step that raises it, and may narrow
 * the events through Counts.
 */
using Letterfall.Game.Meta.Achievements.Tasks;

namespace Letterfall.Game.Meta.Achievements.Conditions;

/// <summary>Counts events in the task's stored progress, and is reached when the count meets its target.</summary>
public abstract class CountingCondition(
    AchivimentTaskBase owner,
    AchivimentConditionType type,
    int target,
    Func<PlayerAchivimentData, int> counter,
    Action<PlayerAchivimentData> addOne) : AchivimentCondition(owner, type)
{
    public override int TargetValue { get; set; } = target;

    public override int CurValue => counter(task.Progress);

    public override bool CheckFinished(AchivimentCheckArgument param)
    {
        if (Counts(param))
        {
            // The counter must rise before the comparison: with a target of 5 and 4 stored, this
            // event makes 5 and reaches it. Once reached, it stays so on later events.
            addOne(task.Progress);
            isFinished |= CurValue >= TargetValue;
        }

        return isFinished;
    }

    protected virtual bool Counts(AchivimentCheckArgument param) => true;
}
