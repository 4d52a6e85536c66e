namespace Letterfall.Engine.Tweening;

/// <summary>
/// A value that moves over time; <see cref="Tweens"/> makes them. It plays from the next frame on, from the value that it
/// finds then, and ends quietly when its object is destroyed. When a newer tween takes over the same value, the older one
/// stops writing but still completes on time.
/// </summary>
public class Tween
{
    private const float Tolerance = 1e-4f;

    private readonly Func<Action<float>>? begin;
    private readonly Tweener tweener = Runtime.Run.Tweens;
    private Action<float>? write;
    private Action? updated;
    private Action? completed;
    private Ease ease = Ease.OutQuad;
    private float elapsed;
    private TweenChannels lost;

    /// <param name="begin">Reads the start value, and returns what writes the value at an eased fraction.</param>
    internal Tween(SceneObject owner, object target, TweenChannels channels, float duration, Func<Action<float>>? begin)
    {
        (Owner, Target, Channels, Duration) = (owner, target, channels, duration);
        this.begin = begin;
        tweener.Add(this);
    }

    public bool IsActive { get; private set; } = true;

    internal SceneObject Owner { get; }

    internal object Target { get; }

    internal TweenChannels Channels { get; }

    internal float Duration { get; private protected set; }

    internal float Delay { get; private set; }

    internal bool HasBegun { get; private set; }

    internal long CreatedInFrame { get; } = Time.Frame;

    public Tween WithEase(Ease value)
    {
        ease = value;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        Postpone(seconds);
        return this;
    }

    public Tween OnUpdate(Action callback)
    {
        updated += callback;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Stops it where it is. It does not complete.</summary>
    public virtual void Kill() => IsActive = false;

    /// <summary>Starts it later, and puts it behind the tweens so far, so that it finds the value that they end on.</summary>
    internal virtual void Postpone(float seconds)
    {
        Delay += seconds;
        tweener.MoveToEnd(this);
    }

    internal void GiveUp(TweenChannels channels) => lost |= channels & Channels;

    internal void Advance(float delta)
    {
        if (Owner.IsDestroyed)
        {
            Kill();
            return;
        }

        elapsed += delta;
        var played = elapsed - Delay;
        if (played < -Tolerance)
        {
            return;
        }

        if (!HasBegun)
        {
            tweener.TakeOver(this);
            HasBegun = true;
            write = begin?.Invoke();
        }

        var finished = played >= Duration - Tolerance;
        Write(finished ? 1 : ease.Apply(played / Duration));
        updated?.Invoke();
        if (finished && IsActive)
        {
            IsActive = false;
            completed?.Invoke();
        }
    }

    /// <summary>Writes what is still its own: a move that lost one axis goes on along the other.</summary>
    private void Write(float fraction)
    {
        if (lost == TweenChannels.None)
        {
            write?.Invoke(fraction);
        }
        else if (lost != Channels)
        {
            var kept = Owner.LocalPosition;
            write?.Invoke(fraction);
            Owner.LocalPosition = lost == TweenChannels.X
                ? Owner.LocalPosition with { X = kept.X }
                : Owner.LocalPosition with { Y = kept.Y };
        }
    }
}
