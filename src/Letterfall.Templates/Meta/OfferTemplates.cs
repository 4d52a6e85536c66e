using Letterfall.Game.Services.Offers;

namespace Letterfall.Templates.Meta;

/// <summary>The pages that offer something for a video, and the bee that brings one of them.</summary>
internal static class OfferTemplates
{
    public static void Register(AssetStore assets)
    {
        assets.AddTemplate("UI/Pages/WatchAds", CoinOffer);
    }

    private static SceneObject CoinOffer() =>
        Page(
            page => new UIWatchAds { watchAdRoot = page.Find("Panel/Offer"), watchAdRewardCount = page.Get<Label>("Panel/Offer/Count") },
            Panel(height: 900,
                Title(TextId.CoinOfferTitle),
                CloseButton().ClosesPage(),
                Sheet("Offer",
                    Prize("Pictures/CoinBag"),
                    Text("Count", Style.Title).FromTop(536),
                    Text("Text", Style.Body, TextId.CoinOffer).FromTop(622),
                    WatchButton().OnClick<UIWatchAds>(page => page.OnClickWatchAds()))));

    private static SceneObject Prize(string picture) => Emblem("Prize", picture).FromTop(336).Playing(Motion.Breathe(1.07f, path: "Image"));

    private static SceneObject WatchButton() => MainButton("Watch", width: 620).Saying(TextId.WatchVideo).WithIcon("Video").FromBottom(140);
}
