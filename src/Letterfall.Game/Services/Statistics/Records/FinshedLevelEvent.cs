namespace Letterfall.Game.Services.Statistics.Records;

/// <summary>The highest level won.</summary>
public sealed class FinshedLevelEvent() : UserEvent(UserEventType.FinishLevel)
{
    public int level;
}
