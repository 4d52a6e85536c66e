using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Harness;

public sealed partial class TestGame
{
    private static readonly string[] PendingTutorials =
        ["GuideLevelsActive", "GuideSwipeWord", "GuideShuffle", "GuideHint", "GuideSpyglass", "GuideExtra"];

    private static readonly string[] SeenOnce = ["GuideThemeFirstUnlocked", "GuideInterShowed", "GuideRateGotoStore"];

    /// <summary>Writes the data folder before the next start, in a bare run of its own.</summary>
    private Action? prepare;

    /// <summary>A player who has reached a level number, has seen every tutorial and has taken the day's gift.</summary>
    public static TestGame AtLevel(int number, Settings? settings = null, LaunchOptions? options = null, int coins = 200) =>
        new TestGame { Settings = settings ?? new(), Options = options ?? new() }.StartAtLevel(number, coins);

    /// <summary>As <see cref="AtLevel"/>, for a game with a seed or a handler of its own.</summary>
    /// <param name="adjust">Changes the player database or the engine preferences further, before the game starts.</param>
    public TestGame StartAtLevel(int number, int coins = 200, Action<SQLite3Operate>? adjust = null)
    {
        prepare = () =>
        {
            var database = SQLite3Factory.OpenToWrite(DatabaseName.Player);
            PlayerDatabase.Create(database);
            var levelId = ConfigData.NORAML_GAME_START_ID + number - 1;
            database.Update(nameof(PlayerData), nameof(PlayerData.CurrentLevel), levelId, "Id = 0");
            database.UpdateT(new PropLocalData(ConfigData.GOLD_ID, coins));
            Array.ForEach(PendingTutorials, key => database.UpdateOrInsert(new PlayerPrefsData(key).SetBool(false)));
            Array.ForEach(SeenOnce, key => database.UpdateOrInsert(new PlayerPrefsData(key).SetBool(true)));
            EnginePrefs.SetString("LastSignTime", Time.UtcNow.ToText(ConfigData.TIME_TYPE_DAY_S));
            EnginePrefs.SetInt("GiftIsGet", 1);
            adjust?.Invoke(database);
            database.CloseDb();
            EnginePrefs.Save();
        };
        Start();
        return this;
    }

    private void PrepareDataFolder(Host host)
    {
        if (prepare is not null)
        {
            using var bare = new Run(host);
            prepare();
            prepare = null;
        }
    }
}
