namespace Letterfall.Engine.Audio;

/// <summary>The player's ears. Nothing is heard unless one is running.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => Runtime.Run.Mixer.CountListener(+1);

    protected override void OnDisable() => Runtime.Run.Mixer.CountListener(-1);
}
