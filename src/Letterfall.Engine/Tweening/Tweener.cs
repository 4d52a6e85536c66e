/*
 * Keeps the tweens in playing order and advances them once per call. Callbacks may add, move or
 * kill tweens during the walk, so entries are blanked or marked inactive, and removed only after
 * it.
 */
namespace Letterfall.Engine.Tweening;

/// <summary>Advances the tweens of a run, oldest first.</summary>
internal sealed class Tweener
{
    private readonly List<Tween?> tweens = [];

    public void Reserve(int count) => tweens.EnsureCapacity(count);

    public void Add(Tween tween) => tweens.Add(tween);

    public void MoveToEnd(Tween tween)
    {
        if (tweens.LastIndexOf(tween) is >= 0 and var index)
        {
            // A hole keeps the later indices steady for a walk in progress.
            tweens[index] = null;
            tweens.Add(tween);
        }
    }

    public void TakeOver(Tween newcomer)
    {
        foreach (var tween in tweens)
        {
            // The newcomer calls this before its own HasBegun is set, so it does not take its
            // channels from itself.
            if (tween is { HasBegun: true } && tween.Target == newcomer.Target)
            {
                tween.GiveUp(newcomer.Channels);
            }
        }
    }

    public void KillAll(SceneObject owner)
    {
        foreach (var tween in tweens)
        {
            if (tween?.Owner == owner)
            {
                tween.Kill();
            }
        }
    }

    public void Advance(float delta)
    {
        var frame = Time.Frame;
        // Count is read anew each round, so tweens added by a callback are still reached in this
        // pass.
        for (var i = 0; i < tweens.Count; i++)
        {
            if (tweens[i] is not { IsActive: true } tween)
            {
                continue;
            }

            try
            {
                // No time has passed for a tween that was made in this frame, but one without duration lands now.
                tween.Advance(tween.CreatedInFrame == frame ? 0 : delta);
            }
            catch (Exception exception)
            {
                // Killed, or it could throw again every frame.
                tween.Kill();
                EngineLog.Write(exception);
            }
        }

        tweens.RemoveAll(static tween => tween is not { IsActive: true });
    }
}
