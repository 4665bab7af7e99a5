using Kestrin.Engine;

namespace Kestrin;

/// <summary>Removes its object (or only hides it) a while after it is enabled, in scaled game time.</summary>
public class DestroyTimer : MonoBehaviour
{
    public float m_fTime = 1;
    public bool m_bDisable;
    float m_fDestroyTime;

    protected override void OnEnable() => m_fDestroyTime = Time.time + m_fTime;

    protected override void Update()
    {
        if (m_fDestroyTime >= Time.time) return;
        m_fDestroyTime = float.MaxValue;
        if (m_bDisable) sceneObject.SetActive(false);
        else Destroy(sceneObject);
    }
}
