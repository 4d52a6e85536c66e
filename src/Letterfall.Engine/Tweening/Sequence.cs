namespace Letterfall.Engine.Tweening;

/// <summary>Tweens that play one after another or side by side, and are killed together.</summary>
public sealed class Sequence(SceneObject owner) : Tween(owner, owner, TweenChannels.None, 0, null)
{
    private readonly List<Tween> members = [];
    private float lastStart;

    /// <summary>Plays the tween when all before it have ended.</summary>
    public Sequence Append(Tween tween)
    {
        lastStart = Duration;
        return Join(tween);
    }

    /// <summary>Plays the tween together with the one appended last.</summary>
    public Sequence Join(Tween tween)
    {
        members.Add(tween.WithDelay(Delay + lastStart));
        Duration = Math.Max(Duration, tween.Delay - Delay + tween.Duration);

        // It completes after its members, in the frame in which they all end.
        Runtime.Run.Tweens.MoveToEnd(this);
        return this;
    }

    public Sequence AppendInterval(float seconds) => Append(new Tween(Owner, Owner, TweenChannels.None, seconds, null));

    public Sequence AppendCallback(Action callback) =>
        Append(new Tween(Owner, Owner, TweenChannels.None, 0, null).OnComplete(callback));

    public override void Kill()
    {
        base.Kill();
        members.ForEach(member => member.Kill());
    }

    internal override void Postpone(float seconds)
    {
        members.ForEach(member => member.Postpone(seconds));
        base.Postpone(seconds);
    }
}
