namespace Letterfall.Engine.Assets;

/// <summary>Something that the <see cref="AssetStore"/> can load by path.</summary>
public interface IAsset<TSelf>
    where TSelf : class, IAsset<TSelf>
{
    /// <summary>Whether one copy serves the whole run. An asset that its users change is read afresh each time.</summary>
    static virtual bool IsShared => true;

    /// <summary>Reads the asset, or returns null when there is none of this kind at the path.</summary>
    static abstract TSelf? Load(AssetStore store, string path);
}
