using Letterfall.Game.Meta.Achievements.Tasks;

namespace Letterfall.Game.Meta.Achievements.Conditions;

/// <summary>Answers and extra words alike.</summary>
public sealed class AchivimentConditionValideWord(AchivimentTaskBase owner) : CountingCondition(
    owner,
    AchivimentConditionType.condition_valideWord,
    owner.Config.valideWord,
    row => row.ValideWordCount,
    row => row.UpdateValideWordCount());
