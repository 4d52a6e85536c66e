using Letterfall.Game.Game.Board;
using Letterfall.Game.Game.Levels;
using Letterfall.Game.Services.Ads;

namespace Letterfall.Game.Game.Props;

public sealed partial class UiPropItem
{
    private static GameController Board => GameSceneController.Instance.GameController;

    private static List<ElementData> Elements => GameSceneController.Instance.Data.MapData.Map.MapEleList;

    /// <summary>Uses the prop: for free, from stock, or for coins. A use that changes nothing costs nothing.</summary>
    /// <param name="isAdFlyIcon">Whether a free use came from the floating ad icon.</param>
    public void UseProp(bool isFreeProp, bool isAdFlyIcon)
    {
        if (propId == ConfigData.HINT_ID2 && !Board.CanUseHint2())
        {
            return;
        }

        var report = new PropUseReport(propId, PropPrice, Board);
        particleSystem.Play();
        var paid = !isFreeProp && propCount <= 0;
        if (paid && (buyPropAction is not null || Player.GetBalance() < PropPrice))
        {
            OfferAnotherWay();
            return;
        }

        if (!TakeEffect())
        {
            return;
        }

        // The board is stored before the price is taken, so that a kill between the two favours the player.
        EnginePrefs.Save();
        if (paid)
        {
            Player.DebitBalance(PropPrice);
            report.Bought();
        }
        else if (isFreeProp)
        {
            report.Free(isAdFlyIcon);
        }
        else
        {
            Player.UseProp(propId, 1);
            report.FromStock();
        }

        report.LogUseItem(paid);
        propUsedAction?.Invoke();
    }

    public static bool MapIsDifferent(IReadOnlyList<ElementData> old, IReadOnlyList<ElementData> current) =>
        old.Count != current.Count
        || current.Any(now => old.Any(before => (before.X, before.Y) == (now.X, now.Y) && before.Letter != now.Letter));

    /// <summary>Runs the prop's action, and tells whether that did anything for the player.</summary>
    private bool TakeEffect()
    {
        var before = Elements.ConvertAll(element => element.Clone());
        return usePropAction() && (propId != ConfigData.SHUFFLE_ID || MapIsDifferent(before, Elements));
    }

    private void OfferAnotherWay()
    {
        buyPropAction?.Invoke(PropPrice);
        PropUseReport.CoinsShort();
        if (buyPropAction is null && AdManager.Instance.IsRewardedVideoReady())
        {
            PageManager.Instance.OpenUI(PageName.WatchAds);
        }
    }
}
