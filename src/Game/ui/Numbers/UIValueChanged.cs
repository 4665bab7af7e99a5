using System.Globalization;
using Kestrin.Engine;
using SkiaSharp;

namespace Kestrin;

/// <summary>A short-lived label that shows a gain as "+" and the number, then removes its own object after its life of game time.</summary>
public sealed class UIValueChanged : MonoBehaviour
{
    public SceneObject? m_objDiff;
    public Text? m_txtDiff;
    public SKColor m_colIncrease = new(0, 255, 0);
    public float m_fLifeDuration = 2;
    float m_fDeadTime;

    /// <summary>Shows a gain (a loss or no change hides the label); call it before the object's first frame.</summary>
    public void SetDiffValue(long difference)
    {
        m_fDeadTime = Time.time + m_fLifeDuration;
        if (difference <= 0)
        {
            m_objDiff?.SetActive(false);
            return;
        }
        m_objDiff?.SetActive(true);
        if (!Alive(m_txtDiff)) return;
        m_txtDiff!.color = m_colIncrease;
        m_txtDiff.text = "+" + difference.ToString(CultureInfo.InvariantCulture);
    }

    protected override void Update()
    {
        if (m_fDeadTime >= Time.time) return;
        m_fDeadTime = float.MaxValue;
        Destroy(sceneObject);
    }
}
