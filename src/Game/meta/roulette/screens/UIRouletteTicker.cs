using Kestrin;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>The wheel's clicks: one tick each time a sector edge passes the pointer, at most one a frame.</summary>
public sealed class UIRouletteTicker : MonoBehaviour
{
    public RectTransform? m_transSpinner;
    public AudioClip? m_audioTick;
    public float m_fDegreesPerTick = 45;

    int m_iLastEdge;

    protected override void OnEnable() => m_iLastEdge = Edge();

    protected override void LateUpdate()
    {
        int edge = Edge();
        if (edge == m_iLastEdge) return;
        m_iLastEdge = edge;
        if (SoundManager.IsInstantiated) SoundManager.Instance!.PlayEffect(m_audioTick);
    }

    // The sectors are centred on multiples of the tick angle, so their edges lie half a sector off; whole turns count as none.
    int Edge()
    {
        if (m_transSpinner is null) return 0;
        int sectors = Math.Max(1, (int)MathF.Round(360 / m_fDegreesPerTick));
        int edge = (int)MathF.Floor(m_transSpinner.localEulerAngles.Z / m_fDegreesPerTick + 0.5f) % sectors;
        return edge < 0 ? edge + sectors : edge;
    }
}
