namespace Letterfall.Engine.Audio;

/// <summary>
/// Turns a loud mix down at once and lets it back up slowly, so that sounds which pile up neither clip nor buzz.
/// </summary>
internal sealed class Limiter
{
    private const float Knee = 0.7f;
    private const float Headroom = 0.28f;

    /// <summary>The remembered peak falls to about a third in a fifth of a second.</summary>
    private const float Release = 1 - (5f / Mixer.SampleRate);

    private float peak = Knee;

    public void Apply(Span<float> block)
    {
        for (var i = 0; i < block.Length; i += Mixer.Channels)
        {
            peak = Math.Max(Math.Max(peak * Release, Knee), Math.Max(Math.Abs(block[i]), Math.Abs(block[i + 1])));
            if (peak > Knee)
            {
                var gain = (Knee + (Headroom * MathF.Tanh((peak - Knee) / Headroom))) / peak;
                block[i] *= gain;
                block[i + 1] *= gain;
            }
        }
    }
}
