using Letterfall.Game.Meta.Achievements.Tasks;

namespace Letterfall.Game.Meta.Achievements.Conditions;

/// <summary>Words that were swiped along a row.</summary>
public sealed class AchivimentConditionHorizontal(AchivimentTaskBase owner) : CountingCondition(
    owner,
    AchivimentConditionType.condition_horizonWord,
    owner.Config.horizonWord,
    row => row.HorizonWordCount,
    row => row.UpdateHorizonWordCount());
