/*
 * Builds the player database for a first run and brings an existing one up to the current set of
 * tables and rows. Create chains its steps with &&, so the first one that fails stops the rest and
 * makes the transaction's result false. Complete instead checks for each table and starting row
 * before adding it. Both take the starting rows from the same helpers, so new and completed
 * databases begin with the same values.
 */
using Letterfall.Game.Meta.Guides;
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Game.Persistence;

/// <summary>The tables of the player database, and what a new player starts with.</summary>
public static class PlayerDatabase
{
    /// <summary>
    /// This is the stored key of the row. With another text, Complete would not find the old row
    /// and would add a second one with the current time.
    /// </summary>
    public const string InstallTimeKey = "InstallApkTime";

    /// <summary>Sets up a first run. It is one transaction, so a stop at any moment leaves everything or nothing.</summary>
    public static void Create(SQLite3Operate database) => database.InTransaction(() =>
        database.CreateTable<PlayerPrefsData>(true)
        && CheckUpdateUser(database)
        && database.CreateTable<PlayerData>(true)
        && database.InsertT(StartingPlayer())
        && database.CreateTable<PropLocalData>(true)
        && database.InsertT(StartingCoins())
        && database.InsertT(new PlayerPrefsData(GuideFlag.LevelsActive.Key).SetBool(true))
        && database.Insert("INSERT INTO PlayerPrefsData VALUES('WordLocalMapData',0, '')")
        && database.Insert("INSERT INTO PlayerPrefsData VALUES('WordLocalLevelData',0, '')")
        && database.InsertT(InstallTime(Time.LocalNow))
        && database.CreateTable<LevelLocalData>(true)
        && database.CreateTable<DiscountLocalData>(true));

    /// <summary>Adds whatever an existing database lacks, and changes nothing that it has.</summary>
    public static void Complete(SQLite3Operate database)
    {
        // Comes before the player row is checked, because inserting a PlayerData row needs a place
        // for its DailyExtraWords column.
        database.AlterAddColumn(
            nameof(PlayerData), nameof(PlayerData.DailyExtraWords), SQLite3DataType.Text, SQLite3Constraint.Default);
        EnsureRow(database, StartingPlayer());
        EnsureRow(database, StartingCoins());
        // A time already stored is kept; if the row is missing, the moment of this call is stored
        // instead.
        EnsureRow(database, InstallTime(Time.LocalNow));
        EnsureTable<LevelLocalData>(database);
        EnsureTable<DiscountLocalData>(database);
        CheckUpdateUser(database);
    }

    /// <summary>
    /// True means that the table is there, whether it was found or has just been created.
    /// </summary>
    internal static bool EnsureTable<T>(SQLite3Operate database)
        where T : SyncBase => database.TableExists<T>() || database.CreateTable<T>();

    internal static PlayerData StartingPlayer() => new(ConfigData.NORAML_GAME_START_ID, extraRewardId: 1);

    internal static PropLocalData StartingCoins() => new(ConfigData.GOLD_ID, 200);

    /// <summary>
    /// Stored as formatted text, not as the seconds that SetDateTime writes, so it is to be read
    /// with GetString and not GetDateTime.
    /// </summary>
    internal static PlayerPrefsData InstallTime(DateTime time) =>
        new PlayerPrefsData(InstallTimeKey).SetString(time.ToText(ConfigData.TIME_TYPE_S));

    private static bool CheckUpdateUser(SQLite3Operate database) =>
        EnsureTable<PlayerPayData>(database) && EnsureTable<PlayerLoginData>(database);

    private static void EnsureRow<T>(SQLite3Operate database, T row)
        where T : SyncBase
    {
        // Only column 0, the key, is compared. A player with 5 coins already has a GOLD_ID row and
        // so keeps 5 instead of getting the starting 200.
        if (EnsureTable<T>(database) && !database.ValueExists(row, 0))
        {
            database.InsertT(row);
        }
    }
}
