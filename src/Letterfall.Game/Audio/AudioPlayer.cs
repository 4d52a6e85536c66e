namespace Letterfall.Game.Audio;

/// <summary>Makes the button or toggle on its object play a sound when clicked.</summary>
public sealed class AudioPlayer : Component
{
    public AudioName soundName;

    protected override void OnCreate() => Object.Get<Control>().Used += () => AudioManager.Instance.PlaySound(soundName);
}
