namespace Letterfall.Game.Services.Statistics.Records;

/// <summary>The newest level, and how often it was entered.</summary>
public sealed class EnterLevelEvent() : UserEvent(UserEventType.EnterLevel)
{
    public int level;
    public int entryTimes;
}
