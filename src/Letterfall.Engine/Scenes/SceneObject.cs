namespace Letterfall.Engine.Scenes;

/// <summary>
/// A node of the scene tree: a name, a rectangle, children and components. A new one is a draft that nothing sees. It
/// joins the scene, with all below it, when it gets a parent that is in the scene or is made a root.
/// </summary>
public sealed partial class SceneObject(string name)
{
    private readonly List<SceneObject> children = [];
    private SceneObject? parent;
    private bool isWorldRoot;

    public string Name { get; set; } = name;

    /// <summary>Null for a root of the scene, and for the top of a draft.</summary>
    public SceneObject? Parent => parent is { isWorldRoot: false } ? parent : null;

    /// <summary>In drawing order: later children cover earlier ones.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The object's own switch. An inactive object hides and stops everything below it.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Refresh();
            }
        }
    } = true;

    /// <summary>Whether it is in the scene, and it and all its ancestors are active.</summary>
    public bool ActiveInTree { get; private set; }

    /// <summary>A destroyed object can still be read and written, to no effect.</summary>
    public bool IsDestroyed { get; private set; }

    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (parent is not null)
            {
                parent.children.Remove(this);
                parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
                InvalidateLayout();
            }
        }
    }

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The scene that a root goes away with, or null when it outlives every scene.</summary>
    internal string? SceneName { get; private set; }

    internal World? World { get; private set; }

    /// <summary>Makes an empty object in the scene, as a root when there is no parent.</summary>
    public static SceneObject Create(string name, SceneObject? parent = null)
    {
        var created = new SceneObject(name);
        created.SetParent(parent);
        return created;
    }

    /// <summary>Makes it the last child of another object, or a root. Its local values stay, unless asked otherwise.</summary>
    public void SetParent(SceneObject? newParent, bool keepWorldPlacement = false)
    {
        newParent ??= Runtime.Run.World.Root;
        if (newParent.IsDestroyed)
        {
            Destroy();
        }

        if (IsDestroyed || newParent == parent)
        {
            // The caller may go on to reset the position, which a layout then has to put right.
            InvalidateLayout();
            return;
        }

        if (newParent.IsWithin(this))
        {
            throw new InvalidOperationException($"{Path} cannot be put inside itself.");
        }

        var placement = keepWorldPlacement ? WorldPlacement : default;
        parent?.children.Remove(this);
        parent = newParent;
        parent.children.Add(this);
        SceneName = parent.isWorldRoot ? Runtime.Scenes.ActiveScene : null;
        if (keepWorldPlacement)
        {
            WorldPlacement = placement;
        }

        Refresh();
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    /// <summary>Lets a root outlive the scene that it was made in.</summary>
    public void KeepAcrossScenes() => SceneName = null;

    /// <summary>The object at a path of names such as "Top/Gold/Text" (".." is the parent), active or not, or null.</summary>
    public SceneObject? TryFind(string path)
    {
        var found = this;
        foreach (var step in path.AsSpan().Split('/'))
        {
            var stepName = path.AsSpan(step);
            found = stepName.IsEmpty ? found : stepName is ".." ? found?.Parent : found?.Child(stepName);
        }

        return found;
    }

    /// <summary>The descendant at a path that the template promises.</summary>
    public SceneObject Find(string path) => TryFind(path) ?? throw new InvalidOperationException($"{Path} has no child {path}.");

    /// <summary>Whether it is the given object or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (parent?.IsWithin(ancestor) ?? false);

    /// <summary>
    /// Copies the object and all below it. Components take over their public settings, with references into the copied tree
    /// pointing at the copies; private state and event listeners start afresh.
    /// </summary>
    public SceneObject Clone(SceneObject? newParent)
    {
        var copy = Cloner.Copy(this);
        copy.SetParent(newParent);
        return copy;
    }

    /// <summary>Removes the object and all below it from the scene, at once and for good.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        Refresh();
        DestroyChildren();
        foreach (var component in components.ToArray())
        {
            component.Destroy();
        }

        parent?.children.Remove(this);
        parent = null;
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.Destroy();
        }
    }

    public override string ToString() => Path;

    internal static SceneObject CreateWorldRoot(World world) =>
        new("") { isWorldRoot = true, ActiveInTree = true, World = world };

    internal void InvalidateLayout() => World?.Layouts.Invalidate();

    private SceneObject? Child(ReadOnlySpan<char> childName)
    {
        foreach (var child in children)
        {
            if (childName.SequenceEqual(child.Name))
            {
                return child;
            }
        }

        return null;
    }

    /// <summary>
    /// Brings the subtree in line with its place in the tree. All flags change before any component hears of it.
    /// </summary>
    private void Refresh()
    {
        InvalidateLayout();
        if (!IsOutOfLine)
        {
            return;
        }

        List<Component> affected = [];
        Align(affected);
        InvalidateLayout();
        affected.ForEach(static component => component.EnsureCreated());
        affected.ForEach(static component => component.SyncRunning());
    }

    private bool ShouldBeActive => Active && !IsDestroyed && parent is { ActiveInTree: true };

    private bool IsOutOfLine => ActiveInTree != ShouldBeActive || (World is null && parent?.World is not null);

    private void Align(List<Component> affected)
    {
        World ??= parent?.World;
        ActiveInTree = ShouldBeActive;
        foreach (var child in children)
        {
            if (child.IsOutOfLine)
            {
                child.Align(affected);
            }
        }

        affected.AddRange(components);
    }
}
