using Letterfall.Game.Game.Board;

namespace Letterfall.Game.Services.Offers;

/// <summary>The floating icon's offer: a video for one use of the prop whose id is the page's parameter.</summary>
public sealed class UIAdFlyIconPanel : VideoOfferPage
{
    private int propID;

    public void OnClickUseButton() => PlayVideo(OnADVideoReward);

    public void OnClickCloseButton() => Close();

    protected override void OnBeginOpen(bool isBack) => propID = pageParam as int? ?? ConfigData.HINT_ID1;

    private void OnADVideoReward(bool rewarded)
    {
        if (rewarded)
        {
            GameSceneController.Instance.GameController.UseProp(propID, isFree: true, isAdFlyIcon: true);
            FlyIconADLogic.Instance.OnADVideoWatched();
        }

        CloseIfOpen();
    }
}
