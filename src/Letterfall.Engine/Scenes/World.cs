namespace Letterfall.Engine.Scenes;

/// <summary>The scene tree of a run, and the lists of components that each frame visits.</summary>
internal sealed class World
{
    private readonly Queue<Component> waitingToStart = new();
    private readonly ComponentList updating = new();
    private readonly ComponentList lateUpdating = new();

    public World() => Root = SceneObject.CreateWorldRoot(this);

    public SceneObject Root { get; }

    public CanvasStack Canvases { get; } = new();

    public LayoutPass Layouts { get; } = new();

    /// <summary>Follows a component that began or ceased to run.</summary>
    public void Track(Component component, bool needsStart, bool updates, bool lateUpdates)
    {
        if (needsStart && component.IsRunning)
        {
            waitingToStart.Enqueue(component);
        }

        if (updates)
        {
            updating.SetListed(component, component.IsRunning);
        }

        if (lateUpdates)
        {
            lateUpdating.SetListed(component, component.IsRunning);
        }
    }

    public void StartNewComponents()
    {
        while (waitingToStart.TryDequeue(out var component))
        {
            component.EnsureStarted();
        }
    }

    public void Update() => updating.Visit(static component => component.NotifyUpdate());

    public void LateUpdate() => lateUpdating.Visit(static component => component.NotifyLateUpdate());

    /// <summary>A list that may change while it is walked: leavers become holes, and joiners wait for the next walk.</summary>
    private sealed class ComponentList
    {
        private readonly List<Component?> items = [];

        public void SetListed(Component component, bool listed)
        {
            if (listed)
            {
                items.Add(component);
            }
            else
            {
                items[items.IndexOf(component)] = null;
            }
        }

        public void Visit(Action<Component> visit)
        {
            for (int i = 0, count = items.Count; i < count; i++)
            {
                if (items[i] is { } component)
                {
                    EngineLog.Guard(component, visit);
                }
            }

            items.RemoveAll(static item => item is null);
        }
    }
}
