using Letterfall.Engine.Audio;

namespace Letterfall.Content.Sounds;

/// <summary>A voice made of sine waves that each die away at their own pace.</summary>
/// <param name="Attack">Seconds that a note takes to swell. Even a struck one needs a few thousandths, or it clicks.</param>
/// <param name="Partials">For each wave: its multiple of the pitch, its level, and its seconds to fall to a third.</param>
public sealed record Instrument(double Attack, params (double Ratio, double Level, double Decay)[] Partials)
{
    public static Instrument Knock { get; } = new(0.002, (1, 1, 0.018), (2.4, 0.3, 0.008), (4.1, 0.1, 0.004));

    public static Instrument Marimba { get; } = new(0.004, (1, 1, 0.11), (2, 0.15, 0.07), (4, 0.16, 0.025));

    public static Instrument Chime { get; } = new(0.004, (1, 1, 0.24), (2, 0.22, 0.13), (3, 0.06, 0.07), (5.4, 0.02, 0.02));

    public static Instrument Piano { get; } =
        new(0.008, (1, 0.7, 1.3), (1.002, 0.3, 0.9), (2, 0.26, 0.6), (3.003, 0.09, 0.32), (4.008, 0.04, 0.16));

    public static Instrument Harp { get; } = new(0.01, (1, 1, 0.8), (2, 0.28, 0.36), (3, 0.08, 0.18));

    public static Instrument Bass { get; } = new(0.03, (1, 1, 1.8), (2, 0.4, 1.1), (3, 0.1, 0.6));

    /// <summary>Slightly out of tune with itself, so that a held chord moves.</summary>
    public static Instrument Pad { get; } = new(1.1, (1, 1, 9), (1.003, 0.4, 9), (1.998, 0.2, 5));

    /// <summary>One note, which starts from silence and is damped to silence over its last third.</summary>
    public float[] Play(double frequency, double seconds)
    {
        var samples = new float[Track.Frames(seconds)];
        foreach (var (ratio, level, decay) in Partials.Where(partial => partial.Ratio * frequency < Mixer.SampleRate / 2))
        {
            // A dying sine wave follows from its last two samples, far faster than from a sine and a power.
            var (turn, fall) = (Math.Tau * frequency * ratio / Mixer.SampleRate, Math.Exp(-1 / (decay * Mixer.SampleRate)));
            var (pull, drag) = (2 * fall * Math.Cos(turn), fall * fall);
            var (now, next) = (0.0, level * fall * Math.Sin(turn));
            for (var i = 0; i < samples.Length; i++)
            {
                samples[i] += (float)now;
                (now, next) = (next, (pull * next) - (drag * now));
            }
        }

        Envelope.FadeIn(samples, Track.Frames(Attack));
        Envelope.FadeOut(samples, samples.Length / 3);
        return samples;
    }
}
