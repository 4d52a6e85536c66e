using Letterfall.Game.Meta.Achievements.Tasks;

namespace Letterfall.Game.Meta.Achievements.Conditions;

/// <summary>Extra words.</summary>
public sealed class AchivimentConditionBouns(AchivimentTaskBase owner) : CountingCondition(
    owner,
    AchivimentConditionType.condition_bonusWord,
    owner.Config.bonusWord,
    row => row.BounsWordCount,
    row => row.UpdateBounsCount());
