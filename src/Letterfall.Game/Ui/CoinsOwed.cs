namespace Letterfall.Game.Ui;

/// <summary>Coins that the player has earned and an animation has yet to deliver.</summary>
public sealed class CoinsOwed(int coins, PropFrom from) : RewardOwed(ConfigData.GOLD_ID, coins, from);
