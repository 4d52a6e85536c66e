namespace Letterfall.Engine.Audio;

/// <summary>Plays one clip at a time, when told to. Its settings are read as the clip starts.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>A clip moves on only as the device takes its samples, so without a device it never ends by itself.</summary>
    public bool IsPlaying => Runtime.Run.Mixer.IsPlaying(this);

    /// <summary>Plays the clip from its start, cutting whatever this source was playing.</summary>
    public void Play()
    {
        Stop();
        if (IsRunning && Clip is not null)
        {
            Runtime.Run.Mixer.Play(this, Clip);
        }
    }

    public void Stop() => Runtime.Run.Mixer.Stop(this);

    protected override void OnDisable() => Stop();
}
