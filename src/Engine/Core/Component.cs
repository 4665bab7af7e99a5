/*
 * Links a component to its scene object through owner; the transforms and component lookups go
 * through sceneObject, so they throw while owner is null.
 */
namespace Kestrin.Engine;

/// <summary>A part attached to a scene object. Plain components have no lifecycle; see <see cref="Behaviour"/>.</summary>
public abstract class Component : EngineObject
{
    internal SceneObject? owner;

    public SceneObject sceneObject => owner ?? throw new InvalidOperationException("component is not attached");
    public RectTransform transform => sceneObject.transform;
    public RectTransform rectTransform => sceneObject.transform;

    public T? GetComponent<T>() where T : class => sceneObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => sceneObject.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => sceneObject.GetComponentInParent<T>();

    /// <summary>
    /// Removes the component within the call, whereas Behaviour overrides this to queue itself with
    /// the runtime. An already destroyed component is left alone.
    /// </summary>
    internal virtual void DestroySelf()
    {
        if (IsDestroyed) return;
        owner?.RemoveComponent(this);
    }
}
