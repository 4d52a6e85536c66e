namespace Letterfall.Engine.Audio;

/// <summary>One clip on its way through the mixer.</summary>
internal sealed class Voice
{
    /// <summary>A clip that is cut fades over this many frames, since a sudden end clicks.</summary>
    private const int FadeFrames = Mixer.SampleRate / 50;

    private AudioClip? clip;
    private int position;
    private bool loop;
    private float gain;
    private float fadeStep;

    /// <summary>Null once the clip has ended or has been cut.</summary>
    public AudioSource? Owner { get; private set; }

    public bool IsFree => clip is null;

    public void Start(AudioSource source, AudioClip played) =>
        (Owner, clip, position, loop, gain, fadeStep) = (source, played, 0, source.Loop, source.Volume / short.MaxValue, 0);

    public void Cut()
    {
        (Owner, fadeStep) = (null, gain / FadeFrames);

        // What has not been heard yet needs no fade.
        if (position == 0)
        {
            clip = null;
        }
    }

    /// <summary>Adds the clip's next samples to a stereo block. <paramref name="scratch"/> is as long as the block.</summary>
    public void AddTo(Span<float> block, Span<short> scratch)
    {
        while (clip is not null && !block.IsEmpty)
        {
            var channels = clip.Channels;
            position = position == clip.Frames ? 0 : position;
            var frames = clip.Read(position, scratch[..(block.Length / Mixer.Channels * channels)]);
            for (var i = 0; i < frames; i++)
            {
                block[2 * i] += scratch[i * channels] * gain;
                block[(2 * i) + 1] += scratch[(i * channels) + channels - 1] * gain;
                gain = Math.Max(gain - fadeStep, 0);
            }

            block = block[(frames * Mixer.Channels)..];
            position += frames;
            if (frames == 0 || (position == clip.Frames && !loop) || (Owner is null && gain == 0))
            {
                (Owner, clip) = (null, null);
            }
        }
    }
}
