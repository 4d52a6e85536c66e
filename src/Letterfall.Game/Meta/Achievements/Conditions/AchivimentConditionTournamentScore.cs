/*
 * Reached by the first tournament result whose score equals or beats the definition's
 * tournamentScore; the base class then keeps it reached while this object lives.
 */
using Letterfall.Game.Meta.Achievements.Tasks;

namespace Letterfall.Game.Meta.Achievements.Conditions;

/// <summary>A tournament finished with at least a given score.</summary>
public sealed class AchivimentConditionTournamentScore(AchivimentTaskBase owner)
    : OneTimeCondition(owner, AchivimentConditionType.condition_tournamentScore, row => row.UpdateTournamentScoreCount())
{
    protected override bool IsMetBy(AchivimentCheckArgument param) => param.TournamentScore >= task.Config.tournamentScore;
}
