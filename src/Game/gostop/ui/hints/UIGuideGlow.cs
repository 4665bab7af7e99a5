using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// The glow of a hand card that would take something. It belongs to the card's own picture, not to
/// the marks drawn over the whole row, so the next card of an overlapped row covers it as it covers
/// the card; it is lit while one of its guide states shows.
/// </summary>
public sealed class UIGuideGlow : MonoBehaviour
{
    public Image? m_image;
    public SceneObject?[] m_objStates = [];

    protected override void LateUpdate()
    {
        if (m_image is null) return;
        bool lit = false;
        foreach (var state in m_objStates)
            if (state is not null && state.activeInHierarchy) lit = true;
        if (m_image.enabled != lit) m_image.enabled = lit;
    }
}
