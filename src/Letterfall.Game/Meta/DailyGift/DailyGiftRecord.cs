using Letterfall.Game.Meta.Guides;
using Letterfall.Game.Services.Web;

namespace Letterfall.Game.Meta.DailyGift;

/// <summary>What is remembered of the daily gift, and the rule for when it is offered. Days are the game clock's.</summary>
public static class DailyGiftRecord
{
    private const string LastClaimKey = "LastSignTime";
    private const string ClaimedKey = "GiftIsGet";
    private const string NextClaimKey = "TotalRegister";

    /// <summary>The number of the next claim, from 1. It counts claims, so a day that is missed is not lost.</summary>
    public static int NextClaim => EnginePrefs.GetInt(NextClaimKey, 1);

    /// <summary>Queues the gift page when a gift is due.</summary>
    /// <returns>False when an older install has today's gift noted as claimed, which ends the home page's checks.</returns>
    public static bool Offer()
    {
        if (GuideFlag.ThemeCanShow.IsSet
            || NetworkCheckUtility.NotReachability()
            || DataManager.Player.CurrentLevel < DataManager.Instance.GetConstantData[ConstantID.E_DailyRewardLevID])
        {
            return true;
        }

        var lastClaim = LastClaim();
        var isNewDay = (GameManager.Instance.ServerTime.Date - lastClaim)?.Days >= 1;
        if (lastClaim is null || isNewDay)
        {
            EnginePrefs.SetInt(ClaimedKey, 0);
        }

        if (!isNewDay && DataManager.Instance.GetInt(ClaimedKey) != 0)
        {
            return false;
        }

        if (EnginePrefs.GetInt(ClaimedKey) == 0)
        {
            PageManager.Instance.AddOpenTask(PageName.DailyReward);
        }

        return true;
    }

    /// <summary>Notes that the claim of this number was made today.</summary>
    public static void Claim(int number)
    {
        EnginePrefs.SetInt(NextClaimKey, number + 1);
        EnginePrefs.SetInt(ClaimedKey, 1);
        EnginePrefs.SetString(LastClaimKey, TimeUtility.Today);
    }

    /// <summary>Older installs kept the date in the player database. One that cannot be read counts as none.</summary>
    private static DateTime? LastClaim()
    {
        var text = EnginePrefs.GetString(LastClaimKey) is { Length: > 0 } stored
            ? stored
            : DataManager.Instance.GetString(LastClaimKey);
        return DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date) ? date : null;
    }
}
