/*
 * Checks the mixer's output sample by sample and the loading of WAV files. Clip writes samples to
 * a real file in the host's data folder and loads it through the assets, so the sound tests cover
 * that path too. The speaker carries both the listener and the sources. Output is interleaved,
 * left then right, and Whole turns it back into 16-bit numbers for comparison.
 */
using Letterfall.Content.Sounds;
using Letterfall.Engine.Audio;

namespace Letterfall.Tests.Engine.Audio;

public sealed class MixerTests : IDisposable
{
    private readonly TestHost host = TestHost.Empty();
    private readonly SceneObject speaker = SceneObject.Create("Speaker").Add<AudioListener>().Object;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false, new[] { 100, -200, 300, 0, 0, 0, 0 })]
    [InlineData(true, new[] { 100, -200, 300, 100, -200, 300, 100 })]
    public void A_mono_clip_plays_in_both_ears_at_its_volume_and_loops_without_a_gap(bool loop, int[] expected)
    {
        var source = speaker.Add(new AudioSource { Clip = Clip([200, -400, 600]), Volume = 0.5f, Loop = loop });
        source.Play();
        var output = new float[14];

        // The first call takes two stereo frames of a three-frame clip, so the second must go on
        // from the middle of it.
        host.Run.Mixer.Mix(output.AsSpan(0, 4));
        host.Run.Mixer.Mix(output.AsSpan(4));

        Assert.Equal(expected.SelectMany(sample => new[] { sample, sample }), output.Select(Whole));
        Assert.Equal(loop, source.IsPlaying);
    }

    [Fact]
    public void A_stereo_clip_keeps_its_sides_and_is_heard_only_with_a_listener()
    {
        speaker.Add(new AudioSource { Clip = Clip([1, 2, 3, 4], channels: 2), Loop = true }).Play();
        var output = new float[4];

        host.Run.Mixer.Mix(output);
        Assert.Equal([1, 2, 3, 4], output.Select(Whole));

        speaker.Get<AudioListener>().Enabled = false;
        Assert.Equal(0, host.Listen(0.01).Peak());
    }

    [Fact]
    public void A_sound_that_is_cut_fades_instead_of_clicking()
    {
        // The clip is a constant level of about 0.49, so the fade is the only source of steps. A
        // hard cut would be one step of 0.49; the lower bound makes sure that the sound did
        // change.
        var source = speaker.Add(new AudioSource { Clip = Clip([16000, 16000]), Loop = true });
        source.Play();
        var before = host.Listen(0.01);

        source.Destroy();
        float[] heard = [.. before, .. host.Listen(0.03)];

        Assert.InRange(heard.LargestStep(), 0.0001, 0.002);
        Assert.Equal(0, heard[^1]);
    }

    [Fact]
    public void Nine_loud_sounds_at_once_neither_clip_nor_allocate()
    {
        // One source peaks at 30000 / 32767, about 0.92, and nine in phase would add up to more
        // than 8. The mixer has to bring that below 1 while keeping the shape of the wave.
        var clip = Clip([.. Enumerable.Range(0, 100).Select(i => (short)(30000 * Math.Sin(Math.Tau * i / 100)))]);
        for (var i = 0; i < 9; i++)
        {
            speaker.Add(new AudioSource { Clip = clip, Loop = true }).Play();
        }

        Assert.InRange(host.Listen(0.1).Peak(), 0.9, 0.99);

        // A clipped wave would cross zero nine times as steeply.
        Assert.InRange(host.Listen(0.1).LargestStep(), 0.05, 0.07);

        var output = new float[6000];
        // The mixer has already run in the calls above, so this measures steady playing and not
        // its first use.
        Assert.Equal(0, Allocations.Of(() => host.Run.Mixer.Mix(output)));
    }

    /// <summary>
    /// In the usual WAV header these bytes begin the RIFF mark, the sample rate and the mark of the
    /// data chunk.
    /// </summary>
    [Theory]
    [InlineData(0, "It is not a WAV file")]
    [InlineData(24, "It is not 16-bit mono or stereo")]
    [InlineData(36, "could not be read")]
    public void A_damaged_file_is_logged_and_gives_no_clip(int damagedByte, string complaint)
    {
        var file = host.DataFolder.File("clip.wav");
        WaveFile.Write(file, [1, 2, 3], channels: 1);
        var bytes = File.ReadAllBytes(file);
        bytes[damagedByte]++;
        File.WriteAllBytes(file, bytes);

        Assert.Null(host.Run.Assets.Load<AudioClip>(host.DataFolder.File("clip")));
        Assert.Contains(complaint, Assert.Single(host.Log.Errors));
    }

    private static int Whole(float sample) => (int)MathF.Round(sample * short.MaxValue);

    /// <summary>
    /// The file has one fixed name, so a further call within a test would overwrite it. Load is
    /// given the path without the extension.
    /// </summary>
    private AudioClip Clip(short[] samples, short channels = 1)
    {
        WaveFile.Write(host.DataFolder.File("clip.wav"), samples, channels);
        return host.Run.Assets.Load<AudioClip>(host.DataFolder.File("clip"))!;
    }
}
