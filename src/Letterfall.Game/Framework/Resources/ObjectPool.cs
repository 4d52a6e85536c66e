namespace Letterfall.Game.Framework.Resources;

/// <summary>Hands each of its objects to one user at a time.</summary>
public sealed class ObjectPool<T>(string name, float autoReleaseInterval, float expireTime)
    where T : ObjectBase
{
    private readonly List<T> objects = [];

    public string Name => name;

    public bool AllowMultiSpawn => false;

    /// <summary>Kept as a setting, like <see cref="ExpireTime"/>. Only the capacity releases objects.</summary>
    public float AutoReleaseInterval => autoReleaseInterval;

    public float ExpireTime => expireTime;

    public int Capacity
    {
        get;
        set
        {
            field = value >= 0 ? value : throw new InvalidOperationException("Capacity is invalid.");
            ReleaseSurplus();
        }
    } = int.MaxValue;

    /// <summary>The first free object of that name, now in use, or null.</summary>
    public T? Spawn(string objectName)
    {
        var free = objects.Find(item => item.m_Name == objectName && item.Exists && !item.IsInUse);
        if (free is not null)
        {
            free.SpawnCount++;
            free.m_LastUseTime = Time.LocalNow;
            free.OnSpawn();
        }

        return free;
    }

    public void Register(T? item, bool spawned)
    {
        objects.Add(item ?? throw new InvalidOperationException("Object is invalid."));
        item.SpawnCount = spawned ? 1 : 0;
        ReleaseSurplus();
    }

    public void Unspawn(object? target)
    {
        if (target is null)
        {
            throw new InvalidOperationException("Target is invalid.");
        }

        var item = objects.Find(candidate => candidate.m_Target == target)
            ?? throw new InvalidOperationException($"Can not find target in object pool '{name}'.");
        if (!item.IsInUse)
        {
            throw new InvalidOperationException("Spawn count is less than 0.");
        }

        item.OnUnspawn();
        item.m_LastUseTime = Time.LocalNow;
        item.SpawnCount--;
    }

    /// <summary>Releases free objects, longest unused first, until the pool is back within its capacity.</summary>
    private void ReleaseSurplus()
    {
        var releasable = objects.Where(item => !item.IsInUse && item.CustomCanReleaseFlag).OrderBy(item => item.m_LastUseTime);
        foreach (var item in releasable.Take(objects.Count - Capacity).ToList())
        {
            objects.Remove(item);
            item.Release(isShutdown: false);
        }
    }
}
