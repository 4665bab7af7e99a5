/*
 * Keeps each behaviour's life steps in line with the active state of the tree. SetActive and
 * AddComponent lead to RefreshBehaviour, which compares the wanted state with enabledNow and runs
 * Awake, OnEnable or OnDisable under Runtime.Guard, while Start is queued for the frame loop.
 * Destruction is handed to Runtime, which runs the closing steps and calls back into
 * RemoveComponent. Lookups walk the tree afresh on every call.
 */
namespace Kestrin.Engine;

/// <summary>
/// A node of the scene tree: a name, an own active flag, a rectangle transform with parent and
/// ordered children (sibling order is draw order), and its components.
/// A new object without a parent joins the current scene's roots.
/// </summary>
public sealed class SceneObject : EngineObject
{
    public readonly RectTransform transform;
    internal readonly List<Component> components = new();
    bool m_activeSelf = true;
    /// <summary>
    /// Read by Runtime.DestroyScene on roots alone, so setting it on a child does not save that
    /// child.
    /// </summary>
    internal bool keepAcrossScenes;
    public int layer;
    public string tag = "";

    public SceneObject(string name = "Object", RectTransform? parent = null)
    {
        this.name = name;
        transform = new RectTransform(this);
        if (parent is not null) transform.SetParent(parent, false);
        else Runtime.Current.AddRoot(this);
    }

    public bool activeSelf => m_activeSelf;

    public bool activeInHierarchy
    {
        get
        {
            if (IsDestroyed) return false;
            for (var t = transform; t is not null; t = t.parent)
                if (!t.sceneObject.m_activeSelf) return false;
            return true;
        }
    }

    public void SetActive(bool value)
    {
        if (m_activeSelf == value || IsDestroyed) return;
        // Under an inactive ancestor only the flag changes. With the parent off, SetActive(true)
        // on a child runs no steps; turning the parent on later reaches it through
        // PropagateActive.
        bool parentActive = transform.parent is null || transform.parent.sceneObject.activeInHierarchy;
        m_activeSelf = value;
        if (parentActive) PropagateActive(value);
    }

    /// <summary>Tells this object's subtree that its active-in-tree state became <paramref name="nowActive"/>.</summary>
    internal void PropagateActive(bool nowActive)
    {
        // Walks copies, as a step may add or remove components or children.
        foreach (var c in components.ToArray())
            if (c is Behaviour b) RefreshBehaviour(b, nowActive);
        foreach (var child in transform.children.ToArray())
            if (child.sceneObject.m_activeSelf) child.sceneObject.PropagateActive(nowActive);
    }

    internal void RefreshBehaviour(Behaviour b) => RefreshBehaviour(b, activeInHierarchy);

    internal void RefreshBehaviour(Behaviour b, bool objectActive)
    {
        if (b.IsDestroyed) return;
        if (objectActive && !b.awoken)
        {
            // Set before Awake runs, so a nested refresh from inside it cannot run it twice.
            b.awoken = true;
            long start = FrameCosts.Start();
            Runtime.Current.Register(b);
            Runtime.Current.Guard(b, static x => x.Awake());
            FrameCosts.Add(FrameCost.FirstUse, start, b);
            // Awake may have destroyed or deactivated the object, which makes objectActive stale.
            if (b.IsDestroyed || !activeInHierarchy) return;
        }
        bool want = objectActive && b.enabled && b.awoken;
        // Repeated refreshes end here, so OnEnable and OnDisable alternate.
        if (want == b.enabledNow) return;
        b.enabledNow = want;
        if (want)
        {
            Runtime.Current.Guard(b, static x => x.OnEnable());
            // RunStarts drops a behaviour that is disabled when its turn comes, so enabling it
            // again must queue it again.
            if (!b.started) Runtime.Current.QueueStart(b);
        }
        else
        {
            // Routines end when the object goes inactive; clearing enabled alone leaves them
            // running.
            if (!objectActive) b.StopAllCoroutines();
            Runtime.Current.Guard(b, static x => x.OnDisable());
        }
    }

    /// <summary>Adds a new component; its creation step runs inside the call when the object is active.</summary>
    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Adds a component made (and filled) by the caller.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        // RemoveComponent leaves owner set, so a removed component is refused here too.
        if (component.owner is not null) throw new InvalidOperationException("component already attached");
        component.owner = this;
        component.name = name;
        components.Add(component);
        // Comes last because Awake may run inside and look up its owner or sibling components.
        if (component is Behaviour b) RefreshBehaviour(b);
        return component;
    }

    internal void RemoveComponent(Component c)
    {
        components.Remove(c);
        c.IsDestroyed = true;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    /// <summary>
    /// Appends in the order added, without clearing the caller's list.
    /// </summary>
    public void GetComponents<T>(List<T> into) where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) into.Add(t);
    }

    /// <summary>
    /// Depth first: own components, then each child's whole subtree in sibling order.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in transform.children)
        {
            var found = child.sceneObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        GetComponentsInChildren(includeInactive, list);
        return list;
    }

    public void GetComponentsInChildren<T>(bool includeInactive, List<T> into) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        GetComponents(into);
        foreach (var child in transform.children)
            child.sceneObject.GetComponentsInChildren(includeInactive, into);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t is not null; t = t.parent)
        {
            var found = t.sceneObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    internal void DestroySelf(bool immediate)
    {
        // The queued way leaves the object active and findable until Runtime flushes the queue
        // late in the frame.
        if (immediate) Runtime.Current.DestroyNow(this);
        else Runtime.Current.QueueObjectDestroy(this);
    }
}
