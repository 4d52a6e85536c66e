namespace Letterfall.Game.Services.Analytics;

// What a report would say about the device and the player. Each value is null until something sets it.
public static partial class VeskAnalyReport
{
    private const string LoginDayKey = "LoginDay";

    public static string? country => Device.country;

    public static string? screenSize => Device.screenSize;

    public static string? brand => Device.brand;

    public static string? model => Device.model;

    public static string? language => Device.language;

    public static string? userid { get => Device.userid; set => Device.userid = value; }

    public static string? madid { get => Device.madid; set => Device.madid = value; }

    public static string? userIDGroup { get => Device.userIDGroup; set => Device.userIDGroup = value; }

    private static DeviceInfo Device => Runtime.State<DeviceInfo>();

    /// <summary>Reads the device's description from the player database.</summary>
    public static void LoadData()
    {
        var data = DataManager.Instance;
        Device.country = data.GetString("UserCountry");
        Device.screenSize = data.GetString("ScreenSize");
        Device.brand = data.GetString("DeviceBrand");
        Device.model = data.GetString("DeviceModel");
        Device.language = data.GetString("UserLanguage");

        // A login day that is a day old is stored again as it stands, and a missing one stays missing.
        if (data.GetString(LoginDayKey) is { Length: > 0 } loginDay
            && (GameManager.Instance.ServerTime - CommonMethod.TryParseDateTime(loginDay)).TotalDays >= 1)
        {
            data.SetString(LoginDayKey, loginDay);
        }
    }

    private sealed class DeviceInfo
    {
        public string? country, screenSize, brand, model, language, userid, madid, userIDGroup;
    }
}
