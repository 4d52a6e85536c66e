using Letterfall.Game.Meta.Achievements.Tasks;

namespace Letterfall.Game.Meta.Achievements.Conditions;

/// <summary>Props used, whether paid for or free.</summary>
public sealed class AchivimentConditionUseProp(AchivimentTaskBase owner) : CountingCondition(
    owner,
    AchivimentConditionType.condition_usedHint,
    owner.Config.usedHint,
    row => row.UsedPropCount,
    row => row.UpdateUsedPropCount());
