using Kestrin.Engine;

namespace Kestrin;

/// <summary>Activation of the objects of components and removal of a component's children.</summary>
public static class BehaviourExtensions
{
    public static void SetActiveAll(this IEnumerable<Component?>? components, bool active)
    {
        if (components is null) return;
        foreach (var component in components) component.SafeSetActive(active);
    }

    /// <summary>Shows only the object of the component at the index and hides the others.</summary>
    public static void SetActiveIndex(this IReadOnlyList<Component?>? components, int index)
    {
        if (components is null) return;
        for (int i = 0; i < components.Count; i++) components[i].SafeSetActive(i == index);
    }

    /// <summary>Detaches and destroys every child of the component's object, so it has none at once.</summary>
    public static void SafeDestroyChildren(this Component? component)
    {
        if (!EngineObject.Alive(component)) return;
        var transform = component!.transform;
        for (int i = transform.childCount - 1; i >= 0; i--)
        {
            var child = transform.GetChild(i);
            child.SetParent(null, false);
            EngineObject.Destroy(child.sceneObject);
        }
    }
}
