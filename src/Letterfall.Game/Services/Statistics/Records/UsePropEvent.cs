namespace Letterfall.Game.Services.Statistics.Records;

/// <summary>The props used so far, and the coins paid for them.</summary>
public sealed class UsePropEvent() : UserEvent(UserEventType.UseProp)
{
    public int paidPropCoinTotal;
    public int usePaidPropTimes;
    public int useFreePropTimes;
    public int useShuffleTimes;
    public bool isFirstLess50Coin;
}
