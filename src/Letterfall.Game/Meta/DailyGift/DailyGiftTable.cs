namespace Letterfall.Game.Meta.DailyGift;

/// <summary>Reads <see cref="DailyGiftConfig"/>: a first cycle of 30 days, and another that repeats from then on.</summary>
public static class DailyGiftTable
{
    private const int CycleDays = 30;
    private const int FirstCycle = 0;
    private const int LaterCycles = 1;

    /// <summary>The gifts that the claim of this number can bring.</summary>
    public static DailyGiftConfig[] RowsFor(int claim)
    {
        var (day, type) = claim > CycleDays ? ((claim - 1) % CycleDays + 1, LaterCycles) : (claim, FirstCycle);
        return DataManager.Instance.SelectConfigArrayT<DailyGiftConfig>(
            [nameof(DailyGiftConfig.days), nameof(DailyGiftConfig.Rewardtype)], ["=", "="], [day, type], ["AND"]);
    }

    /// <summary>One of the rows, each in proportion to its weight; null when none has any.</summary>
    public static DailyGiftConfig? Draw(DailyGiftConfig[] rows)
    {
        var left = Runtime.Random.Range(0, rows.Sum(row => row.Probability));
        foreach (var row in rows)
        {
            left -= row.Probability;
            if (left < 0)
            {
                return row;
            }
        }

        return null;
    }
}
