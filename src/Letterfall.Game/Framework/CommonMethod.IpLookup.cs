using System.Text.Json;
using Letterfall.Game.Services.Web;

namespace Letterfall.Game.Framework;

public static partial class CommonMethod
{
    private const string UnknownCity = "Unknow";

    /// <summary>The Chinese word for city, which the lookup service adds to a name.</summary>
    private const char CitySuffix = '\u5E02';

    /// <summary>The city of an IP address, or "Unknow". Blocks for up to two seconds.</summary>
    public static string GetIPCitys(string strIP)
    {
        var url = Settings.Address(Settings.Current.IpLookupHost, "/service/getIpInfo.php?ip=" + Uri.EscapeDataString(strIP));
        using var call = WebCall.Get(url, TimeSpan.FromMilliseconds(2000));
        try
        {
            var reply = JsonElement.Parse(call.Reply.Result.Text);
            if (reply.GetProperty("code").ToString() != "0"
                || reply.GetProperty("data").GetProperty("city").GetString() is not { } city)
            {
                return UnknownCity;
            }

            return string.Concat(city.Split(CitySuffix, count: 2));
        }
        catch (Exception exception) when (exception is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return UnknownCity;
        }
    }
}
