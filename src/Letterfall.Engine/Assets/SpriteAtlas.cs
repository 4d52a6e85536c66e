namespace Letterfall.Engine.Assets;

/// <summary>A folder of sprites that are asked for by name.</summary>
public sealed class SpriteAtlas(AssetStore store, string folder) : IAsset<SpriteAtlas>
{
    static SpriteAtlas? IAsset<SpriteAtlas>.Load(AssetStore store, string path) =>
        store.HasFolder(path) ? new(store, path) : null;

    public Sprite? GetSprite(string name) => store.Load<Sprite>($"{folder}/{name}");
}
