/*
 * Finds the samples of a WAV file by walking its chunks from the front. A format chunk must pass
 * the check in ReadFormat before a data chunk is accepted, since the channel count is needed to
 * turn bytes into frames. If the stream runs out first, the reader's end-of-stream exception ends
 * the search.
 */
using System.Text;

namespace Letterfall.Engine.Audio;

/// <summary>Where the samples of a WAV file lie.</summary>
internal readonly record struct WaveHeader(int Channels, long DataStart, int Frames)
{
    private const int Pcm = 1;

    public int FrameSize => Channels * sizeof(short);

    /// <exception cref="InvalidDataException">The file is not in the one format that the mixer plays.</exception>
    public static WaveHeader Read(Stream stream)
    {
        using var reader = new BinaryReader(stream, Encoding.ASCII, leaveOpen: true);
        if (ReadChunkStart(reader).Id != "RIFF" || ReadId(reader) != "WAVE")
        {
            throw new InvalidDataException("It is not a WAV file.");
        }

        var channels = 0;
        while (true)
        {
            var (id, size) = ReadChunkStart(reader);
            var start = stream.Position;
            if (id == "fmt ")
            {
                channels = ReadFormat(reader);
            }
            else if (id == "data" && channels > 0)
            {
                // The declared size is capped at what the stream still holds, and a partial frame
                // is dropped: 1002 bytes of stereo give 250 frames.
                return new WaveHeader(channels, start, (int)(Math.Min(size, stream.Length - start) / (channels * sizeof(short))));
            }

            // Chunks are padded to an even length, so one of 5 bytes takes up 6. Counting from the
            // chunk's start also passes over format fields that were not read.
            stream.Position = start + size + (size % 2);
        }
    }

    private static int ReadFormat(BinaryReader reader)
    {
        var (encoding, channels, rate) = (reader.ReadInt16(), reader.ReadInt16(), reader.ReadInt32());
        // Skips the byte rate and the block size, to reach the bits per sample.
        reader.BaseStream.Position += sizeof(int) + sizeof(short);
        return (encoding, channels, rate, reader.ReadInt16()) is (Pcm, 1 or 2, Mixer.SampleRate, 16)
            ? channels
            : throw new InvalidDataException($"It is not 16-bit mono or stereo at {Mixer.SampleRate} Hz.");
    }

    /// <summary>
    /// The size is unsigned and widened to long, so adding it to a position cannot overflow.
    /// </summary>
    private static (string Id, long Size) ReadChunkStart(BinaryReader reader) => (ReadId(reader), reader.ReadUInt32());

    private static string ReadId(BinaryReader reader) => Encoding.ASCII.GetString(reader.ReadBytes(4));
}
