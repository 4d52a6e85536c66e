using Letterfall.Game.Game.Levels;
using Letterfall.Game.Persistence.Sqlite;

namespace Letterfall.Game.Persistence;

/// <summary>The one player: levels, extra words, props and discounts. What is stored is written as soon as it changes.</summary>
public sealed partial class PlayerData : SyncBase
{
    public const int CurrentLevelColumn = 1;
    public const int ExtraRewardIdColumn = 2;
    private const int ExtraWordCountColumn = 3;
    private const int ExtraWordColumn = 4;
    private const int DailyExtraWordsColumn = 5;

    private const string FinishAllLevelsKey = "FinishAllLevels";

    private LevelData? currentLevelData;

    public PlayerData() { }

    internal PlayerData(int level, int extraRewardId) => (CurrentLevel, ExtraRewardId) = (level, extraRewardId);

    /// <summary>Always 0.</summary>
    [Sync(0)]
    public int Id { get; private set; }

    /// <summary>The id of the newest level: the highest that is unlocked.</summary>
    [Sync(CurrentLevelColumn)]
    public int CurrentLevel { get; private set; }

    /// <summary>The current stage of the extra-word meter.</summary>
    [Sync(ExtraRewardIdColumn)]
    public int ExtraRewardId { get; private set; }

    /// <summary>All extra words ever found on newest levels.</summary>
    [Sync(ExtraWordCountColumn)]
    public int ExtraWordCount { get; private set; }

    /// <summary>The extra words found on the newest level.</summary>
    [Sync(ExtraWordColumn)]
    public string ExtraWord { get; private set; } = "";

    [Sync(DailyExtraWordsColumn)]
    public string DailyExtraWords { get; private set; } = "";

    /// <summary>The id of the level being played. It differs from <see cref="CurrentLevel"/> only during a replay.</summary>
    public int PlayLevel { get; set; }

    /// <summary>Whether the last level has been passed.</summary>
    public bool AllLevelFinish { get; private set; }

    /// <summary>What the player held when the level began.</summary>
    public RecordData levelStartRecordData { get; } = new();

    private DataManager DataMgr { get => field ?? throw new InvalidOperationException("The player has no data manager."); set; }

    public void InitPlayerData(
        DataManager manager, Dictionary<int, PropLocalData> props, Dictionary<int, DiscountLocalData> discounts)
    {
        (DataMgr, propDataDict, dynamicDataDict) = (manager, props, discounts);
        PlayLevel = CurrentLevel;
        SetAllLevelFinishValue();
    }

    public void InitPlayerData(
        DataManager manager,
        int level,
        int extraRewardId,
        int extraWordCount,
        Dictionary<int, PropLocalData> props,
        Dictionary<int, DiscountLocalData> discounts)
    {
        (CurrentLevel, ExtraRewardId, ExtraWordCount) = (level, extraRewardId, extraWordCount);
        InitPlayerData(manager, props, discounts);
    }

    /// <summary>Sets a column and saves the row.</summary>
    public override void OnSyncOne(int InIndex, object? InValue)
    {
        base.OnSyncOne(InIndex, InValue);
        DataMgr.UpdatePlayerData();
    }

    /// <summary>A player who had finished everything moves on to the levels that an update has added.</summary>
    public void SetAllLevelFinishValue()
    {
        AllLevelFinish = DataMgr.GetBool(FinishAllLevelsKey);
        if (AllLevelFinish)
        {
            CheckNewLevel();
        }
    }

    /// <summary>The level that was started last, or null before the first start.</summary>
    public LevelData? GetCurrentLevel() => currentLevelData;

    /// <summary>
    /// A level to start. The newest level goes on as it was left, if it is unfinished; any other is built anew.
    /// </summary>
    public LevelData GetLevelDataByLevelId(int id)
    {
        if (currentLevelData is { MapData.Answers.Count: > 0 } level && level.LevelCfgId == id && CommonMethod.IsPlayNewLevel())
        {
            level.UpdateLevel();
            return level;
        }

        return currentLevelData = new LevelData(id);
    }

    public void CurrentLevelBegin()
    {
        levelStartRecordData.Init();
        ClearPreLevelExtraWord();
    }

    public void CurrentLevelFinished()
    {
        // Asked before moving on: after a replay, the level that follows may be the newest, whose words must stay.
        var wasNewest = CommonMethod.IsPlayNewLevel();
        CheckNewLevel();
        LevelData.AnalyzeData.FinishedLevel(result: true);
        ClearExtraWord(wasNewest);
    }

    /// <summary>Moves on to the level after the one being played, unlocking it if need be, or notes that there is none.</summary>
    public void CheckNewLevel()
    {
        if (DataMgr.LevelCfgSQL.SelectTbyId<LevelConfig>(PlayLevel + 1) is null)
        {
            SetAllLevelFinish(true);
            return;
        }

        PlayLevel++;
        if (CurrentLevel < PlayLevel)
        {
            SetAllLevelFinish(false);
            ReachPlayLevel();
        }
    }

    /// <summary>Makes a level the newest one, given its id or its distance from the first.</summary>
    public void SkipLevel(int level)
    {
        PlayLevel = level < ConfigData.NORAML_GAME_START_ID ? level + ConfigData.NORAML_GAME_START_ID : level;
        ReachPlayLevel();
        ThemeManager.Instance.TryUnlockTheme();
        Log.Error($"跳关:{PlayLevel}");
    }

    public override string ToString() => $"CurLevel = {CurrentLevel}, Extra word = {ExtraWordCount}, Select level = {PlayLevel}";

    private void ReachPlayLevel()
    {
        OnSyncOne(CurrentLevelColumn, PlayLevel);
        EventDispatcher.TriggerEvent(EventKey.E_ReachNewLevel);
    }

    private void SetAllLevelFinish(bool finished)
    {
        if (AllLevelFinish != finished)
        {
            AllLevelFinish = finished;
            DataMgr.SetBool(FinishAllLevelsKey, finished);
        }
    }
}
