/*
 * Plays music on one looping source and effects on a ring of sources, finding clips by enum name
 * and caching each result. Init must run first: it reads both switches from the saved data,
 * creates the sources and starts the main track. Each switch is checked before playing, and its
 * setter saves the new value. The music setter also stops or resumes the remembered track, while
 * turning sounds off stops the effects still playing.
 */
using Letterfall.Engine.Audio;

namespace Letterfall.Game.Audio;

/// <summary>Plays one music track at a time and the short effects, and keeps the player's two switches.</summary>
public sealed class AudioManager : SceneSingleton<AudioManager>
{
    private const string AudioPath = "Audio/";
    private const string SoundSwitchKey = "SoundSwitchKey";
    private const string MusicSwitchKey = "MusicSwitchKey";
    private const int SoundAsArrayLen = 9;

    /// <summary>
    /// Max is only the starting capacity, so names numbered above it, such as hint_thunder, still
    /// get an entry.
    /// </summary>
    private readonly Dictionary<AudioName, AudioClip?> audioPools = new((int)AudioName.Max, new AudioNameComparer());
    private readonly Dictionary<MusicName, AudioClip?> musicPools = new((int)MusicName.Max, new MusicNameComparer());
    private bool musicSwitch;
    private bool soundSwitch;
    private AudioSource[] soundAsArray = [];
    private int soundAsIndex;
    private AudioSource musicAudioSource = null!;
    /// <summary>
    /// The last track that PlayMusic found a clip for, or main_bgm from Init. StopMusic leaves it
    /// alone, so BackToMusic can return to it.
    /// </summary>
    private MusicName currentMusicClip;

    public bool MusicSwitch
    {
        get => musicSwitch;
        set
        {
            // Has to be set before PlayMusic is called, which returns at once while the switch is
            // false.
            musicSwitch = value;
            if (value)
            {
                PlayMusic(currentMusicClip);
            }
            else
            {
                StopMusic();
            }

            DataManager.Instance.SetInt(MusicSwitchKey, value ? 1 : 0);
        }
    }

    public bool SoundSwitch
    {
        get => soundSwitch;
        set
        {
            soundSwitch = value;
            if (!value)
            {
                StopAudio();
            }

            DataManager.Instance.SetInt(SoundSwitchKey, value ? 1 : 0);
        }
    }

    public void Init()
    {
        // The default of 1 leaves a switch on until a choice has been saved. The fields are set
        // directly because the setters would use the music source before it exists and write the
        // value back.
        musicSwitch = DataManager.Instance.GetInt(MusicSwitchKey, 1) == 1;
        soundSwitch = DataManager.Instance.GetInt(SoundSwitchKey, 1) == 1;

        Object.Add<AudioListener>();
        var soundGameObj = SceneObject.Create("SoundAudioSource", Object);
        soundAsArray = [.. Enumerable.Range(0, SoundAsArrayLen).Select(_ => soundGameObj.Add<AudioSource>())];
        musicAudioSource = SceneObject.Create("MusicAudioSource", Object).Add(new AudioSource { Volume = 0.5f, Loop = true });

        currentMusicClip = MusicName.main_bgm;
        BackToMusic();
    }

    /// <summary>Changes the track. One that is already playing goes on undisturbed.</summary>
    public void PlayMusic(MusicName name)
    {
        if (!musicSwitch)
        {
            return;
        }

        if (GetClip(musicPools, name) is not { } clip)
        {
            Log.Error($"The music file named {name} not found!");
            return;
        }

        currentMusicClip = name;
        // Comparing clips alone is not enough: after StopMusic the same clip may still be set, and
        // it has to be started again.
        if (musicAudioSource.Clip != clip || !musicAudioSource.IsPlaying)
        {
            musicAudioSource.Clip = clip;
            musicAudioSource.Play();
        }
    }

    public void StopMusic() => musicAudioSource.Stop();

    public void BackToMusic() => PlayMusic(currentMusicClip);

    /// <summary>Plays an effect on the next of the nine sources, so a tenth in a row cuts the first.</summary>
    public void PlaySound(AudioName name)
    {
        if (!soundSwitch)
        {
            return;
        }

        if (GetClip(audioPools, name) is not { } clip)
        {
            Log.Error($"The sound file named {name} was not found!");
            return;
        }

        // The index moves on before use, so the first effect plays on source 1, the eighth on
        // source 8, and the ninth wraps to source 0.
        soundAsIndex = (soundAsIndex + 1) % SoundAsArrayLen;
        soundAsArray[soundAsIndex].Clip = clip;
        soundAsArray[soundAsIndex].Play();
    }

    /// <summary>
    /// Before Init the array is empty and this does nothing.
    /// </summary>
    public void StopAudio()
    {
        foreach (var source in soundAsArray)
        {
            source.Stop();
        }
    }

    /// <summary>A missing clip is remembered too, so that it is looked for only once.</summary>
    private static AudioClip? GetClip<TName>(Dictionary<TName, AudioClip?> pool, TName name)
        where TName : struct, Enum => pool.TryGetValue(name, out var clip) ? clip : pool[name] = LoadAudioClip(name.ToString());

    private static AudioClip? LoadAudioClip(string name)
    {
        // The enum member's name is the clip's name: btn_click is loaded from Audio/btn_click.
        var clip = ResourcesManager.Instance.Load<AudioClip>(AudioPath + name);
        if (clip is null)
        {
            // Logged once for each missing name, since GetClip caches the null; the callers log
            // again at each attempt to play it.
            Log.Error($"{AudioPath}{name} Not Found!");
        }

        return clip;
    }
}
