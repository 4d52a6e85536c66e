using Letterfall.Game.Meta.Achievements.Tasks;

namespace Letterfall.Game.Meta.Achievements.Conditions;

/// <summary>A tournament finished in a given place, or a better one.</summary>
public sealed class AchivimentConditionTournamentRank(AchivimentTaskBase owner)
    : OneTimeCondition(owner, AchivimentConditionType.condition_tournamentRank, row => row.UpdateTournamentRankCount())
{
    protected override bool IsMetBy(AchivimentCheckArgument param) => param.TournamentRank <= task.Config.tournamentRank;
}
