namespace Letterfall.Game.Framework;

/// <summary>
/// A manager that is a scene component. A template may place it; otherwise its first use makes an object for it.
/// </summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>, new()
{
    public static T Instance =>
        Registered ??= Runtime.Scenes.FindAll<T>().FirstOrDefault() ?? SceneObject.Create(typeof(T).Name).Add<T>();

    /// <summary>Whether a live instance is registered. Unlike <see cref="Instance"/>, asking does not make one.</summary>
    public static bool IsInstanceUseful => Registered is not null;

    // One that is destroyed while inactive gets no hook in which to give up its place.
    private static T? Registered
    {
        get => Runtime.State<Slot>().instance is { IsDestroyed: false } live ? live : null;
        set => Runtime.State<Slot>().instance = value;
    }

    protected sealed override void OnCreate()
    {
        if (ClaimOnCreate())
        {
            OnClaimed();
        }
    }

    protected sealed override void OnEnable() => ClaimOnActivate();

    protected sealed override void OnDisable() => ReleaseOnDeactivate();

    /// <summary>The creation hook. It does not run for a second copy, which destroys itself.</summary>
    protected virtual void OnClaimed() { }

    private bool ClaimOnCreate()
    {
        Object.KeepAcrossScenes();
        return ClaimOnActivate();
    }

    private bool ClaimOnActivate()
    {
        if ((Registered ??= (T)this) == this)
        {
            return true;
        }

        Log.Error("The class already has an instance. ");
        Destroy();
        return false;
    }

    private void ReleaseOnDeactivate()
    {
        if (Registered == this)
        {
            Registered = null;
        }
    }

    private sealed class Slot
    {
        public T? instance;
    }
}
