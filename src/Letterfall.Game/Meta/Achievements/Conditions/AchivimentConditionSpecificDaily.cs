/*
 * Counts daily puzzles whose date lies within the two dates of the dailyInterval column, with a
 * target of one for each day in that span.
 */
using Letterfall.Game.Meta.Achievements.Tasks;

namespace Letterfall.Game.Meta.Achievements.Conditions;

/// <summary>A daily puzzle for every day from one date to another, such as "2026-03-01,2026-03-07".</summary>
public sealed class AchivimentConditionSpecificDaily : CountingCondition
{
    private readonly DateTime startDate;
    private readonly DateTime endDate;

    public AchivimentConditionSpecificDaily(AchivimentTaskBase owner)
        : base(
            owner,
            AchivimentConditionType.condition_specificDaily,
            target: 0,
            row => row.SpecificDailyCompleteCount,
            row => row.UpdateSpecificDailyCompleteCount())
    {
        startDate = ConfigColumn.Date(ConfigColumn.First(owner.Config.dailyInterval));
        endDate = ConfigColumn.Date(ConfigColumn.Second(owner.Config.dailyInterval));
        // Both end days count: 2026-03-01 to 2026-03-07 are 6 days apart, so the target is 7. It
        // replaces the 0 given to the base, which is built before the dates are read.
        TargetValue = (endDate - startDate).Days + 1;
    }

    protected override bool Counts(AchivimentCheckArgument param) =>
        startDate <= param.CompleteDaily && param.CompleteDaily <= endDate;
}
