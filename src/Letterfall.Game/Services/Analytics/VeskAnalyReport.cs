using System.Text.Json;
using System.Text.Json.Nodes;
using Letterfall.Game.Services.Statistics;
using Letterfall.Game.Services.Web;

namespace Letterfall.Game.Services.Analytics;

/// <summary>Reports about play: the hooks, the names of their fields, the device's description, and exception reports.</summary>
public static partial class VeskAnalyReport
{
    private static readonly JsonSerializerOptions Indented = new(Json.Options) { WriteIndented = true };

    public static string Version => GameTools.Version;

    /// <summary>Posts an error to the report endpoint if its type names an exception. The answer is of no interest.</summary>
    public static void ReportException(string errortype, string errorlog)
    {
        if (errortype.Split(':') is [var kind, _, ..])
        {
            StatisticsUtils.Instance.Exception(StringUtils.GetErrorTypeStr(errorlog), kind);
        }

        if (!errortype.Contains("Exception", StringComparison.Ordinal))
        {
            return;
        }

        var row = new JsonObject
        {
            ["appName"] = Runtime.Host.App.Identifier,
            [VERSION] = "Tolvin" + Runtime.Host.App.Version,
            ["errorType"] = errortype,
            ["errorLog"] = errorlog,
            ["appOS"] = "ANDROID",
            ["BuildType"] = "debug",
        };
        NetAPI.Instance.PostForm(Settings.Current.ExceptionReportUrl, new WebForm { ["row"] = row.ToJsonString(Indented) });
    }
}
