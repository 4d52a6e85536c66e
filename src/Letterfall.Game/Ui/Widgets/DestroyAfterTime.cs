namespace Letterfall.Game.Ui.Widgets;

/// <summary>Destroys its object some seconds after it starts, so that an effect clears itself away.</summary>
public sealed class DestroyAfterTime : Component
{
    public float time = 1;

    // A tween, and not a routine, so that the time also runs out while the object is inactive.
    protected override void OnStart() => new Sequence(Object).AppendInterval(time).AppendCallback(Object.Destroy);
}
