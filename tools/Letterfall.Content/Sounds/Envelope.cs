/*
 * Scales samples in place by a curve that rises from 0 towards 1, counted forward from the first
 * sample or backward from the last.
 */
namespace Letterfall.Content.Sounds;

/// <summary>Smooth ways into and out of silence.</summary>
public static class Envelope
{
    public static void FadeIn(float[] samples, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            samples[i] *= Ease((float)i / frames);
        }
    }

    public static void FadeOut(float[] samples, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            samples[samples.Length - 1 - i] *= Ease((float)i / frames);
        }
    }

    /// <summary>
    /// The curve is flat at both ends: a quarter of the way gives 0.156, and halfway gives 0.5.
    /// </summary>
    private static float Ease(float t) => t * t * (3 - (2 * t));
}
