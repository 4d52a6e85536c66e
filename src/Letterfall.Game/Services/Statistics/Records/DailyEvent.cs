namespace Letterfall.Game.Services.Statistics.Records;

/// <summary>The player's history with the daily levels.</summary>
public sealed class DailyEvent() : UserEvent(UserEventType.Daily)
{
    public int completeTimes;
    public int EnterDailyLevel;
    public string BuyDailyDate = "";
}
