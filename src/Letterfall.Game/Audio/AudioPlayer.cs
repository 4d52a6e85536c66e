namespace Letterfall.Game.Audio;

/// <summary>Makes the button on its object play a sound when clicked.</summary>
public sealed class AudioPlayer : Component
{
    public AudioName soundName;

    protected override void OnCreate() => Object.Get<Button>().Clicked += () => AudioManager.Instance.PlaySound(soundName);
}
