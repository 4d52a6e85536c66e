namespace Letterfall.Engine.Scenes;

/// <summary>Scenes by name. A scene is a set of root objects that come and go together.</summary>
public sealed class SceneLoader
{
    private readonly Dictionary<string, Func<SceneObject[]>> builders = [];

    /// <summary>The scene loaded last. New roots belong to it.</summary>
    public string? ActiveScene { get; private set; }

    public IReadOnlyList<SceneObject> Roots => Runtime.Run.World.Root.Children;

    public void Add(string name, Func<SceneObject[]> build) => builders.Add(name, build);

    public void Load(string name)
    {
        ActiveScene = name;
        foreach (var root in builders[name]())
        {
            root.SetParent(null);
        }
    }

    /// <summary>Loads the scene at the start of the next frame.</summary>
    public Task LoadAsync(string name) => NextFrame(() => Load(name));

    /// <summary>Destroys the scene's roots at the start of the next frame.</summary>
    public Task UnloadAsync(string name) =>
        NextFrame(() => Roots.Where(root => root.SceneName == name).ToList().ForEach(root => root.Destroy()));

    /// <summary>Every such component on an active object, in tree order.</summary>
    public List<T> FindAll<T>()
        where T : Component => Runtime.Run.World.Root.GetAllInChildren<T>().FindAll(component => component.Object.ActiveInTree);

    private static Task NextFrame(Action work)
    {
        var done = new TaskCompletionSource();
        Runtime.MainThread.Post(() =>
        {
            work();
            done.SetResult();
        });
        return done.Task;
    }
}
