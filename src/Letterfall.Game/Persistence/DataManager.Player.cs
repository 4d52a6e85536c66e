/*
 * Loads the player from the player database and writes changes back to it. LoadPlayer first makes
 * sure the tables are there, then reads discounts, props and the player row, and falls back to
 * starting values in memory if that row cannot be read. The Update methods store the records they
 * are given, and SaveTogether joins several such writes into one.
 */
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Game.Persistence;

public sealed partial class DataManager
{
    /// <summary>Makes changes to the player that a kill must not part, such as using up a gift and being owed it.</summary>
    public void SaveTogether(Action changes) => LocalSQLite3Operate.WriteTogether(changes);

    public void UpdatePlayerData() => LocalSQLite3Operate.UpdateT(Player);

    public void UpdatePropData(IReadOnlyDictionary<int, PropLocalData> props) => Store(props.Values);

    public void UpdateDynamicData(IReadOnlyDictionary<int, DiscountLocalData> discounts) => Store(discounts.Values);

    public void UpdateUserPayData(IReadOnlyDictionary<int, PlayerPayData> InPayBases) => Store(InPayBases.Values);

    /// <summary>
    /// Writes a single column of the row whose Level equals levelId, leaving the level's other data
    /// untouched.
    /// </summary>
    public void UpdateRewardGold(int levelId, int gold) => LocalSQLite3Operate.Update(
        nameof(LevelLocalData), nameof(LevelLocalData.RewardGold), gold, nameof(LevelLocalData.Level), levelId);

    private void LoadPlayer()
    {
        var database = LocalSQLite3Operate;
        if (database.TableExists<PlayerData>())
        {
            PlayerDatabase.Complete(database);
        }
        else
        {
            PlayerDatabase.Create(database);
            // Registered only when the database has just been created, so later runs do not
            // overwrite the install time.
            EventDispatcher.AddEventListener(EventKey.E_GetServerTimeSuccess, OnGetServerTimeSuccess);
        }

        var discounts = database.SelectDictT<DiscountLocalData>() ?? [];
        // The starting coins replace a null result only; a table that was read but is empty stays
        // empty.
        var props = database.SelectDictT<PropLocalData>() ?? new() { [ConfigData.GOLD_ID] = PlayerDatabase.StartingCoins() };
        // The player is the row with id 0.
        player = database.SelectTbyId<PlayerData>(0);
        if (player is not null)
        {
            player.InitPlayerData(this, props, discounts);
            return;
        }

        // The database cannot be used, as the log has said. The game can still be played, from memory.
        var first = PlayerDatabase.StartingPlayer();
        // The starting record only supplies three values here; the player in use is a new object
        // set up from them.
        player = new PlayerData();
        player.InitPlayerData(this, first.CurrentLevel, first.ExtraRewardId, first.ExtraWordCount, props, discounts);
    }

    private void OnGetServerTimeSuccess() =>
        LocalSQLite3Operate.UpdateOrInsert(PlayerDatabase.InstallTime(GameManager.Instance.ServerTime));

    /// <summary>
    /// Writes the records one by one, adding those that have no row yet. Callers that need all or
    /// none of them stored should go through SaveTogether.
    /// </summary>
    private void Store<T>(IEnumerable<T> records)
        where T : SyncBase
    {
        foreach (var record in records)
        {
            LocalSQLite3Operate.UpdateOrInsert(record);
        }
    }
}
