namespace Letterfall.Game.Ui;

/// <summary>
/// Something that the player has earned and a page or an animation has yet to deliver. It is paid exactly once: at the
/// end of the <c>using</c> block, however it is left, or at quit if that comes first.
/// </summary>
public class RewardOwed : IDisposable
{
    private readonly Action pay;

    public RewardOwed(Action pay)
    {
        this.pay = pay;
        Outstanding.Add(this);
    }

    private static List<RewardOwed> Outstanding => Runtime.State<List<RewardOwed>>();

    public static void CreditAll() => Outstanding.ToList().ForEach(owed => owed.Dispose());

    /// <summary>Drops the debt without paying it, for a caller that hands the reward on to a flight or a page.</summary>
    public void HandOver() => Outstanding.Remove(this);

    public void Dispose()
    {
        if (Outstanding.Remove(this))
        {
            pay();
        }
    }
}
