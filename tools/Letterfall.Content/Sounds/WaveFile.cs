/*
 * Writes a 44-byte header and then the samples, with the header's sizes worked out from the data.
 */
using System.Runtime.InteropServices;
using Letterfall.Engine.Audio;

namespace Letterfall.Content.Sounds;

public static class WaveFile
{
    private const short Pcm = 1;

    /// <summary>Writes interleaved samples in the format that the mixer plays.</summary>
    public static void Write(string path, short[] samples, short channels)
    {
        var data = MemoryMarshal.AsBytes(samples.AsSpan());
        // One sample for every channel: stereo takes 2 * 2 = 4 bytes.
        var frameSize = (short)(channels * sizeof(short));
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // Counts what follows this field: 4 bytes for WAVE, 24 for the format block, 8 for the
        // data heading, and the samples.
        file.Write(36 + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Pcm);
        file.Write(channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * frameSize);
        file.Write(frameSize);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
