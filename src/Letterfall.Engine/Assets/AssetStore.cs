using Letterfall.Engine.Storage;

namespace Letterfall.Engine.Assets;

/// <summary>Assets by path: the files under <c>Assets/Bundles/</c>, named without their extension, and the templates.</summary>
public sealed class AssetStore : IDisposable
{
    private readonly Dictionary<(Type, string), object> loaded = [];
    private readonly Dictionary<string, Template> templates = [];
    private readonly string bundleFolder;

    internal AssetStore(string assetFolder) => bundleFolder = Path.Combine(assetFolder, "Bundles");

    /// <summary>Answers a request for the atlas with a given tag.</summary>
    public Func<string, SpriteAtlas?>? AtlasRequested { get; set; }

    public IReadOnlyDictionary<string, Template> Templates => templates;

    public void AddTemplate(string path, Func<SceneObject> build) => templates.Add(path, new Template(build));

    /// <summary>The asset, or null when it is missing or damaged. Damage is logged.</summary>
    public T? Load<T>(string path)
        where T : class, IAsset<T>
    {
        if (loaded.TryGetValue((typeof(T), path), out var known))
        {
            return (T)known;
        }

        try
        {
            var asset = T.Load(this, path);
            if (asset is not null && T.IsShared)
            {
                loaded[(typeof(T), path)] = asset;
            }

            return asset;
        }
        catch (Exception exception) when (exception.IsFileFailure() || exception is InvalidDataException)
        {
            EngineLog.Write(LogLevel.Error, $"The asset {path} could not be read: {exception.Message}");
            return null;
        }
    }

    /// <summary>Hands the asset over at the start of the next frame.</summary>
    public void LoadAsync<T>(string path, Action<T?> done)
        where T : class, IAsset<T> => Runtime.MainThread.Post(() => done(Load<T>(path)));

    public SpriteAtlas? RequestAtlas(string tag) => AtlasRequested?.Invoke(tag);

    /// <summary>The content of an asset's file, or null when there is no such file.</summary>
    public byte[]? ReadFile(string path, string extension) =>
        FindFile(path, extension) is { } file ? File.ReadAllBytes(file) : null;

    public void Dispose()
    {
        foreach (var asset in loaded.Values.OfType<IDisposable>())
        {
            asset.Dispose();
        }
    }

    internal string? FindFile(string path, string extension)
    {
        var file = Path.Combine(bundleFolder, path + extension);
        return File.Exists(file) ? file : null;
    }

    internal bool HasFolder(string path) => Directory.Exists(Path.Combine(bundleFolder, path));
}
