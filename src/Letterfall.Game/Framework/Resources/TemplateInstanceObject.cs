namespace Letterfall.Game.Framework.Resources;

/// <summary>A pooled scene object. While nobody uses it, it is parked, inactive, under the pool manager.</summary>
public sealed class TemplateInstanceObject(string path, SceneObject? target, bool canRealeaseFlag) : ObjectBase(path, target)
{
    public override bool CustomCanReleaseFlag => canRealeaseFlag;

    public override bool Exists => !Instance.IsDestroyed;

    private SceneObject Instance => (SceneObject)m_Target;

    /// <summary>A parked instance of the template, or else a new one that joins the pool.</summary>
    internal static SceneObject Obtain(ObjectPool<TemplateInstanceObject> pool, string path, bool useCache, bool canRelease)
    {
        var pooled = pool.Spawn(path);
        if (pooled is null)
        {
            pooled = new TemplateInstanceObject(path, ResourcesManager.Instance.Instantiate(path, null, useCache), canRelease);
            pool.Register(pooled, spawned: true);
        }

        return pooled.Instance;
    }

    protected internal override void OnSpawn() => Instance.Active = true;

    protected internal override void OnUnspawn()
    {
        // A tween left running would go on moving the object for its next user.
        Instance.KillTweens();
        Instance.Active = false;
        Instance.SetParent(ObjectPoolManager.Instance.Object);
    }

    protected internal override void Release(bool isShutdown) => Instance.Destroy();
}
