using Kestrin.Engine;

namespace Dalmoria;

/// <summary>A small count on a side's strip (goes, shakes, ppeoks): one look at zero, another above it.</summary>
public sealed class UITextCounter : MonoBehaviour
{
    public SceneObject? m_objDisabled;
    public bool m_bHideDisabled;
    public SceneObject? m_objEnabled;
    public Text? m_txtCount;
    public bool m_bHideCount;

    public void SetCounter(int iCount)
    {
        if (m_bHideDisabled) m_objDisabled?.SetActive(iCount <= 0);
        m_objEnabled?.SetActive(iCount > 0);
        if (m_txtCount is null) return;
        if (m_bHideCount) m_txtCount.sceneObject.SetActive(iCount > 0);
        m_txtCount.text = iCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
