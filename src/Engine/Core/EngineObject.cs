namespace Kestrin.Engine;

/// <summary>
/// Base of everything that lives in a scene. Once destroyed, an object reads as missing:
/// test with <see cref="Alive"/>, since C#'s null checks cannot see destruction.
/// </summary>
public abstract class EngineObject
{
    public string name = "";

    /// <summary>Set when the object has been destroyed (or queued for destruction).</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True when <paramref name="obj"/> is present and not destroyed.</summary>
    public static bool Alive(EngineObject? obj) => obj is not null && !obj.IsDestroyed;

    /// <summary>True when the delegate's target, if it is an engine object, is still alive.</summary>
    public static bool TargetAlive(Delegate? callback) =>
        callback is not null && (callback.Target is not EngineObject target || !target.IsDestroyed);

    /// <summary>Queues an object or a component for destruction at the end of this frame.</summary>
    public static void Destroy(EngineObject? obj)
    {
        if (!Alive(obj)) return;
        switch (obj)
        {
            case SceneObject so: so.DestroySelf(immediate: false); break;
            case Component c: c.DestroySelf(); break;
        }
    }

    /// <summary>Destroys at once, running the disable and destruction steps inside the call.</summary>
    public static void DestroyImmediate(EngineObject? obj)
    {
        if (!Alive(obj)) return;
        switch (obj)
        {
            case SceneObject so: so.DestroySelf(immediate: true); break;
            case Component c: c.DestroySelf(); break;
        }
    }

    /// <summary>Keeps a root object (or the root of the given object) when the scene is reloaded.</summary>
    public static void DontDestroyOnLoad(EngineObject obj)
    {
        var so = obj as SceneObject ?? (obj as Component)?.sceneObject;
        if (so is null) return;
        var root = so.transform.root.sceneObject;
        root.keepAcrossScenes = true;
    }

    /// <summary>First active component of type T in the loaded objects, in scene order.</summary>
    public static T? FindFirstObjectByType<T>(bool includeInactive = false) where T : Component
    {
        foreach (var root in Runtime.Current.Roots)
        {
            var found = root.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>Every component of type T in the loaded objects, in scene order.</summary>
    public static List<T> FindObjectsByType<T>(bool includeInactive = false) where T : Component
    {
        var list = new List<T>();
        foreach (var root in Runtime.Current.Roots)
            root.GetComponentsInChildren(includeInactive, list);
        return list;
    }

    public override string ToString() => $"{name} ({GetType().Name})";
}
