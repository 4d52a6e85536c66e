using Letterfall.Game.Game.Generation;
using Letterfall.Game.Game.Rules;

namespace Letterfall.Game.Game.Levels;

/// <summary>The level being played. The newest level has its baked board; a replay gets a new one from the generator.</summary>
public sealed class LevelData
{
    public const string LOCAL_RESOURCE_PATH = "LevelMapData_English/";

    private const string SnapshotKey = "WordLocalLevelData";
    private const int SnapshotRows = 10;

    public LevelData(int levelCfgId)
    {
        LevelCfgId = levelCfgId;
        var config = LevelMapData.ReadConfig(levelCfgId);
        var asset = LoadLocalLevelMap(config.LevelId);
        asset.LevelCfg = config;
        MapData = asset.IsPlayable ? asset.Clone() : GenerateMissingMap(config);
        ChapterCfg = DataManager.Instance.SelectConfigById<ChapterConfig>(config.ChapterId)
            ?? throw new InvalidDataException($"Level {config.LevelId} belongs to no chapter.");
        UpdateLevel();
    }

    /// <summary>The one record of what the player does in a level. It outlives the levels.</summary>
    public static LevelAnalyData AnalyzeData => Runtime.State<LevelAnalyData>();

    public int LevelCfgId { get; }

    public LevelMapData MapData { get; }

    public ChapterConfig ChapterCfg { get; }

    public LevelLocalData LocalData { get; private set; } = new();

    public LevelConfig LevelCfg => MapData.LevelCfg;

    public string Theme => MapData.Theme;

    /// <summary>The map of a level number; one without a board when its file cannot be read.</summary>
    public static LevelMapData LoadLocalLevelMap(int levelId) =>
        ResourcesManager.Instance.Load<LevelMapData>(LOCAL_RESOURCE_PATH + levelId.ToText()) ?? new LevelMapData();

    /// <summary>Readies the level for a start.</summary>
    public void UpdateLevel()
    {
        if (!CommonMethod.IsPlayNewLevel())
        {
            MapTools.CreateMap(MapData, 0);
        }

        var database = DataManager.Instance.LocalSQLite3Operate;
        var stored = database.SelectTbyId<LevelLocalData>(LevelCfgId);
        LocalData = stored ?? new LevelLocalData(LevelCfgId, rewardGold: 0);
        if (stored is null)
        {
            database.InsertT(LocalData);
        }
    }

    /// <summary>Lays the remaining answers out afresh, for a shuffle.</summary>
    public void UpdateLevel(int shuffleTimes) => MapTools.CreateMap(MapData, shuffleTimes);

    public void FoundExtraWord(string word) => DataManager.Instance.LocalSQLite3Operate.Update(
        nameof(LevelLocalData), nameof(LevelLocalData.ExtraWord), LocalData.AddExtraWord(word),
        nameof(LevelLocalData.Level), LevelCfgId);

    /// <summary>Stores a snapshot of the board, each cell packed into one number; nothing once the level is done.</summary>
    public void FoundAnswerWord<T>(IReadOnlyList<string> answers, LetterGrid<T> cells)
        where T : class, IBoardCell
    {
        var packed = cells.Tiles
            .Where(cell => cell.PosY < SnapshotRows)
            .Select(cell => (cell.PosX * 100_000) + (cell.PosY * 1000) + (cell.Character * 10));
        DataManager.Instance.SetString(SnapshotKey, answers.Count == 0 ? "" : Json.Write(new { Answer = answers, Map = packed }));
    }

    private static LevelMapData GenerateMissingMap(LevelConfig config)
    {
        Log.Error($"The map of level {config.LevelId} is missing or does not fit its words. A new one is laid out.");
        var map = new LevelMapData
        {
            LevelCfg = config,
            Map = new MapData(ConfigData.MAX_ROW_CELL_COUNT_I, ConfigData.MAX_COLUMN_CELL_COUNT_I, []),
        };
        MapTools.CreateMap(map, 0);
        return map;
    }
}
