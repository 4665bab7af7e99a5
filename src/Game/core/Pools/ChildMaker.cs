using System.Numerics;
using Kestrin.Engine;

namespace Kestrin;

/// <summary>Makes children from a template under its own object, finds and clears them, and remembers its local position.</summary>
public class ChildMaker : CachedBehaviour
{
    public Template<SceneObject>? m_templateChild;
    Vector3 m_posBackup;

    public int childCount => transform.childCount;

    /// <summary>A new child from the configured template, as its component T; none without a template or without such a component.</summary>
    public T? CreateChild<T>() where T : class => m_templateChild?.Invoke(transform).GetComponent<T>();

    /// <summary>A new child from a component template; none for a missing template.</summary>
    public T? CreateChild<T>(Template<T>? template) where T : Component => template?.Invoke(transform);

    public T? GetChild<T>(int index) where T : class =>
        index < 0 || index >= childCount ? null : transform.GetChild(index).sceneObject.GetComponent<T>();

    /// <summary>Detaches and destroys every child, last first, so <see cref="childCount"/> is 0 at once.</summary>
    public void ClearChildren() => this.SafeDestroyChildren();

    public void BackupPosition() => m_posBackup = transform.localPosition;

    public void RestorePosition() => transform.localPosition = m_posBackup;

    public static ChildMaker? CreateChildMaker(SceneObject? obj, Template<SceneObject>? template)
    {
        if (!Alive(obj) || template is null) return null;
        return obj!.AddComponent(new ChildMaker { m_templateChild = template });
    }
}
