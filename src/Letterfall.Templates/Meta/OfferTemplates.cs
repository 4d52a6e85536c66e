/*
 * Builds three pages that offer a reward for watching a video, and the bee that flies in with a
 * banner. The pages have one layout, made by Prize, Description and WatchButton, and each adds its
 * own click to the button. Where a page component needs a label or a node, it is found by path in
 * the finished page, so the names under "Panel" must agree with those paths.
 */
using Letterfall.Game.Services.Offers;
using Letterfall.Templates.Play;

namespace Letterfall.Templates.Meta;

/// <summary>The pages that offer something for a video, and the bee that brings one of them.</summary>
internal static class OfferTemplates
{
    public static void Register(AssetStore assets)
    {
        assets.AddTemplate("UI/Pages/WatchAds", CoinOffer);
        assets.AddTemplate("UI/Pages/UIAdFlyIconPanel", HintOffer);
        assets.AddTemplate("UI/Pages/UIAdFreeProp", PropOffer);
        assets.AddTemplate(FlyIconADLogic.FLY_ICON_PATH, FlyIcon);
    }

    /// <summary>A bee with a banner. It keeps between the answer area and the board, beside the swipe bubble.</summary>
    private static SceneObject FlyIcon()
    {
        // The bee's middle is 158 in from the right edge of the screen and it is 276 wide. Moved
        // by 340 its middle is 182 past the edge, and its left side still 44 past it, so it is
        // wholly out of sight.
        const float Away = 340;
        // Taken from the logic's own constant, so that the flight ends when the showing does. The
        // bee flies in for 0.6 seconds and out for the last 0.5, so the time must be longer than
        // 1.1 for the keys to stay in order.
        const float Seconds = FlyIconADLogic.ShownSeconds;
        return Sheet("ADFlyIcon",
            Node("WatchButton_Pos",
                Node("WatchButton_A",
                    Pill("Banner", Palette.Paper,
                        Picture("Prop", "Pictures/Hint", 56).FromLeft(8, y: 3),
                        Text("Text", Style.Heading with { Size = 34 }, TextId.FlyIconTag, width: 96).FromRight(18, y: 3))
                    .Sized(184, 76)
                    .FromRight(0)
                    .Tuned<Image>(image => image.Lip = 6),
                    Picture("Bee", "Pictures/Bee", 100).FromLeft(0).Playing(Motion.Bob(6, 0.7f)))
                .Sized(276, 100)
                .Clickable())
            .Pinned(Anchor.TopRight, -158, -GameMenuTemplates.StripFromTop)
            .Playing(new Clip("Visit")
                .X("", (0, Away), (0.6f, 0, Ease.OutBack), (Seconds - 0.5f, 0), (Seconds, Away, Ease.InBack))));
    }

    /// <summary>
    /// The bee is a child of the prize but not of its "Image", so it bobs without growing and
    /// shrinking with the picture.
    /// </summary>
    private static SceneObject HintOffer() =>
        Page<UIAdFlyIconPanel>(
            Panel(height: 900,
                Title(TextId.FlyIconOfferTitle),
                CloseButton().OnClick<UIAdFlyIconPanel>(page => page.OnClickCloseButton()),
                Prize("Pictures/Hint").Containing(Picture("Bee", "Pictures/Bee", 130).At(160, 70).Playing(Motion.Bob(14, 1.1f))),
                Description().Saying(TextId.FreeLetterHint),
                WatchButton().OnClick<UIAdFlyIconPanel>(page => page.OnClickUseButton())));

    /// <summary>
    /// The prize has no picture and the description no words, because both depend on the prop, and
    /// the page gets references through which to fill them. The hidden "Buy" button has to exist
    /// all the same, since priceText is the label inside it.
    /// </summary>
    private static SceneObject PropOffer() =>
        Page(
            page => new UIAdFreeProp
            {
                propDescriptionText = page.Get<Label>("Panel/Description"),
                priceText = page.Get<Label>("Panel/Buy/Text"),
                iconRoot = page.Find("Panel/Prize/Image"),
            },
            Panel(height: 900,
                Title(TextId.FreePropTitle),
                CloseButton().OnClick<UIAdFreeProp>(page => page.OnClickCloseButton()),
                Prize(picture: null),
                Description(),
                WatchButton().OnClick<UIAdFreeProp>(page => page.OnClickFreeButton()),

                // It buys nothing, so it is never shown.
                LinkButton("Buy").OnClick<UIAdFreeProp>(page => page.OnClickBuyButton()).Hidden()));

    /// <summary>
    /// The prize, the count, the text and the button are together under "Offer", which the page
    /// holds as watchAdRoot, so they can be shown or hidden as one while the title and the close
    /// button stay.
    /// </summary>
    private static SceneObject CoinOffer() =>
        Page(
            page => new UIWatchAds
            {
                watchAdRoot = page.Find("Panel/Offer"),
                watchAdRewardCount = page.Get<Label>("Panel/Offer/Count"),
            },
            Panel(height: 900,
                Title(TextId.CoinOfferTitle),
                CloseButton().ClosesPage(),
                Sheet("Offer",
                    Prize("Pictures/CoinBag"),
                    Text("Count", Style.Title).FromTop(536),
                    Text("Text", Style.Body, TextId.CoinOffer).FromTop(622),
                    WatchButton().OnClick<UIWatchAds>(page => page.OnClickWatchAds()))));

    /// <summary>
    /// Null leaves the picture to be set later. The clip moves the child "Image" and not the emblem
    /// around it.
    /// </summary>
    private static SceneObject Prize(string? picture) =>
        Emblem("Prize", picture).FromTop(336).Playing(Motion.Breathe(1.07f, path: "Image"));

    /// <summary>
    /// Its middle is at 580 and it is 130 high, so it takes up 515 to 645 from the panel's top.
    /// </summary>
    private static SceneObject Description() => Text("Description", Style.Body, "", width: 680).Wrapped(height: 130).FromTop(580);

    /// <summary>
    /// It has no click of its own, so a page that uses it must add one.
    /// </summary>
    private static SceneObject WatchButton() =>
        MainButton("Watch", width: 620).Saying(TextId.WatchVideo).WithIcon("Video").FromBottom(140);
}
