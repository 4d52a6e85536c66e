namespace Letterfall.Game.Services.Statistics.Records;

/// <summary>How many rewarded videos were watched.</summary>
public sealed class WatchADEvent() : UserEvent(UserEventType.WatchAd)
{
    public int watchRewardAdTimes;
}
