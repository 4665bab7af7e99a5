using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// Base of a component that a pool owns: it knows its pool by name and hands itself back with
/// <see cref="BackToPool"/>. Destroying one that belongs to a pool is reported and the pool forgets it.
/// </summary>
public abstract class PooledBehaviour<T> : CachedBehaviour where T : PooledBehaviour<T>
{
    protected string m_szPoolName = "";
    protected bool m_bInPool;

    public string poolName => m_szPoolName;
    public bool isInPool => m_bInPool;

    /// <summary>Hands this instance back to the pool registered under its pool name; nothing without one.</summary>
    public void BackToPool() => FindPool()?.PushInstance((T)this);

    /// <summary>Called by the pool when it creates the instance.</summary>
    public void InitInstance(string poolName)
    {
        sceneObject.SetActive(false);
        m_szPoolName = poolName;
        m_bInPool = true;
    }

    /// <summary>Called by the pool when it takes the instance back.</summary>
    public void RestoreInstance(Template<T>? template)
    {
        sceneObject.SetActive(false);
        m_bInPool = true;
        RestoreDefault(template);
    }

    /// <summary>Forgets the pool name, so the instance no longer finds its pool.</summary>
    public void DelInstance() => m_szPoolName = "";

    /// <summary>Resets the instance each time it goes back to its pool; the template is none while the pool fills itself.</summary>
    protected virtual void RestoreDefault(Template<T>? template) { }

    BehaviourPool<T>? FindPool() => RegisteredBehaviour.GetCachedBehaviour<BehaviourPool<T>>(m_szPoolName);

    protected override void OnApplicationQuit() => m_bInPool = false;

    protected override void OnDestroy()
    {
        if (!m_bInPool) return;
        var pool = FindPool();
        if (pool is null) return;
        Log.Warning($"Do not Destroy ManagedObject - '{sceneObject.name}'. use ObjectPoolManager.PushInstance().");
        pool.RemoveInstance((T)this);
    }
}
