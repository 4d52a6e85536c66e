using Letterfall.Game.Meta.Achievements.Tasks;

namespace Letterfall.Game.Meta.Achievements.Conditions;

/// <summary>Levels won without a wrong swipe.</summary>
public sealed class AchivimentConditionZeroFault(AchivimentTaskBase owner) : CountingCondition(
    owner,
    AchivimentConditionType.condition_zeroFault,
    owner.Config.zeroFault,
    row => row.ZeroFaultCount,
    row => row.UpdateZeroFaultCount());
