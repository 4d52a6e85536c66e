using System.Collections.Concurrent;
using System.Reflection;

namespace Letterfall.Engine.Scenes;

/// <summary>
/// Behaviour attached to a scene object. The hooks run in this order: <see cref="OnCreate"/>, <see cref="OnEnable"/>,
/// <see cref="OnStart"/>, the two updates each frame, <see cref="OnDisable"/> and <see cref="OnDestroy"/>. In a tree that
/// joins the scene, children come before their parents, and every component is created before any is enabled.
/// </summary>
public abstract class Component
{
    private static readonly ConcurrentDictionary<Type, (bool Update, bool LateUpdate)> FrameHooks = new();

    private bool created;
    private bool started;
    private bool alive;
    private bool destroyed;

    public SceneObject Object { get; internal set; } = null!;

    /// <summary>A disabled component gets no updates or events and draws nothing. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncRunning();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => destroyed || Object is { IsDestroyed: true };

    internal int LiveRoutines { get; set; }

    /// <summary>
    /// Runs an iterator at once, up to its first wait. It ends early when the object is deactivated or destroyed, and does
    /// not begin on an object that already is. <see cref="Wait"/> lists what it may yield.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => Runtime.Run.Routines.Start(this, steps, tag: null);

    public void StopAllRoutines()
    {
        if (LiveRoutines > 0)
        {
            Runtime.Run.Routines.Stop(this, tag: null);
        }
    }

    /// <summary>Calls one of the component's operations after a delay, as a routine would.</summary>
    public void Invoke(Action operation, float seconds) => Runtime.Run.Routines.Start(this, After(seconds, operation), operation);

    public void CancelInvoke(Action operation) => Runtime.Run.Routines.Stop(this, operation);

    /// <summary>Takes this component off its object, at once.</summary>
    public void Destroy()
    {
        if (destroyed)
        {
            return;
        }

        destroyed = true;
        SyncRunning();
        if (created)
        {
            EngineLog.Guard(this, static self => self.OnDestroy());
        }

        Object.Detach(this);
    }

    internal void EnsureCreated()
    {
        if (!created && !IsDestroyed && Object.World is not null)
        {
            created = true;
            EngineLog.Guard(this, static self => self.OnCreate());
        }
    }

    internal void SyncRunning()
    {
        if (!created)
        {
            return;
        }

        var wasAlive = alive;
        alive = !destroyed && Object.ActiveInTree;
        if (!alive)
        {
            StopAllRoutines();
        }

        if (wasAlive && !alive && !IsDestroyed)
        {
            ResetForReuse();
        }

        if (IsRunning == (alive && Enabled))
        {
            return;
        }

        IsRunning = !IsRunning;
        var hooks = FrameHooks.GetOrAdd(
            GetType(), static type => (Overrides(type, nameof(OnUpdate)), Overrides(type, nameof(OnLateUpdate))));
        Object.World!.Track(this, !started, hooks.Update, hooks.LateUpdate);
        EngineLog.Guard(this, IsRunning ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void EnsureStarted()
    {
        if (!started && IsRunning)
        {
            started = true;
            EngineLog.Guard(this, static self => self.OnStart());
        }
    }

    internal void NotifyUpdate()
    {
        EnsureStarted();
        if (IsRunning)
        {
            OnUpdate();
        }
    }

    internal void NotifyLateUpdate()
    {
        EnsureStarted();
        if (IsRunning)
        {
            OnLateUpdate();
        }
    }

    internal void NotifyPause(bool paused) => OnPause(paused);

    internal void NotifyFocus(bool focused) => OnFocus(focused);

    internal void NotifyQuit() => OnQuit();

    /// <summary>When its object is deactivated, whether the component is enabled or not.</summary>
    internal virtual void ResetForReuse() { }

    /// <summary>On a clone, before it is created: takes over what the public settings do not hold.</summary>
    internal virtual void InheritFrom(Component original) { }

    /// <summary>Once, when the object joins the scene, whether it is active or not.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, in the frame in which it first runs, before its first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>Each frame, after the updates, routines and tweens.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    /// <summary>Stores a setting that layouts depend on.</summary>
    private protected void SetForLayout<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            Object?.InvalidateLayout();
        }
    }

    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);

    private static IEnumerator After(float seconds, Action operation)
    {
        yield return Wait.Seconds(seconds);
        operation();
    }
}
