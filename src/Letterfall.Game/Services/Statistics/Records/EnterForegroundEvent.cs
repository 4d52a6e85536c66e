namespace Letterfall.Game.Services.Statistics.Records;

/// <summary>How often the game gained the focus.</summary>
public sealed class EnterForegroundEvent() : UserEvent(UserEventType.EnterForeground)
{
    public int times;
}
