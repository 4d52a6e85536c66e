using Letterfall.Game.Persistence.Sqlite;
using Letterfall.Game.Services.Web;

namespace Letterfall.Game.Persistence;

/// <summary>Owns the four databases and the player record, and hands out configuration rows and preferences.</summary>
public sealed partial class DataManager : Singleton<DataManager>, IDisposable
{
    private readonly ConfigPool configPool = new(capacity: 100);
    private PlayerData? player;

    public static PlayerData Player => Instance.player ?? throw new InvalidOperationException("The player is not loaded yet.");

    public static int RealScreenWidth => ScaleToScreen(ConfigData.ORIGINAL_SCREEN_WIDTH_I);

    public static int RealScreenHeight => ScaleToScreen(ConfigData.ORIGINAL_SCREEN_HEIGHT_I);

    /// <summary>A place for a database of ad settings. It is never opened.</summary>
    public SQLite3Operate ADSQLite3Operate { get; } = new();

    public SQLite3Operate ConfigSQLite3Operate { get; private set; } = new();

    /// <summary>The player database: the only one that is written.</summary>
    public SQLite3Operate LocalSQLite3Operate { get; private set; } = new();

    public SQLite3Operate LexiconSQLite3Operate { get; private set; } = new();

    public SQLite3Operate LevelCfgSQL { get; private set; } = new();

    public ConstantData GetConstantData { get; private set; } = new([]);

    public Dictionary<int, BadgeConfig> BadgeConfigs { get; private set; } = [];

    public PlayerTagOnLineData playerTagOnLineData { get; private set; } = new();

    public void Init()
    {
        ConfigSQLite3Operate = SQLite3Factory.OpenToRead(DatabaseName.Static, false);
        LocalSQLite3Operate = SQLite3Factory.OpenToWrite(DatabaseName.Player);
        LexiconSQLite3Operate = SQLite3Factory.OpenToRead(DatabaseName.Lexicon, false);
        LevelCfgSQL = SQLite3Factory.OpenToRead(DatabaseName.Levels, false);

        LoadPlayer();
        LoadOnLineData();
        LoadBadgeConfig();
        GetConstantData = new ConstantData(SelectConfigArrayT<ConstantConfig>([nameof(ConstantConfig.Id)], [">"], [0]));
    }

    /// <summary>A row of Static.db by its key, or null when there is none.</summary>
    public T? SelectConfigById<T>(int id, bool storeToPool = true)
        where T : SyncBase, new()
    {
        if (storeToPool && configPool.SelectConfigById<T>(id) is { } pooled)
        {
            return pooled;
        }

        var row = ConfigSQLite3Operate.SelectTbyId<T>(id);
        if (storeToPool)
        {
            configPool.InsertConfig(id, row);
        }

        return row;
    }

    public T? SelectConfigById<T>(string id)
        where T : SyncBase, new() => ConfigSQLite3Operate.SelectTbyId<T>(id);

    /// <summary>The rows of Static.db that meet a condition such as <c>["Id"], ["&gt;"], [0]</c>.</summary>
    public T[] SelectConfigArrayT<T>(string[] names, string[] operators, object?[] values, string[]? connectors = null)
        where T : SyncBase, new() => ConfigSQLite3Operate.SelectArrayT<T>(names, operators, values, connectors) ?? [];

    /// <summary>The text that a <see cref="ThemeTextColorConfig"/> row refers to.</summary>
    public string SelectDescribeById(int id) =>
        SelectConfigById<ThemeTextColorConfig>(id, storeToPool: false) is { } row ? LocalLanguage.Instance[row.Describeid] : "";

    public BadgeConfig? GetMedalInfo(int id) => BadgeConfigs.GetValueOrDefault(id);

    public void ClearPool() => configPool.ClearPool();

    /// <summary>The lexicon and the levels stay open until the run ends.</summary>
    public void CloseDb()
    {
        LocalSQLite3Operate.CloseDb();
        ConfigSQLite3Operate.CloseDb();
    }

    public void Dispose()
    {
        CloseDb();
        LexiconSQLite3Operate.CloseDb();
        LevelCfgSQL.CloseDb();
    }

    private static int ScaleToScreen(int length) => (int)((float)Screen.Width / ConfigData.ORIGINAL_SCREEN_WIDTH_I * length);

    private void LoadOnLineData()
    {
        playerTagOnLineData = PlayerTagOnLineData.Load();
        PlayerTagOnLineData.LoadOnLineData(fresh => playerTagOnLineData = fresh);
    }

    private void LoadBadgeConfig() => BadgeConfigs = ConfigSQLite3Operate.SelectDictT<BadgeConfig>() ?? [];
}
