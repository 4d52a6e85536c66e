using System.Text;
using Letterfall.Game.Services.Statistics;

namespace Letterfall.Game.Services.Analytics;

/// <summary>Remembers which once-only events were reported, as one character each in a text in the preferences.</summary>
public static class FirstReportUtility
{
    public const string FirstReportConfig = "FirstReportConfig";

    private const char NotReported = 'a';
    private const char Reported = 'b';

    public static StringBuilder FirstChar => Runtime.State<Flags>().m_FirstChar;

    /// <summary>Reports the event unless that was done before, and tells whether this call did.</summary>
    public static bool FirstReportPoint(FirstReport point)
    {
        var index = (int)point;
        if (index >= FirstChar.Length || FirstChar[index] != NotReported)
        {
            return false;
        }

        StatisticsUtils.Instance.LogCustomEvent(point.ToString());
        FirstChar[index] = Reported;
        SaveFirstReportConfig();
        return true;
    }

    public static void SaveFirstReportConfig() => EnginePrefs.SetString(FirstReportConfig, FirstChar.ToString());

    private sealed class Flags
    {
        public readonly StringBuilder m_FirstChar =
            new(EnginePrefs.GetString(FirstReportConfig, new string(NotReported, Enum.GetValues<FirstReport>().Length)));
    }
}
