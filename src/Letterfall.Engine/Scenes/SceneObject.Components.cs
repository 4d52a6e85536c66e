namespace Letterfall.Engine.Scenes;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Attaches a component. In the scene it is created at once, with the settings that it arrives with.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        components.Add(component);
        component.EnsureCreated();
        component.SyncRunning();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T? TryGet<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>A component that the template promises, on this object or on the descendant at a path.</summary>
    public T Get<T>(string path = "")
        where T : class =>
        Find(path).TryGet<T>() ?? throw new InvalidOperationException($"{Find(path).Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => TryGet<T>() ?? Add<T>();

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? TryGetInParents<T>()
        where T : class => TryGet<T>() ?? Parent?.TryGetInParents<T>();

    /// <summary>Every such component on this object and below it, active or not, parents first.</summary>
    public List<T> GetAllInChildren<T>()
        where T : class
    {
        List<T> found = [];
        Collect(found);
        return found;
    }

    internal void Detach(Component component)
    {
        // A destroyed object keeps its components, so that code which comes late still finds them.
        if (!IsDestroyed)
        {
            components.Remove(component);
        }
    }

    private void Collect<T>(List<T> found)
    {
        found.AddRange(components.OfType<T>());
        foreach (var child in children)
        {
            child.Collect(found);
        }
    }
}
