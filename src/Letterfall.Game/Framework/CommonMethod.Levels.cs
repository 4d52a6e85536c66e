namespace Letterfall.Game.Framework;

public static partial class CommonMethod
{
    public static bool AllLevelFinish() => DataManager.Player.AllLevelFinish;

    /// <summary>Whether the newest level is being played. Anything else is a replay, which is not saved.</summary>
    public static bool IsPlayNewLevel() => !AllLevelFinish() && DataManager.Player.PlayLevel == DataManager.Player.CurrentLevel;

    /// <summary>The number that the player sees for a level id.</summary>
    public static int GetLevelNumberByID(int id)
    {
        if (DataManager.Instance.LevelCfgSQL.SelectTbyId<LevelConfig>(id) is { } level)
        {
            return level.LevelId;
        }

        Log.Error($"DataManager.Instance..LevelCfgSQL.SelectTbyId<LevelConfig> return null, ID: {id}");
        return 1;
    }

    public static int GetLatestLevelNumber() => GetLevelNumberByID(DataManager.Player.CurrentLevel);

    public static int GetCurrentLevelNumber() => GetLevelNumberByID(DataManager.Player.PlayLevel);
}
