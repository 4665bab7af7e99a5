namespace Kestrin.Engine;

/// <summary>
/// Finds the object that handles an event (the hit object or its nearest ancestor with an enabled
/// handler) and calls every enabled handler on it. A handler that throws is logged and the frame goes on.
/// </summary>
public static class ExecuteEvents
{
    /// <summary>Nearest object from <paramref name="start"/> upwards with an enabled handler of type T.</summary>
    public static SceneObject? GetEventHandler<T>(SceneObject? start) where T : class, IEventSystemHandler
    {
        if (!EngineObject.Alive(start)) return null;
        for (var t = start!.transform; t is not null; t = t.parent)
            if (HasHandler<T>(t.sceneObject)) return t.sceneObject;
        return null;
    }

    public static bool HasHandler<T>(SceneObject obj) where T : class, IEventSystemHandler
    {
        foreach (var c in obj.components)
            if (c is T && Usable(c)) return true;
        return false;
    }

    /// <summary>Calls <paramref name="call"/> on each enabled handler of type T on <paramref name="target"/>; false when there was none.</summary>
    public static bool Execute<T>(SceneObject? target, Action<T> call) where T : class, IEventSystemHandler
    {
        if (!EngineObject.Alive(target) || !target!.activeInHierarchy) return false;
        bool any = false;
        foreach (var c in target.components.ToArray())
        {
            if (c is not T handler || !Usable(c)) continue;
            any = true;
            try
            {
                call(handler);
            }
            catch (Exception e)
            {
                Runtime.Current.ReportException(e, $"{c.GetType().Name} ({typeof(T).Name})");
            }
        }
        return any;
    }

    /// <summary>Executes on the nearest handler from <paramref name="start"/> upwards and returns the object that handled it.</summary>
    public static SceneObject? ExecuteHierarchy<T>(SceneObject? start, Action<T> call) where T : class, IEventSystemHandler
    {
        var target = GetEventHandler<T>(start);
        if (target is not null) Execute(target, call);
        return target;
    }

    static bool Usable(Component c) => !c.IsDestroyed && (c is not Behaviour b || b.isActiveAndEnabled);
}
