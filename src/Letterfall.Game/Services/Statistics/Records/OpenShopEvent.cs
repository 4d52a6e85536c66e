namespace Letterfall.Game.Services.Statistics.Records;

/// <summary>How often the shop was opened.</summary>
public sealed class OpenShopEvent() : UserEvent(UserEventType.OpenShop)
{
    public int times;
}
