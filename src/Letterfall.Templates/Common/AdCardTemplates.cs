/*
 * Builds the ad card as a tree of nodes and registers it under the path held by AdCard.
 * Placeholder lays out the backdrop, buttons, panel, countdown and reward row, then attaches a
 * canvas, a canvas group and last the AdCard component, whose fields are looked up by path in the
 * finished tree. Node names and lookup paths therefore have to match, and the group has to be
 * attached before AdCard reads it.
 */
using Letterfall.Game.Services.Ads;

namespace Letterfall.Templates.Common;

/// <summary>The placeholder ad. It has a canvas of its own, over everything else, and keeps the pointer from the game.</summary>
internal static class AdCardTemplates
{
    /// <summary>
    /// The key is AdCard's own constant, which spares this class a second copy of the path.
    /// </summary>
    public static void Register(AssetStore assets) => assets.AddTemplate(AdCard.TemplatePath, Placeholder);

    /// <summary>"Continue" lies where the play button does, so an ad between levels needs no move of the mouse.</summary>
    private static SceneObject Placeholder() =>
        Node("AdCard",
            Box("Backdrop", Palette.Night, 0).Stretched().Tuned<Image>(image => image.HitTarget = true),
            Pill("Close", Palette.Glass, Icon("Icon", "Close", 52))
                .Sized(104)
                .Pinned(Anchor.TopRight, -TopBarMiddle, -TopBarMiddle)
                .Clickable(),
            Card("Panel", height: 800,
                Title(TextId.AdBreak),
                Emblem("Emblem", "Pictures/Television", 340).FromTop(370),
                Text("Note", Style.Body, TextId.AdPlaceholder, width: 600).Wrapped(height: 140).FromTop(650))
            .FromTop(790),
            Countdown().FromTop(PlayButtonFromTop),
            Row("Earned", 20,
                Pill("Tick", Palette.Success, Icon("Icon", "Check", 42)).Sized(64),
                Text("Text", Style.Figure, TextId.AdRewardEarned).Fitted())
            .FromTop(1290)
            .Playing(Motion.PopIn()),
            PlayButton("Continue").Saying(TextId.AdContinue))
        .With(new Canvas { SortingOrder = Layer.Ads })
        .With(new CanvasGroup())
        .With(card => new AdCard
        {
            group = card.Get<CanvasGroup>(),
            closeButton = card.Get<Button>("Close"),
            continueButton = card.Get<Button>("Continue"),
            countdown = card.Find("Countdown"),
            countdownRing = card.Get<Image>("Countdown/Ring"),
            countdownText = card.Get<Label>("Countdown/Seconds"),
            rewardEarned = card.Find("Earned"),
        });

    /// <summary>
    /// Placeholder finds "Ring" and "Seconds" by these names and hands them to AdCard. "Track" is
    /// not handed over, so it stays as a plain circle along the same line as the gold ring.
    /// </summary>
    private static SceneObject Countdown() =>
        Node("Countdown",
            Ring("Track", Palette.Glass),
            Ring("Ring", Palette.Gold),
            Text("Seconds", Style.Banner, width: 120),
            Text("Hint", Style.Caption, TextId.AdStayForReward).At(0, 170));

    /// <summary>
    /// Shared by the track and the gold ring, so that both keep one size and thickness and lie
    /// exactly on each other.
    /// </summary>
    private static SceneObject Ring(string name, Color color) =>
        Node(name).Sized(190).With(new Image { Color = color, Fill = ImageFill.Ring, Outline = 16 });
}
