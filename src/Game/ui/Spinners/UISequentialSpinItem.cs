using Kestrin.Engine;

namespace Kestrin;

/// <summary>One item of a highlight run, with its highlight and its result mark.</summary>
public class UISequentialSpinItem : MonoBehaviour
{
    public SceneObject? m_objSelected;
    public SceneObject? m_objRewarded;

    public virtual void SetRewarded(bool on) => m_objRewarded?.SetActive(on);

    public virtual void SetSelected(bool on) => m_objSelected?.SetActive(on);
}
