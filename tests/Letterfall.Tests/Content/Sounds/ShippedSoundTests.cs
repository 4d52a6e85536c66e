/*
 * Measures the shipped sound files for length, loudness, pitch and clean edges. An empty TestHost
 * supplies the assets, and Read turns a clip into samples between about -1 and 1. Lengths are
 * counted in samples, with Second as the yardstick, so the limits suit clips at the mixer's rate.
 */
using Letterfall.Content.Sounds;
using Letterfall.Engine.Audio;

namespace Letterfall.Tests.Content.Sounds;

public sealed class ShippedSoundTests : IDisposable
{
    private const int Second = Mixer.SampleRate;

    private readonly TestHost host = TestHost.Empty();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_effect_is_short_and_soft_and_begins_and_ends_in_silence() =>
        Assert.All(Enum.GetValues<AudioName>().Except([AudioName.Max]), name =>
        {
            var samples = Read(name);
            var isFrequent = name is AudioName.word_down;
            // A frequent sound is held to tighter limits: at most 0.1 s instead of 2.5 s, and a
            // peak of 0.08 instead of 0.45.
            Assert.InRange(samples.Length, 0.05 * Second, (isFrequent ? 0.1 : 2.5) * Second);
            Assert.InRange(samples.Peak(), 0.04, isFrequent ? 0.08 : 0.45);
            Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.0005);
        });

    [Fact]
    public void The_swipe_notes_climb_a_scale()
    {
        var whiteKeys = Enumerable.Range(3, 4).SelectMany(octave => "CDEFGAB".Select(letter => $"{letter}{octave}")).ToList();

        // Relies on nine enum members in a row from word_hover_0. Each clip is matched to the
        // strongest of 28 white keys, from C3 to B6.
        var heard = Enumerable.Range(0, 9)
            .Select(step => Read(AudioName.word_hover_0 + step))
            .Select(samples => whiteKeys.MaxBy(note => Strength(samples, Pitch.Of(note))));

        Assert.Equal("C4 D4 E4 G4 A4 C5 D5 E5 G5", string.Join(' ', heard));
        // Ties Pitch to a known frequency, because the comparison above would still pass if clips
        // and Pitch were off together.
        Assert.Equal(261.63, Pitch.Of("C4"), 0.01);
    }

    [Theory]
    [InlineData(MusicName.main_bgm)]
    [InlineData(MusicName.game_bgm)]
    public void The_music_is_long_and_soft_and_joins_without_a_click_or_a_gap(MusicName name)
    {
        var samples = Read(name);

        Assert.InRange(samples.Length, 45 * Second, 120 * Second);
        Assert.InRange(samples.Peak(), 0.3, 0.6);
        // The jump from the last sample back to the first may be little larger than the steps the
        // wave takes anyway in its last 200 samples.
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, 1.5 * samples[^200..].LargestStep());

        // The last bar rings on over the start, before the first note has been struck.
        Assert.InRange(samples[..150].Peak() / samples[^150..].Peak(), 0.5, 2);
    }

    /// <summary>
    /// Correlates the first tenth of a second with one frequency. Samples at that pitch add up,
    /// while others turn around the circle and largely cancel. A shorter clip throws.
    /// </summary>
    private static double Strength(float[] samples, double frequency) => samples[..(Second / 10)]
        .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * frequency * i / Second))
        .Aggregate(Complex.Add).Magnitude;

    private float[] Read(Enum name)
    {
        var clip = host.Run.Assets.Load<AudioClip>($"Audio/{name}")!;
        var samples = new short[clip.Frames * clip.Channels];
        clip.Read(0, samples);
        // Samples of the channels alternate, so this keeps only the first channel of each frame.
        return [.. Enumerable.Range(0, clip.Frames).Select(frame => samples[frame * clip.Channels] / (float)short.MaxValue)];
    }
}
