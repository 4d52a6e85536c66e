/*
 * Holds the player's props, coins and discounts; coins are simply the prop whose id is GOLD_ID.
 * Count changes end in SetCount, which updates the record through OnSyncOne and then hands the
 * whole dictionary to the data manager. Purchases go through Pay and DebitBalance to UseProp, so a
 * failed payment changes no count. InitPlayerData must have supplied the manager first, or the
 * save throws.
 */
using Letterfall.Game.Services.Analytics;
using Letterfall.Game.Services.Statistics;

namespace Letterfall.Game.Persistence;

public sealed partial class PlayerData
{
    /// <summary>In place of a price: the one in the prop's <see cref="PropConfig"/> row.</summary>
    public const int ConfiguredPrice = -1;

    /// <summary>
    /// Keyed by prop id. InitPlayerData replaces both dictionaries with the ones its caller passes
    /// in.
    /// </summary>
    private Dictionary<int, PropLocalData> propDataDict = [];
    private Dictionary<int, DiscountLocalData> dynamicDataDict = [];

    public int GetPropCount(int id) => propDataDict.GetValueOrDefault(id)?.Count ?? 0;

    public int GetBalance() => GetPropCount(ConfigData.GOLD_ID);

    public void AddProp(int id, int amount, PropFrom from, bool logReward = true)
    {
        ReportGain(id, amount, from, logReward);
        AudioManager.Instance.PlaySound(AudioName.get_prop);
        // A first gain makes the record at zero, so 0 held plus an amount of 3 stores 3.
        SetCount(Entry(id), GetPropCount(id) + amount);
    }

    public void CreditBalance(int coins, PropFrom from) => AddProp(ConfigData.GOLD_ID, coins, from);

    /// <summary>Takes the props, or takes nothing and returns false when the player has too few.</summary>
    public bool UseProp(int id, int count)
    {
        // A prop without a record fails even for a count of 0. Holding 3 and using 3 passes and
        // leaves 0.
        if (!propDataDict.TryGetValue(id, out var prop) || prop.Count < count)
        {
            return false;
        }

        SetCount(prop, prop.Count - count);
        return true;
    }

    public bool DebitBalance(int coins)
    {
        var paid = UseProp(ConfigData.GOLD_ID, coins);
        if (paid)
        {
            // Runs only after the coins are gone, so refused payments do not reach the statistics.
            StatisticsUtils.Instance.SpentCredits();
        }

        return paid;
    }

    /// <summary>The handler gets the old and the new count, as boxed ints.</summary>
    public void RegisterPropCountChanged(int id, DlgtPropertyChanged handler) =>
        Entry(id).RegisterPropertyChanged(nameof(PropLocalData.Count), handler);

    /// <summary>
    /// Unlike registering, this creates no record for an id that has none.
    /// </summary>
    public void UnRegisterPropCountChanged(int id, DlgtPropertyChanged handler) =>
        propDataDict.GetValueOrDefault(id)?.UnRegisterPropertyChanged(nameof(PropLocalData.Count), handler);

    /// <summary>
    /// Ignores a negative value or a prop without a record, whereas SyncPropFromCloud creates the
    /// record.
    /// </summary>
    public void SetProp(int id, int value)
    {
        if (value >= 0 && propDataDict.TryGetValue(id, out var prop))
        {
            SetCount(prop, value);
        }
    }

    public void SyncPropFromCloud(int id, int value) => SetCount(Entry(id), value);

    /// <summary>
    /// Takes the price of one and leaves the prop's own count alone, since the prop is used at
    /// once.
    /// </summary>
    public bool BuyPropAndUse(int id, int price = ConfiguredPrice) => Pay(id, count: 1, price);

    /// <summary>
    /// The price is for one piece: 3 at a price of 50 take 150 coins together, or nothing. The
    /// callback runs either way, and after a paid purchase the props are already added.
    /// </summary>
    public void BuyProp(int id, Action<bool>? callback, int count = 1, int price = ConfiguredPrice)
    {
        var paid = Pay(id, count, price);
        if (paid)
        {
            AddProp(id, count, PropFrom.Item);
        }

        callback?.Invoke(paid);
    }

    public DiscountLocalData? GetDiscountData(int id) => dynamicDataDict.GetValueOrDefault(id);

    public void SetDynamicData(int id, DiscountLocalData record)
    {
        dynamicDataDict[id] = record;
        DataMgr.UpdateDynamicData(dynamicDataDict);
    }

    private static void ReportGain(int id, int amount, PropFrom from, bool logReward)
    {
        VeskAnalyReport.PutGetProp(id, amount, from);
        // The "or" patterns all belong to id, so logReward governs all four ids.
        if (logReward && id is ConfigData.GOLD_ID or ConfigData.HINT_ID1 or ConfigData.SHUFFLE_ID or ConfigData.HINT_ID2)
        {
            VeskAnalyReport.PutGetreward_new(
                Of(ConfigData.GOLD_ID), Of(ConfigData.HINT_ID1), Of(ConfigData.SHUFFLE_ID), Of(ConfigData.HINT_ID2),
                from.ToString());
        }

        // A gain of 5 coins is reported as 5, 0, 0, 0: one amount for each of the four props, zero
        // for those not gained.
        int Of(int prop) => prop == id ? amount : 0;
    }

    /// <summary>
    /// A new record is at first only in memory. The next SetCount, on whichever prop, passes it on
    /// with the rest of the dictionary.
    /// </summary>
    private PropLocalData Entry(int id) => propDataDict.TryGetValue(id, out var prop) ? prop : propDataDict[id] = new(id, 0);

    private void SetCount(PropLocalData prop, int count)
    {
        prop.OnSyncOne(PropLocalData.CountColumn, count);
        DataMgr.UpdatePropData(propDataDict);
    }

    /// <summary>A prop that has no price is not for sale.</summary>
    private bool Pay(int id, int count, int price) =>
        (price == ConfiguredPrice ? DataMgr.SelectConfigById<PropConfig>(id)?.Price : price) is { } each
        && DebitBalance(each * count);
}
