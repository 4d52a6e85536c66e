/*
 * Picks the badge of a prop button and keeps the price of a use in step with it. A change of the
 * prop's count runs UpdatePropCount, which returns to the plain badge and the full price and then,
 * if the player owns none, looks for a discount. Held discount props are converted into periods in
 * the player's record, and the remaining time is worked out from that record, so a rebuilt badge
 * resumes the same discount. When the time is up, the plain badge returns and the record is
 * updated.
 */
namespace Letterfall.Game.Game.Props;

// The button shows one of three badges: the owned count, the price, or a discount with the time that it has left.
public sealed partial class UiPropItem
{
    private readonly SceneObject countGameObj;
    private readonly SceneObject coastGameObj;
    private readonly SceneObject discountGameObj;
    private readonly Label countText;
    private readonly Label coastText;
    private readonly Label discountText;
    private readonly Label discountTimeText;
    private readonly Label discountCoastText;
    private int propCount;
    /// <summary>
    /// Set while a discount runs. OnPropDiscountChanged goes by it to choose between starting a
    /// discount and extending one.
    /// </summary>
    private Countdown? countdown;

    /// <summary>What a use costs now, in coins.</summary>
    public int PropPrice { get; private set; }

    public void UpdatePropCount(int count)
    {
        propCount = count;
        // Comes first, so that a prop without a discount needs no branch of its own: the full
        // price already stands.
        ShowPlainBadge();
        try
        {
            if (count == 0 && discountConfig is not null && CollectDiscounts() is { Count: > 0 } periods)
            {
                RunDiscount(periods, discountConfig);
            }
        }
        catch (Exception error)
        {
            // A damaged record leaves the full price.
            Log.Error($"The discount of prop {propId.ToText()} cannot be shown: {error.Message}");
        }
    }

    private void ShowPlainBadge()
    {
        countdown?.Cancel();
        countdown = null;
        PropPrice = cfg.Price;
        (countText.Text, coastText.Text) = (propCount.ToText(), PropPrice.ToText());
        ShowBadge(propCount != 0 ? countGameObj : coastGameObj);
    }

    private void ShowBadge(SceneObject badge)
    {
        countGameObj.Active = badge == countGameObj;
        coastGameObj.Active = badge == coastGameObj;
        discountGameObj.Active = badge == discountGameObj;
    }

    /// <summary>Turns the discount props that the player holds into periods, and returns the record of those.</summary>
    private DiscountLocalData? CollectDiscounts()
    {
        if (Player.GetPropCount(cfg.Extras) is > 0 and var held)
        {
            AddPeriods(held);
        }

        return Player.GetDiscountData(cfg.Extras);
    }

    private void AddPeriods(int count)
    {
        // A player without a record starts from one with no periods, and the held props are then
        // added to it.
        var periods = Player.GetDiscountData(cfg.Extras) ?? new DiscountLocalData(cfg.Extras, 0);
        periods.AddCount(count);
        Player.SetDynamicData(cfg.Extras, periods);
        Player.UseProp(cfg.Extras, count);
    }

    private void RunDiscount(DiscountLocalData periods, PropConfig discount)
    {
        // The start is stamped once and stored. Later calls find it set, so showing the button
        // again does not restart the discount.
        if (periods.BeginTime.Length == 0)
        {
            periods.BeginTime = GameManager.Instance.ServerTime.ToText(ConfigData.TIME_TYPE_S);
            Player.SetDynamicData(cfg.Extras, periods);
        }

        // With 2 periods, an ExpiryDate of 1800 and a start 600 seconds ago, 3600 - 600 leaves
        // 3000 seconds. The cast applies to the count, so the product is computed as a double and
        // cannot overflow an int.
        var remaining = (double)periods.Count * discount.ExpiryDate - TimeUtility.GetTime(periods.BeginTime).TotalSeconds;
        // A last second or less counts as over. 1.2 seconds would still run, rounded to 1.
        if (remaining <= 1)
        {
            EndDiscount(periods);
            return;
        }

        var seconds = (int)Math.Round(remaining);
        countdown = new Countdown(seconds, TimeType.hhmmss, discountTimeText, () => EndDiscount(periods), 1, controllerComponent);
        countdown.Run();
        // The value is the percentage still to be paid: a price of 75 at 50 gives 3750 / 100 = 37,
        // without the fraction. Dividing first would give 0 for a value below 100.
        PropPrice = cfg.Price * discount.Value / 100;
        discountText.Text = discount.Value.ToText();
        discountCoastText.Text = PropPrice.ToText();
        discountTimeText.Text = Countdown.Format(seconds, TimeType.hhmmss);
        ShowBadge(discountGameObj);
    }

    private void EndDiscount(DiscountLocalData periods)
    {
        ShowPlainBadge();
        periods.TimeUp();
        Player.SetDynamicData(cfg.Extras, periods);
    }

    private void OnPropCountChanged(object? old, object? current) => UpdatePropCount((int)current!);

    private void OnPropDiscountChanged(object? old, object? current)
    {
        // While the player owns the prop, discounts are kept for later.
        var gained = (int)current! - (int)old!;
        // A fall comes about when AddPeriods takes the discount props, and must not start another
        // round.
        if (gained <= 0 || propCount != 0)
        {
            return;
        }

        if (countdown is null)
        {
            UpdatePropCount(0);
        }
        else
        {
            // The clock and the record have to grow together. For 2 gained at an ExpiryDate of
            // 1800, both gain 3600 seconds; without the record, the next rebuild of the badge
            // would lose them.
            countdown.AddTime(discountConfig!.ExpiryDate * gained);
            AddPeriods(gained);
        }
    }
}
