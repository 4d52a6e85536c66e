using Letterfall.Game.Game.Pages;
using Letterfall.Game.Game.Rewards;

namespace Letterfall.Game.Ui;

public sealed partial class PageManager
{
    /// <summary>Higher ids are those of discounts, but for the word-letters hint.</summary>
    private const int LastPlainPropId = 10004;

    /// <summary>How long a prop flies to its button.</summary>
    public float animTime = 0.8f;

    /// <summary>Flies a prop to its button on the in-game page, and credits it as it lands.</summary>
    public void FlyProp(Vector3 position, int propId, int count, PropFrom from, bool isLocalPosition)
    {
        var owed = new RewardOwed(propId, count, from);
        var page = GetActivePage(PageName.GameMenu) as UiGameMenu;
        var isDiscount = propId > LastPlainPropId && propId != ConfigData.HINT_ID2;
        var buttonId = isDiscount ? propId - ConfigData.DiscountIdDistance : propId;
        if (UiUtility.AddEffect(UIProp.IconPath + buttonId.ToText(), Object) is not { } icon)
        {
            owed.Dispose();
            return;
        }

        icon.LocalPosition = isLocalPosition ? position : Object.WorldToLocal(position);
        icon.TweenScale(0.2f, animTime);
        icon.TweenPosition(page?.GetPropItem(buttonId)?.GetIconPos(local: false) ?? Vector3.Zero, animTime).OnComplete(() =>
        {
            owed.Dispose();
            icon.Destroy();
        });
    }
}
