namespace Letterfall.Game.Framework.Timers;

public static class TimeUtility
{
    public const int LimitTimeKey = TextId.TimeLeft;

    /// <summary>The game clock's date, as dates are stored.</summary>
    public static string Today => GameManager.Instance.ServerTime.ToText(ConfigData.TIME_TYPE_DAY_S);

    /// <summary>How far the game clock is past a stored time.</summary>
    /// <exception cref="FormatException">The text is not a time.</exception>
    public static TimeSpan GetTime(string timestamp) =>
        GameManager.Instance.ServerTime - DateTime.Parse(timestamp, CultureInfo.InvariantCulture);

    public static string GetLimitTimeDesc(TimeSpan span) =>
        CommonMethod.GetText(DataManager.Instance.SelectDescribeById(LimitTimeKey), span.Days, span.Hours, span.Minutes);
}
