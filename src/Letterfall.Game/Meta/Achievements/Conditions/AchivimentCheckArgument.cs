namespace Letterfall.Game.Meta.Achievements.Conditions;

/// <summary>What a condition is told about an event. Each kind of event sets only what it knows.</summary>
public sealed record AchivimentCheckArgument(
    string Word = "",
    bool IsHorizontal = false,
    bool IsReverse = false,
    DateTime CompleteDaily = default,
    int TournamentRank = 0,
    int TournamentScore = 0);
