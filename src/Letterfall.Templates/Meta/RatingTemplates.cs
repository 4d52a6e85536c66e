/*
 * Builds the rating prompt: a row of stars, a tip and a button on a panel. RatePage makes the
 * stars first, so that the same objects go into the row and, through their "Light" parts, into the
 * arrays of UIRate. Clicks on a star or on the button call back into UIRate, and each star's
 * animator switches its light between Show and Hide.
 */
using Letterfall.Game.Meta.Rating;

namespace Letterfall.Templates.Meta;

/// <summary>The rating prompt.</summary>
internal static class RatingTemplates
{
    private const int Stars = 5;
    private const float StarSize = 140;

    public static void Register(AssetStore assets) => assets.AddTemplate("UI/Pages/Rate", RatePage);

    private static SceneObject RatePage()
    {
        // ToArray matters: a lazy sequence would build new stars on each pass, and UIRate would
        // hold lights that are not in the row. The place in the array is the star's index, 0 to 4.
        var stars = Enumerable.Range(0, Stars).Select(Star).ToArray();
        return Page(
            page => new UIRate
            {
                starsLight = Array.ConvertAll(stars, star => star.Find("Light")),
                starsLightAni = Array.ConvertAll(stars, star => star.Get<Animator>("Light")),
                tips = page.Get<LocalizationAdapter>("Panel/Tips"),
            },
            Panel(height: 780,
                Title(TextId.RateTitle),
                CloseButton().ClosesPage(),
                Row("Stars", spacing: 12, stars).FromTop(286),
                Text("Tips", Style.Body, TextId.RateInStore).Wrapped(height: 130).FromTop(458),
                MainButton("Button")
                    .Saying(TextId.RateButton)
                    .FromBottom(140)
                    .OnClick<UIRate>(page => page.OnClickRateButton())));
    }

    /// <summary>A faint star under a lit one. Each lights a little after the one before it.</summary>
    private static SceneObject Star(int index)
    {
        // Star 0 starts to grow at 0.01 s and is full at 0.23 s; star 4 runs from 0.17 s to 0.39
        // s. Hiding has no such delay, so the lights shrink together.
        var delay = 0.01f + index * 0.04f;
        return Node($"Star{index}",
            Picture("Dim", "Pictures/Star", StarSize * 0.9f).Colored(Color.Black.Faded(0.14f)),
            Picture("Light", "Pictures/Star", StarSize).Animated(StateMachine.Switch("Show",
                new Clip("Show").Scale("", (0, 0), (delay, 0), (delay + 0.22f, 1, Ease.OutBack)),
                new Clip("Hide").Scale("", (0, 1), (0.12f, 0, Ease.InQuad)))))
        .Sized(StarSize)
        .Clickable()
        .OnClick<UIRate>(page => page.OnClickRateStarNew(index));
    }
}
