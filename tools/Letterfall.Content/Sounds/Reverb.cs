using Letterfall.Engine.Audio;

namespace Letterfall.Content.Sounds;

/// <summary>The sound of a room: echoes that repeat, grow duller each time, and are then smeared together.</summary>
public static class Reverb
{
    private const float Dullness = 0.35f;

    // In frames. They share no factor, so the echoes never line up into a tone.
    private static readonly int[] Echoes = [953, 1087, 1229, 1381, 1523, 1699];
    private static readonly int[] Smears = [397, 167, 59];

    /// <param name="seconds">How long the room takes to fall silent.</param>
    /// <param name="stretch">Frames added to every delay. Rooms that differ a little, one for each ear, sound wide.</param>
    public static void Add(float[] samples, float amount, double seconds, int stretch)
    {
        var wet = new float[samples.Length];
        foreach (var delay in Echoes)
        {
            Echo(samples, wet, delay + stretch, seconds);
        }

        foreach (var delay in Smears)
        {
            Smear(wet, delay + stretch);
        }

        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += wet[i] * amount / Echoes.Length;
        }
    }

    private static void Echo(float[] dry, float[] wet, int delay, double seconds)
    {
        var feedback = (float)Math.Pow(0.001, delay / (seconds * Mixer.SampleRate));
        var line = new float[delay];
        var dulled = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            dulled += (line[i % delay] - dulled) * (1 - Dullness);
            wet[i] += dulled;
            line[i % delay] = dry[i] + (dulled * feedback);
        }
    }

    private static void Smear(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % delay];
            line[i % delay] = samples[i] + (0.6f * delayed);
            samples[i] = delayed - (0.6f * line[i % delay]);
        }
    }
}
