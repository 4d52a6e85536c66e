namespace Letterfall.Game.Framework;

public static partial class CommonMethod
{
    /// <summary>The play money that the newest level brings, or null when it brings none or it has been added already.</summary>
    public static CashConfig? GetUnclaimedCash()
    {
        var number = GetLatestLevelNumber();
        return EnginePrefs.GetInt(ConfigData.CashLevelKey) < number
            ? DataManager.Instance.SelectConfigArrayT<CashConfig>([nameof(CashConfig.LevelID)], ["="], [number]).FirstOrDefault()
            : null;
    }
}
