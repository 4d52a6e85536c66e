namespace Letterfall.Game.Framework.Resources;

/// <summary>Something kept in a pool, under the name that it is asked for by.</summary>
public abstract class ObjectBase(string? name, object? target)
{
    public string m_Name { get; } = name ?? "";

    public object m_Target { get; } = target ?? throw new InvalidOperationException($"Target '{name}' is invalid.");

    public DateTime m_LastUseTime { get; internal set; } = Time.LocalNow;

    public int SpawnCount { get; internal set; }

    public bool IsInUse => SpawnCount > 0;

    /// <summary>Whether the pool may release it to stay within its capacity.</summary>
    public virtual bool CustomCanReleaseFlag => true;

    /// <summary>False once the pooled thing was destroyed behind the pool's back.</summary>
    public virtual bool Exists => true;

    protected internal virtual void OnSpawn() { }

    protected internal virtual void OnUnspawn() { }

    protected internal abstract void Release(bool isShutdown);
}
