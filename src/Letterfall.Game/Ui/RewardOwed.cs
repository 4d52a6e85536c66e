namespace Letterfall.Game.Ui;

/// <summary>
/// Props that the player has earned and a page or an animation has yet to deliver. They are paid exactly once: at the end of
/// the <c>using</c> block however it is left, at quit, or at the next start when the game was killed.
/// </summary>
public sealed class RewardOwed : IDisposable
{
    /// <summary>The preference of the player database that lists every open debt.</summary>
    private const string LedgerKey = "RewardsOwed";

    private readonly Debt[] debts;

    public RewardOwed(int propId, int count, PropFrom from)
        : this([new PropLocalData(propId, count)], from) { }

    public RewardOwed(IEnumerable<PropLocalData> props, PropFrom from)
        : this([.. props.Select(prop => new Debt(prop.Id, prop.Count, from))]) { }

    private RewardOwed(Debt[] debts)
    {
        this.debts = debts;
        Outstanding.Add(this);
        SaveLedger();
    }

    private static List<RewardOwed> Outstanding => Runtime.State<List<RewardOwed>>();

    public static void CreditAll() => Outstanding.ToList().ForEach(owed => owed.Dispose());

    /// <summary>Pays what the last run still owed when it was killed.</summary>
    public static void CreditLeftOver()
    {
        if (Json.TryRead<Debt[]>(DataManager.Instance.GetString(LedgerKey)) is [_, ..] debts)
        {
            new RewardOwed(debts).Dispose();
        }
    }

    /// <summary>Drops the debt without paying it, and lets a flight or a page take the reward on in the same write.</summary>
    public void HandOver(Action takeOn) => DataManager.Instance.SaveTogether(() =>
    {
        Outstanding.Remove(this);
        SaveLedger();
        takeOn();
    });

    public void Dispose()
    {
        if (Outstanding.Contains(this))
        {
            HandOver(() => Array.ForEach(debts, debt => DataManager.Player.AddProp(debt.Prop, debt.Count, debt.From)));
        }
    }

    private static void SaveLedger() =>
        DataManager.Instance.SetString(LedgerKey, Json.Write(Outstanding.SelectMany(owed => owed.debts)));

    private readonly record struct Debt(int Prop, int Count, PropFrom From);
}
