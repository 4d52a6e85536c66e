namespace Letterfall.Game.Framework.Resources;

/// <summary>Loads assets and instantiates templates by path, and keeps the pool of board cells.</summary>
public sealed class ResourcesManager : Singleton<ResourcesManager>
{
    private readonly Dictionary<string, Template?> templatePool = [];
    private ObjectPool<TemplateInstanceObject> cellTemplatePool = null!;

    public void Init(int capacity)
    {
        Runtime.Assets.AtlasRequested = tag => Load<SpriteAtlas>("Atlas/" + tag);
        cellTemplatePool = ObjectPoolManager.Instance.CreateSingleSpawnObjectPool<TemplateInstanceObject>("Cell Prefab Pool");
        templatePool.EnsureCapacity(capacity);
    }

    /// <summary>The asset, or null when it is missing or of another type.</summary>
    public T? Load<T>(string path)
        where T : class, IAsset<T> => Runtime.Assets.Load<T>(path);

    /// <summary>A new instance of a template, or null when there is no such template.</summary>
    public SceneObject? Instantiate(string path, SceneObject? parent = null, bool useCache = true)
    {
        if (!useCache || !templatePool.TryGetValue(path, out var template))
        {
            template = Load<Template>(path);
            if (useCache)
            {
                templatePool[path] = template;
            }
        }

        return template?.Instantiate(parent);
    }

    /// <summary>Hands over the instance in a later frame; null when the template is missing or the parent has gone.</summary>
    public void InstantiateAsync(string path, SceneObject parent, Action<SceneObject?> callback)
    {
        if (parent.IsDestroyed)
        {
            callback(null);
            return;
        }

        Runtime.Assets.LoadAsync<Template>(path, template => callback(parent.IsDestroyed ? null : template?.Instantiate(parent)));
    }

    public SceneObject LoadCellTemplate(string path) =>
        TemplateInstanceObject.Obtain(cellTemplatePool, path, useCache: true, canRelease: false);

    public void UnloadCellTemplate(SceneObject cell) => cellTemplatePool.Unspawn(cell);
}
