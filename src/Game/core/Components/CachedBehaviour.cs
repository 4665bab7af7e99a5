using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// Base of most components: fetches its scene object and transform once and keeps them,
/// fetching again only when the kept one is missing or destroyed.
/// </summary>
public abstract class CachedBehaviour : MonoBehaviour
{
    SceneObject? m_sceneObject;
    RectTransform? m_transform;

    public new SceneObject sceneObject
    {
        get
        {
            if (!Alive(m_sceneObject)) m_sceneObject = base.sceneObject;
            return m_sceneObject!;
        }
    }

    public new RectTransform transform
    {
        get
        {
            if (m_transform is null || !Alive(m_transform.sceneObject)) m_transform = base.transform;
            return m_transform;
        }
    }
}
