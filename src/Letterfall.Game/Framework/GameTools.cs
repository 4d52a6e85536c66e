namespace Letterfall.Game.Framework;

/// <summary>Labels and time texts.</summary>
public static class GameTools
{
    /// <summary>The version as analytics knows it.</summary>
    public static string Version => "version_android_" + Runtime.Host.App.Version;

    public static string LevelType() => DataManager.Player.PlayLevel < ConfigData.DAILY_GAME_START_ID ? "normal" : "daily";

    /// <summary>"1d 5h" from one day up, and "03:04:05" below that.</summary>
    public static string FormatLeftTime(TimeSpan span) =>
        span.Days >= 1
            ? CommonMethod.GetText("{0}d {1}h", span.Days, span.Hours)
            : CommonMethod.GetText("{0:D2}:{1:D2}:{2:D2}", span.Hours, span.Minutes, span.Seconds);

    /// <summary>A flat JSON object of texts, or the empty text when there is no map.</summary>
    public static string dic2json(IReadOnlyDictionary<string, string>? map) => map is null ? "" : Json.Write(map);

    /// <summary>The address of the first network interface that has one, unless "en0" comes before it.</summary>
    public static string GetMacAddress()
    {
        foreach (var adapter in Runtime.Host.NetworkInterfaces())
        {
            var address = adapter.GetPhysicalAddress().ToString();
            if (address.Length > 0 || adapter.Description == "en0")
            {
                return address;
            }
        }

        return "";
    }
}
