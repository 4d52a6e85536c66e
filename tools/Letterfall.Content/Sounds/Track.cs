using Letterfall.Engine.Audio;

namespace Letterfall.Content.Sounds;

/// <summary>A stereo recording that notes are laid onto.</summary>
public sealed class Track(double seconds)
{
    private float[] left = new float[Frames(seconds)];
    private float[] right = new float[Frames(seconds)];

    public static int Frames(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    /// <param name="pan">From -1, the left ear, to 1, the right.</param>
    public Track Add(float[] sound, double at = 0, double level = 1, double pan = 0)
    {
        var (toLeft, toRight) = ((float)(level * Math.Sqrt(1 - pan)), (float)(level * Math.Sqrt(1 + pan)));
        var start = Frames(at);
        var count = Math.Min(sound.Length, left.Length - start);
        for (var i = 0; i < count; i++)
        {
            left[start + i] += sound[i] * toLeft;
            right[start + i] += sound[i] * toRight;
        }

        return this;
    }

    /// <summary>Plays notes such as "C5 E5 G5" one after another, each ringing to the end of the track.</summary>
    /// <param name="step">Seconds from one note to the next.</param>
    /// <param name="swell">How much louder each note is than the one before.</param>
    public Track Play(Instrument instrument, string notes, double step = 0, double at = 0, double level = 1, double swell = 1)
    {
        foreach (var note in notes.Split(' '))
        {
            Add(instrument.Play(Pitch.Of(note), seconds - at), at, level);
            (at, level) = (at + step, level * swell);
        }

        return this;
    }

    public Track InRoom(float amount = 0.3f, double roomSeconds = 0.8)
    {
        Parallel.Invoke(
            () => Reverb.Add(left, amount, roomSeconds, stretch: 0),
            () => Reverb.Add(right, amount, roomSeconds, stretch: 30));
        return this;
    }

    /// <summary>Makes the track an effect: it ends in silence, and its loudest sample is <paramref name="peak"/>.</summary>
    public Track Finish(float peak)
    {
        Envelope.FadeOut(left, left.Length / 4);
        Envelope.FadeOut(right, right.Length / 4);
        return Normalise(peak);
    }

    /// <summary>
    /// Makes the track a loop: whatever still rings after <paramref name="loopSeconds"/> sounds over its start.
    /// </summary>
    public Track Loop(double loopSeconds, float peak)
    {
        (left, right) = (Wrap(left, Frames(loopSeconds)), Wrap(right, Frames(loopSeconds)));
        return Normalise(peak);
    }

    /// <summary>The interleaved 16-bit samples.</summary>
    public short[] ToSamples()
    {
        var samples = new short[left.Length * 2];
        for (var i = 0; i < left.Length; i++)
        {
            samples[2 * i] = (short)MathF.Round(left[i] * short.MaxValue);
            samples[(2 * i) + 1] = (short)MathF.Round(right[i] * short.MaxValue);
        }

        return samples;
    }

    private static float[] Wrap(float[] samples, int length)
    {
        for (var i = length; i < samples.Length; i++)
        {
            samples[i - length] += samples[i];
        }

        return samples[..length];
    }

    private Track Normalise(float peak)
    {
        var gain = peak / Math.Max(left.Max(Math.Abs), right.Max(Math.Abs));
        for (var i = 0; i < left.Length; i++)
        {
            left[i] *= gain;
            right[i] *= gain;
        }

        return this;
    }
}
