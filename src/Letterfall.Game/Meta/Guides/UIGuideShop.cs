using Letterfall.Game.Services.Analytics;

namespace Letterfall.Game.Meta.Guides;

/// <summary>Points at the coin counter and says what coins are for.</summary>
public sealed class UIGuideShop() : GuidePage(GuideFlag.ShopCanShow, LogEvent.TUTORIAL_SHOP_SHOW, LogEvent.TUTORIAL_SHOP_FINISH);
