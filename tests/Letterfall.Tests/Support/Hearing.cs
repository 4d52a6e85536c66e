using Letterfall.Engine.Audio;

namespace Letterfall.Tests.Support;

/// <summary>Stands in for the sound device.</summary>
public static class Hearing
{
    /// <summary>What the left ear hears next. Sounds move on only while they are listened to.</summary>
    public static float[] Listen(this TestHost host, double seconds)
    {
        var output = new float[(int)Math.Round(seconds * Mixer.SampleRate) * Mixer.Channels];
        host.Run.Mixer.Mix(output);
        return [.. output.Where((_, index) => index % Mixer.Channels == 0)];
    }

    public static float Peak(this IEnumerable<float> samples) => samples.Max(Math.Abs);

    /// <summary>The largest change from one sample to the next. A click is one that stands out.</summary>
    public static float LargestStep(this float[] samples) => samples.Zip(samples.Skip(1), (a, b) => a - b).Peak();
}
