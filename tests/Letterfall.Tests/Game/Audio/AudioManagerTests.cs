/*
 * Checks which music and effects the AudioManager plays, through the clip names of its playing
 * sources and, where a restart matters, through the rendered sound itself. The sources hang under
 * two holders, one for music and one for effects, which Track and Effects read anew at each use. A
 * fresh game is started for each test and disposed after it.
 */
using Letterfall.Engine.Audio;

namespace Letterfall.Tests.Game.Audio;

public sealed class AudioManagerTests : IDisposable
{
    private readonly TestGame game = TestGame.New();

    private static AudioManager Audio => AudioManager.Instance;

    /// <summary>
    /// SingleOrDefault gives null in silence and throws if two tracks play at once.
    /// </summary>
    private static string? Track => Playing("MusicAudioSource").SingleOrDefault();

    private static List<string> Effects => Playing("SoundAudioSource");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_track_is_not_restarted_while_it_plays_and_comes_back_with_the_switch()
    {
        Assert.Equal("main_bgm", Track);
        Audio.StopMusic();
        Audio.PlayMusic(MusicName.game_bgm);
        // The end of this stretch serves as a fingerprint of the track's beginning. Hearing it
        // again means that the track started over.
        var opening = game.Listen(0.2);

        // Asking for the running track must let it run on, so the next stretch differs from the
        // opening.
        Audio.PlayMusic(MusicName.game_bgm);
        Assert.NotEqual(opening[^100..], game.Listen(0.2)[^100..]);

        Audio.MusicSwitch = false;
        Audio.PlayMusic(MusicName.main_bgm);
        Audio.BackToMusic();
        Assert.Null(Track);

        Audio.MusicSwitch = true;
        // Switched on again, the music is game_bgm from its beginning, not the main_bgm asked for
        // while it was off.
        Assert.Equal(opening[^100..], game.Listen(0.2)[^100..]);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Each_switch_silences_its_own_sounds_and_outlives_a_restart(bool music, bool sound)
    {
        // Started before the switches are set, so that switching off has to stop a sound already
        // playing. After the restart the same call shows that new sounds are held back too.
        Audio.PlaySound(AudioName.reward);
        (Audio.MusicSwitch, Audio.SoundSwitch) = (music, sound);
        Assert.Equal((music, sound), (Track is not null, Effects.Contains("reward")));

        game.Restart();
        Audio.PlaySound(AudioName.reward);
        Assert.Equal((music, sound), (Track is not null, Effects.Contains("reward")));

        Audio.MusicSwitch = true;
        Assert.Equal("main_bgm", Track);
    }

    [Fact]
    public void Nine_effects_overlap_and_the_tenth_cuts_the_first()
    {
        var notes = Enumerable.Range(0, 9).Select(step => AudioName.word_hover_0 + step).ToList();
        Audio.PlaySound(AudioName.reward);
        // With reward these make nine, which may all sound together. The ninth note is the tenth
        // effect and takes the place of reward, the oldest.
        notes[..8].ForEach(Audio.PlaySound);
        Assert.Contains("reward", Effects);

        Audio.PlaySound(notes[8]);
        // Sorted by name, because the sources need not be in the order in which the effects began.
        Assert.Equal(notes.Select(note => note.ToString()), Effects.Order());
    }

    [Fact]
    public void A_missing_clip_is_looked_for_once_and_reported_each_time()
    {
        game.Log.Clear();
        Audio.PlaySound(AudioName.Max);
        Audio.PlaySound(AudioName.Max);
        Audio.PlayMusic(MusicName.Max);

        // The second PlaySound adds no "Audio/Max" line, as the failed search is remembered. Music
        // searches for itself, so the line comes once more.
        string[] expected =
        [
            "Audio/Max Not Found!",
            "The sound file named Max was not found!",
            "The sound file named Max was not found!",
            "Audio/Max Not Found!",
            "The music file named Max not found!",
        ];
        Assert.Equal(expected, game.Log.Errors);
        Assert.Equal("main_bgm", Track);
    }

    [Fact]
    public void A_click_and_a_gain_of_coins_are_heard()
    {
        // The highest sorting order puts the button above the game's own page, so the tap reaches
        // it.
        var button = SceneObject.Create("Button").Add(new Canvas { SortingOrder = int.MaxValue }).Object;
        button.Add(new Image { HitTarget = true });
        button.Add<Button>();
        button.Add(new AudioPlayer { soundName = AudioName.open_ui1 });
        Audio.StopAudio();

        game.Tap(button);
        DataManager.Player.CreditBalance(5, default);

        Assert.Equal(["get_prop", "open_ui1"], Effects.Order());
    }

    private static List<string> Playing(string holder) => Audio.Object.Find(holder).GetAllInChildren<AudioSource>()
        .FindAll(source => source.IsPlaying)
        .ConvertAll(source => source.Clip!.Name);
}
