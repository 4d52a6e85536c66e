namespace Letterfall.Engine.Assets;

/// <summary>A recipe for a tree of scene objects.</summary>
public sealed class Template(Func<SceneObject> build) : IAsset<Template>
{
    /// <summary>A copy that never joins the scene, for reading the template's settings.</summary>
    public SceneObject Prototype => field ??= build();

    static Template? IAsset<Template>.Load(AssetStore store, string path) => store.Templates.GetValueOrDefault(path);

    /// <summary>Builds the tree and puts it in the scene, as a root when there is no parent.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        var instance = build();
        instance.SetParent(parent);
        return instance;
    }
}
