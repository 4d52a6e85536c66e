/*
 * Joins a definition and its stored progress to the conditions made from them. An event enters
 * through CheckCondition, which passes it to the one condition of its kind, reports the progress
 * and, if that condition is reached, checks the others. When all are reached, DoComplete runs. The
 * virtual methods here do nothing or give neutral answers, and subclasses add stages, rewards and
 * time limits.
 */
using Letterfall.Game.Meta.Achievements.Conditions;

namespace Letterfall.Game.Meta.Achievements.Tasks;

/// <summary>A live achievement: its definition, its stored progress, and the conditions that complete a stage together.</summary>
public class AchivimentTaskBase(PlayerAchivimentData progress, AchievementConfig config)
{
    /// <summary>A kind that has no class has an empty entry.</summary>
    private readonly OrderedDictionary<AchivimentConditionType, AchivimentCondition?> conditions = [];

    public AchievementConfig Config { get; } = config;

    public PlayerAchivimentData Progress { get; } = progress;

    public TaskType taskType { get; protected init; }

    public int Id => Config.Id;

    private IEnumerable<AchivimentCondition> Conditions => conditions.Values.OfType<AchivimentCondition>();

    /// <summary>
    /// A second condition of the same kind replaces the first and keeps its place in the order.
    /// </summary>
    public virtual void AddCondition(AchivimentCondition condition) => conditions[condition.Type()] = condition;

    public virtual void AddCondition(AchivimentConditionType type) => conditions[type] = ConditionCatalog.Create(type, this);

    public virtual void OnCreateSuccess() { }

    public virtual bool IsHaveUnclaimReward() => false;

    public virtual bool CheckOutDate() => false;

    public virtual bool IsFinished() => false;

    public virtual void OnTimer() { }

    public virtual void DoComplete() { }

    public virtual void DoReward() { }

    public virtual bool IsTimeLimit() => false;

    public virtual TimeSpan GetCountDown() => TimeSpan.Zero;

    public virtual int GetMedalRewardId() => ConfigData.MEDAL_START_ID;

    public virtual long GetCompleteTick() => 0;

    public virtual void CheckAllFinished()
    {
        // Empty entries are left out, so a kind without a class does not hold the task back. With
        // no conditions at all this is true, and DoComplete runs.
        if (Conditions.All(condition => condition.IsFinished()))
        {
            DoComplete();
        }
    }

    public virtual void CheckCondition(AchivimentConditionType type, AchivimentCheckArgument param)
    {
        if (conditions.GetValueOrDefault(type) is not { } condition)
        {
            return;
        }

        // The progress must be copied into a list before the event is counted, because counting
        // changes the values that it reads.
        var before = GetProgress();
        var isReached = condition.CheckFinished(param);
        // Progress is reported before completion, since completing a login stage raises the target
        // and would make the ratio fall.
        FireProgress(before, GetProgress());
        if (isReached)
        {
            CheckAllFinished();
        }
    }

    public virtual void FireProgress(List<AchivimentProgress> lastProgress, List<AchivimentProgress> newProgess) { }

    /// <summary>
    /// Does nothing when the task has no condition of that kind.
    /// </summary>
    public void SetTargetValue(AchivimentConditionType type, int value) =>
        conditions.GetValueOrDefault(type)?.TargetValue = value;

    public List<AchivimentProgress> GetProgress() =>
        [.. Conditions.Select(condition => new AchivimentProgress(condition.Type(), condition.CurValue, condition.TargetValue))];
}
