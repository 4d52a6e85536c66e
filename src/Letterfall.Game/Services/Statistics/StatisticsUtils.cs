namespace Letterfall.Game.Services.Statistics;

/// <summary>Keeps the counters and records of the player's behaviour in the preferences.</summary>
public sealed partial class StatisticsUtils : Singleton<StatisticsUtils>;
