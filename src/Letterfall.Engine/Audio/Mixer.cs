namespace Letterfall.Engine.Audio;

/// <summary>Adds up what the audio sources play. The host pulls the samples, usually on the sound device's thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 32000;
    public const int Channels = 2;

    private const int VoiceCount = 32;

    private readonly Lock gate = new();
    private readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly short[] scratch = new short[1024 * Channels];
    private readonly Limiter limiter = new();
    private int listeners;

    /// <summary>Fills a buffer with the next stereo frames, left first, each within -1 to 1. It allocates nothing.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var start = 0; start < output.Length; start += scratch.Length)
            {
                var block = output.Slice(start, Math.Min(scratch.Length, output.Length - start));
                foreach (var voice in voices)
                {
                    voice.AddTo(block, scratch);
                }
            }

            limiter.Apply(output);
            if (listeners == 0)
            {
                output.Clear();
            }
        }
    }

    internal void CountListener(int change) => Interlocked.Add(ref listeners, change);

    internal void Play(AudioSource source, AudioClip clip)
    {
        lock (gate)
        {
            // With every voice taken, one that is only fading out gives way.
            (Array.Find(voices, static voice => voice.IsFree) ?? VoiceOf(null))?.Start(source, clip);
        }
    }

    internal void Stop(AudioSource source)
    {
        lock (gate)
        {
            VoiceOf(source)?.Cut();
        }
    }

    internal bool IsPlaying(AudioSource source)
    {
        lock (gate)
        {
            return VoiceOf(source) is not null;
        }
    }

    private Voice? VoiceOf(AudioSource? source)
    {
        foreach (var voice in voices)
        {
            if (voice.Owner == source)
            {
                return voice;
            }
        }

        return null;
    }
}
