/*
 * Shows one prop's icon and description and gives a free use of that prop once a video is
 * rewarded. Opening stores the page parameter, and the icon, the text, the reports and the reward
 * are all derived from that stored row. The video's callback uses the prop on the current board
 * and then closes the page if it is still open.
 */
using Letterfall.Game.Game.Board;
using Letterfall.Game.Game.Levels;
using Letterfall.Game.Game.Rewards;
using Letterfall.Game.Services.Analytics;

namespace Letterfall.Game.Services.Offers;

/// <summary>Offers a video for one use of the prop whose row is the page's parameter.</summary>
public sealed class UIAdFreeProp : VideoOfferPage
{
    private const int ReportedAsShown = 1;
    private const int ReportedAsClosed = 3;

    public Label propDescriptionText = null!;
    public Label priceText = null!;
    public SceneObject iconRoot = null!;

    /// <summary>
    /// Replaced on every opening; null when the parameter is not a PropConfig.
    /// </summary>
    private PropConfig? mPropConfig;

    private int PropId => mPropConfig?.Id ?? ConfigData.HINT_ID1;

    /// <summary>
    /// Null for a missing row or any other prop, which leaves the description empty and makes
    /// Report send nothing.
    /// </summary>
    private (int TextId, string ReportName)? Offer => mPropConfig?.Id switch
    {
        ConfigData.HINT_ID1 => (TextId.FreeLetterHint, "Hint1"),
        ConfigData.SHUFFLE_ID => (TextId.FreeShuffle, "Shuffle"),
        ConfigData.HINT_ID2 => (TextId.FreeWordLettersHint, "Hint2"),
        _ => null,
    };

    public void SetUIContent() => propDescriptionText.Text = GetPropInfo();

    /// <summary>What the video would give. Asking for it reports the offer as shown.</summary>
    public string GetPropInfo()
    {
        // Each call reports again, so fetch the text only when it is about to be shown.
        Report(ReportedAsShown);
        return Offer is { } offer ? LocalLanguage.Instance[offer.TextId] : "";
    }

    public void OnClickFreeButton() => PlayVideo(OnADVideoWatched);

    public void OnClickCloseButton()
    {
        Report(ReportedAsClosed);
        Close();
    }

    public void OnClickBuyButton() => LevelData.AnalyzeData.NoMoney();

    protected override void OnBeginOpen(bool isBack)
    {
        mPropConfig = pageParam as PropConfig;
        // Removes the icon of an earlier opening, which would otherwise stay beside the new one.
        UiUtility.ClearChild(iconRoot);
        ResourcesManager.Instance.Instantiate(UIProp.IconPath + PropId.ToText(), iconRoot);
        if (mPropConfig is null)
        {
            Log.Error("UIAdFreeProp: Param wrong!");
        }
        else
        {
            SetUIContent();
        }
    }

    /// <summary>
    /// Without a reward the page stays open, so the player can try again.
    /// </summary>
    private void OnADVideoWatched(bool rewarded)
    {
        if (rewarded)
        {
            GameSceneController.Instance.GameController.UseProp(PropId, isFree: true, isAdFlyIcon: false);
            CloseIfOpen();
        }
    }

    private void Report(int action)
    {
        if (Offer is { } offer)
        {
            VeskAnalyReport.PutPageshow(action, offer.ReportName);
        }
    }
}
