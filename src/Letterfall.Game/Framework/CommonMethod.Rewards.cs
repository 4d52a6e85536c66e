using Letterfall.Game.Game.Rewards;

namespace Letterfall.Game.Framework;

public static partial class CommonMethod
{
    /// <summary>Opens the reward page, which from then on sees to it that the player gets the reward.</summary>
    /// <param name="rewardId">A theme's id or a prop's.</param>
    /// <param name="multi">What a watched video multiplies the count by; 1 offers none.</param>
    public static void ShowReward(int rewardId, int count, PropFrom source, int multi)
    {
        var param = ThemeManager.Instance.GetThemeConfigByID(rewardId) is { } theme
            ? new GameRewardParam(theme, source)
            : new GameRewardParam(rewardId, count, source);
        (param.canDouble, param.multi) = (multi > 1, multi);
        PageManager.Instance.OpenUI(PageName.Reward, param);
    }
}
