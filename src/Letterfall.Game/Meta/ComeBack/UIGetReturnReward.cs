/*
 * Matches the props of a reward row to widgets that are already laid out on the page. OnAwake
 * indexes the widgets by the number in their object names, OnBeginOpen shows those that the row
 * calls for, and ClaimRewards adds the props and has ReturnRewardManager record the claim.
 */
using Letterfall.Game.Game.Rewards;

namespace Letterfall.Game.Meta.ComeBack;

/// <summary>Lists the props of the <see cref="ReturnRewardConfig"/> that it is opened with, for the player to claim.</summary>
public sealed class UIGetReturnReward : PageBase
{
    /// <summary>By prop id, which is each widget's name.</summary>
    private readonly Dictionary<int, UIProp> mUIPropItems = [];
    private List<PropLocalData> mPropsData = [];
    private ReturnRewardConfig? mReturnRewardConfig;

    public void ClaimRewards()
    {
        // Without a config the list is empty and ReceiveReward ignores the null, so the claim only
        // closes the page.
        mPropsData.ForEach(prop => DataManager.Player.AddProp(prop.Id, prop.Count, PropFrom.ReturnReward));
        ReturnRewardManager.Instance.ReceiveReward(mReturnRewardConfig);
        Close();
    }

    protected override void OnAwake()
    {
        foreach (var item in Object.Find("Panel/PropRoot").GetAllInChildren<UIProp>())
        {
            mUIPropItems[CommonMethod.TryParseInt(item.Object.Name)] = item;
        }
    }

    protected override void OnBeginOpen(bool isBack)
    {
        foreach (var item in mUIPropItems.Values)
        {
            item.Hide();
        }

        (mReturnRewardConfig, mPropsData) = (pageParam as ReturnRewardConfig, []);
        if (mReturnRewardConfig is null)
        {
            Log.Error("UIGetReturnReward: pageParam is null!");
            return;
        }

        mPropsData = CommonMethod.ParsePropString(mReturnRewardConfig.rewardIDs, mReturnRewardConfig.rewardCounts, '&');
        // A prop that has no widget is not shown, but it stays in mPropsData and is still granted
        // by the claim.
        mPropsData.ForEach(prop => mUIPropItems.GetValueOrDefault(prop.Id)?.Show(prop));
    }
}
