namespace Letterfall.Game.Services.Statistics.Records;

/// <summary>The purchases made so far, and their sum.</summary>
public sealed class PurchaseEvent() : UserEvent(UserEventType.Purchase)
{
    public float total;
    public int purchaseTimes;
}
