using Letterfall.Game.Meta.Achievements.Tasks;

namespace Letterfall.Game.Meta.Achievements.Conditions;

/// <summary>Words that were swiped leftwards or upwards.</summary>
public sealed class AchivimentConditionReverse(AchivimentTaskBase owner) : CountingCondition(
    owner,
    AchivimentConditionType.condition_reverseWord,
    owner.Config.reverseWord,
    row => row.ReverseWordCount,
    row => row.UpdateReverseWordCount());
