/*
 * Builds object pools and files each under its name, which can be claimed only once per manager.
 */
namespace Letterfall.Game.Framework.Resources;

/// <summary>Makes the named pools. Its object is where their instances are parked.</summary>
public sealed class ObjectPoolManager : SceneSingleton<ObjectPoolManager>
{
    private readonly Dictionary<string, object> pools = [];

    public ObjectPool<T> CreateSingleSpawnObjectPool<T>(
        string name, int capacity = int.MaxValue, float autoReleaseInterval = float.MaxValue, float expireTime = float.MaxValue)
        where T : ObjectBase
    {
        var pool = new ObjectPool<T>(name, autoReleaseInterval, expireTime) { Capacity = capacity };
        // TryAdd keeps the first pool in place, so a repeated name throws even if the object type
        // differs.
        return pools.TryAdd(name, pool) ? pool : throw new InvalidOperationException($"Already exist object pool '{name}'.");
    }
}
