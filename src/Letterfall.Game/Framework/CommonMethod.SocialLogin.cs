/*
 * Grants 300 coins once for linking an account, guarded by a saved flag that counts as true until
 * the reward is given.
 */
using Letterfall.Game.Services.Analytics;
using Letterfall.Game.Services.Statistics;

namespace Letterfall.Game.Framework;

public static partial class CommonMethod
{
    /// <summary>Grants the reward for linking an account, once per installation. Tells whether it did.</summary>
    public static bool CheckAddSocialLoginReward()
    {
        const string StillDue = "IsFbReward";
        const int Coins = 300;
        if (!DataManager.Instance.GetBool(StillDue, true))
        {
            return false;
        }

        // The debt and the cleared flag go into one SaveTogether call because they belong
        // together: one without the other would repeat or lose the reward.
        DataManager.Instance.SaveTogether(() =>
        {
            var owed = new RewardOwed(ConfigData.GOLD_ID, Coins, PropFrom.FbLogin);
            // The hand-over waits half a second, then gets the call that opens the reward page,
            // where a video can double 300 to 600.
            DoAfterTime(0.5f, () => owed.HandOver(() => ShowReward(ConfigData.GOLD_ID, Coins, PropFrom.FbLogin, multi: 2)));
            DataManager.Instance.SetBool(StillDue, false);
        });
        StatisticsUtils.Instance.LogCustomEvent(LogEvent.FBLOGIN_GETREWARD, new()
        {
            [LogEventParameter.Version] = GameTools.Version,
            [LogEventParameter.LevelNum] = DataManager.Player.PlayLevel,
        });
        return true;
    }
}
