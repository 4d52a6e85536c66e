/*
 * Maps the played fraction of a tween to its progress. Apply pins both ends to exactly 0 and 1,
 * and derives the mirrored curves from the accelerating ones by calling itself through Out and
 * InOut.
 */
namespace Letterfall.Engine.Tweening;

public static class Easing
{
    private const float Overshoot = 1.70158f;
    private const float ElasticPeriod = 0.45f;

    /// <summary>How far along a move is when the fraction <paramref name="t"/> of its time has passed.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InQuad => t * t,
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutElastic => t < 0.5f ? InElastic(2 * t) / 2 : 1 - InElastic(2 - 2 * t) / 2,
        Ease.Step => 0,
        _ => t,
    };

    private static float Out(Ease easeIn, float t) => 1 - easeIn.Apply(1 - t);

    /// <summary>
    /// Each half is the curve at half size: InOutCubic at 0.75 gives 1 - 0.5³ / 2 = 0.9375.
    /// </summary>
    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.Apply(2 * t) / 2 : 1 - easeIn.Apply(2 - 2 * t) / 2;

    /// <summary>
    /// At 0 this is about 0.001, not 0, so it relies on the pinned ends in Apply.
    /// </summary>
    private static float InElastic(float t) => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / ElasticPeriod);
}
