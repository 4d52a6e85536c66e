using Letterfall.Game.Meta.Achievements.Tasks;

namespace Letterfall.Game.Meta.Achievements.Conditions;

/// <summary>One thing that a task asks for.</summary>
public abstract class AchivimentCondition(AchivimentTaskBase task, AchivimentConditionType type)
{
    protected readonly AchivimentTaskBase task = task;

    /// <summary>Not stored: after a start, a condition is reached again by the next event that it counts.</summary>
    protected bool isFinished;

    public virtual int TargetValue { get; set; }

    public virtual int CurValue { get; set; }

    /// <summary>Takes an event of the condition's kind, and says whether the condition is reached after it.</summary>
    public abstract bool CheckFinished(AchivimentCheckArgument param);

    public bool IsFinished() => isFinished;

    public AchivimentConditionType Type() => type;
}
