using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// A registered pool of instances of one template: it fills itself to its size at its first frame,
/// hands out the most recently returned instance and grows without limit. Its instances find it
/// by name, so its registered flag must be set.
/// </summary>
public class BehaviourPool<T> : RegisteredBehaviour where T : PooledBehaviour<T>
{
    public string m_szPoolName = "edit pool name";
    public bool m_bCreateAtRoot;
    public Template<T>? m_templateObject;
    public int m_iPoolSize = 20;
    readonly Stack<T> m_stackInactives = new();
    readonly List<T> m_lstActives = new();

    public override string BehaviourKey => m_szPoolName;

    public int activeCount => m_lstActives.Count;
    public int inactiveCount => m_stackInactives.Count;

    protected override void Start() => Initialize(m_templateObject);

    /// <summary>A new instance at the scene root or under the pool; in neither collection yet. None without a template.</summary>
    public T? CreateInstance()
    {
        if (m_templateObject is null) return null;
        var instance = m_templateObject(m_bCreateAtRoot ? null : transform);
        instance.InitInstance(BehaviourKey);
        return instance;
    }

    /// <summary>An inactive instance, or a new one when none is left, activated and recorded as handed out.</summary>
    public T? PopInstance()
    {
        var instance = m_stackInactives.Count > 0 ? m_stackInactives.Pop() : CreateInstance();
        if (instance is null) return null;
        instance.sceneObject.SetActive(true);
        m_lstActives.Add(instance);
        return instance;
    }

    /// <summary>Takes back a handed-out instance; anything else is ignored.</summary>
    public void PushInstance(T? instance)
    {
        if (instance is null || !m_lstActives.Remove(instance)) return;
        m_stackInactives.Push(instance);
        instance.RestoreInstance(m_templateObject);
    }

    /// <summary>Takes back every handed-out instance in hand-out order, so the last handed out comes out first again.</summary>
    public void PushAllInstances()
    {
        foreach (var instance in m_lstActives)
        {
            m_stackInactives.Push(instance);
            instance.RestoreInstance(m_templateObject);
        }
        m_lstActives.Clear();
    }

    /// <summary>Forgets an instance (one being destroyed), keeping the others in their order.</summary>
    public void RemoveInstance(T? instance)
    {
        if (instance is null) return;
        if (!m_lstActives.Remove(instance)) m_stackInactives.Remove(instance);
    }

    /// <summary>Stores the template and fills the inactive stack up to the pool size.</summary>
    public virtual void Initialize(Template<T>? template)
    {
        m_templateObject = template;
        isRegistered = true;
        if (template is null) return;
        while (m_stackInactives.Count < m_iPoolSize)
        {
            var instance = CreateInstance()!;
            m_stackInactives.Push(instance);
            instance.RestoreInstance(null);
        }
    }
}
