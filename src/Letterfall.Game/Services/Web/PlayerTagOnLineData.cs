using System.Text.Json;

namespace Letterfall.Game.Services.Web;

/// <summary>The business settings, which sort players by progress and by spending. A server may replace the defaults.</summary>
public sealed class PlayerTagOnLineData
{
    private const string StoredKey = "PlayerTagOnLineData";

    /// <summary>A threshold that is not given is out of reach.</summary>
    private const int NoThreshold = 9999;

    private static readonly JsonSerializerOptions Reading =
        new(Json.Options) { PropertyNameCaseInsensitive = true, RespectNullableAnnotations = true };

    public string HighiapToCampaign { get; set; } = "level:70;installDays:3";

    public string CampaignToFreeCondition { get; set; } = "level:120;installDays:7";

    /// <summary>The spending bands: for each a name and its two bounds in whole dollars.</summary>
    public string BusinessTags { get; set; } =
        "pay_low:0,15;pay_mid:15,40;pay_high:40,100;pay_superhigh:100,200;pay_huge:200,300;pay_superhuge:300,99999";

    /// <summary>The bands in force, which are those of the last <see cref="SubVipLevel"/>.</summary>
    public static IReadOnlyDictionary<string, (int Low, int High)> userPayTags => Runtime.State<PayTags>().bands;

    /// <summary>The stored settings, or else the defaults.</summary>
    public static PlayerTagOnLineData Load()
    {
        if (Json.TryRead<PlayerTagOnLineData>(EnginePrefs.GetString(StoredKey), Reading) is { } stored)
        {
            return stored;
        }

        var defaults = new PlayerTagOnLineData();
        defaults.SubVipLevel();
        return defaults;
    }

    /// <summary>Asks the server for fresh settings. The callback runs only when good ones arrive.</summary>
    public static void LoadOnLineData(Action<PlayerTagOnLineData> callBack) =>
        NetAPI.Instance.PostForm(ConfigData.ConfigURL, WWWFormUtils.GetBusinessForm(), (body, _) =>
        {
            if (Adopt(body) is { } settings)
            {
                callBack(settings);
            }
        });

    /// <summary>Puts these settings' bands in force: all of them, or none when it throws.</summary>
    /// <exception cref="FormatException">A bound is not an integer, or a name is given twice.</exception>
    public void SubVipLevel()
    {
        var bands = new OrderedDictionary<string, (int, int)>();
        foreach (var piece in BusinessTags.Split(';'))
        {
            if (piece.Split(':') is [var name, var bounds] && bounds.Split(',') is [var low, var high])
            {
                if (ReadInt(low) is not { } from || ReadInt(high) is not { } to || !bands.TryAdd(name, (from, to)))
                {
                    throw new FormatException($"The pay tag \"{piece}\" is given twice or has a bound that is not an integer.");
                }
            }
        }

        Runtime.State<PayTags>().bands = bands;
    }

    public (int Level, int InstallDays) GetHighiapToCampaighConfig() => ReadThresholds(HighiapToCampaign);

    public (int Level, int InstallDays) GetCampaignToFreeConfig() => ReadThresholds(CampaignToFreeCondition);

    /// <summary>The name of the band that a spending in US cents falls in.</summary>
    public string GetVipPlayerTag(int usdCnet)
    {
        foreach (var (name, (low, high)) in userPayTags)
        {
            if (low * 100L < usdCnet && usdCnet <= high * 100L)
            {
                return name;
            }
        }

        Log.Exception(new InvalidOperationException("Unknown VIPPlayer Level"));
        return "pay_low";
    }

    /// <summary>Reads a reply and puts its bands in force. One that is empty or bad gives null and changes nothing.</summary>
    private static PlayerTagOnLineData? Adopt(string body)
    {
        try
        {
            var text = JsonSerializer.Deserialize<PlayerBusinessOnlineData>(body, Reading)?.data?.ToString();
            var settings = string.IsNullOrEmpty(text) ? null : JsonSerializer.Deserialize<PlayerTagOnLineData>(text, Reading);
            settings?.SubVipLevel();
            return settings;
        }
        catch (Exception exception) when (exception is JsonException or FormatException or InvalidOperationException)
        {
            Log.Error($"The business settings from the server were ignored: {exception.Message}");
            return null;
        }
    }

    private static (int, int) ReadThresholds(string text)
    {
        var pieces = text.Split(';');
        return (Read(0), Read(1));

        int Read(int index) =>
            pieces.ElementAtOrDefault(index)?.Split(':') is [_, var value, ..] ? ReadInt(value) ?? 0 : NoThreshold;
    }

    private static int? ReadInt(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null;

    private sealed class PayTags
    {
        public OrderedDictionary<string, (int, int)> bands = [];
    }
}
