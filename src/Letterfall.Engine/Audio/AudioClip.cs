using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Letterfall.Engine.Audio;

/// <summary>A sound in a 16-bit WAV file. Loading reads only the header: the samples are streamed as they are played.</summary>
public sealed class AudioClip : IAsset<AudioClip>, IDisposable
{
    public const string FileExtension = ".wav";

    private readonly SafeFileHandle file;
    private readonly WaveHeader header;

    private AudioClip(string name, SafeFileHandle file, WaveHeader header) =>
        (Name, this.file, this.header) = (name, file, header);

    public string Name { get; }

    public int Channels => header.Channels;

    /// <summary>The length, counted in samples of one channel.</summary>
    public int Frames => header.Frames;

    static AudioClip? IAsset<AudioClip>.Load(AssetStore store, string path)
    {
        if (store.FindFile(path, FileExtension) is not { } file)
        {
            return null;
        }

        using var stream = File.OpenRead(file);
        var header = WaveHeader.Read(stream);
        return new AudioClip(Path.GetFileName(path), File.OpenHandle(file), header);
    }

    /// <summary>Reads interleaved samples from a frame on and returns how many frames there were. Any thread may ask.</summary>
    public int Read(int firstFrame, Span<short> samples)
    {
        var wanted = samples[..(Math.Min(samples.Length / Channels, Frames - firstFrame) * Channels)];
        try
        {
            var offset = header.DataStart + ((long)firstFrame * header.FrameSize);
            return RandomAccess.Read(file, MemoryMarshal.AsBytes(wanted), offset) / header.FrameSize;
        }
        catch (Exception exception) when (exception is IOException or ObjectDisposedException)
        {
            // On the device's thread an exception would end the process. The sound just ends.
            return 0;
        }
    }

    public void Dispose() => file.Dispose();
}
