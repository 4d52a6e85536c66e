namespace Letterfall.Game.Ui;

/// <summary>
/// Coins that the player has earned and an animation has yet to deliver. They are credited exactly once: at the end of
/// the <c>using</c> block, however it is left, or at quit if that comes first.
/// </summary>
public sealed class CoinsOwed : IDisposable
{
    private readonly int coins;
    private readonly PropFrom from;

    public CoinsOwed(int coins, PropFrom from)
    {
        (this.coins, this.from) = (coins, from);
        Outstanding.Add(this);
    }

    private static List<CoinsOwed> Outstanding => Runtime.State<List<CoinsOwed>>();

    public static void CreditAll() => Outstanding.ToList().ForEach(owed => owed.Dispose());

    /// <summary>Drops the debt without paying it, for a caller that hands the coins on to a flight.</summary>
    public void HandOver() => Outstanding.Remove(this);

    public void Dispose()
    {
        if (Outstanding.Remove(this))
        {
            DataManager.Player.CreditBalance(coins, from);
        }
    }
}
