using Letterfall.Engine.Audio;

namespace Letterfall.Content.Sounds;

/// <summary>A band of noise that swells and glides from one frequency to another: wind, a rustle, far thunder.</summary>
public static class Breath
{
    private const double Damping = 0.9;

    public static float[] Play(double fromHertz, double toHertz, double seconds)
    {
        var noise = new RandomSource(seed: 1);
        var samples = new float[Track.Frames(seconds)];
        double low = 0, band = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var centre = fromHertz * Math.Pow(toHertz / fromHertz, (double)i / samples.Length);
            var rate = 2 * Math.Sin(Math.PI * centre / Mixer.SampleRate);
            band += rate * (noise.Range(-1f, 1f) - low - (Damping * band));
            low += rate * band;

            // A low band holds less of the noise, and is turned up to match.
            samples[i] = (float)(low / Math.Sqrt(rate));
        }

        Envelope.FadeIn(samples, samples.Length / 4);
        Envelope.FadeOut(samples, samples.Length * 3 / 4);
        return samples;
    }
}
