using System.Numerics;
using Kestrin.Engine;

namespace Kestrin;

/// <summary>
/// Shows a fade at each edge of a clipped view beyond which some of <see cref="m_rtContent"/>'s
/// rows or buttons lie, so that a list cut at its edge reads as one that scrolls on; at an edge
/// with nothing beyond, the fade hides. The view is this object's rectangle.
/// </summary>
public sealed class EdgeFades : MonoBehaviour
{
    public RectTransform? m_rtContent;

    /// <summary>The fades at the top (or left) and at the bottom (or right) edge.</summary>
    public SceneObject? m_objStart, m_objEnd;

    public bool m_bHorizontal;

    readonly Vector3[] m_corners = new Vector3[4];

    protected override void LateUpdate() => Refresh();

    public void Refresh()
    {
        if (m_rtContent is null) return;
        var view = transform.rect;
        float min = float.MaxValue, max = float.MinValue;
        foreach (var child in m_rtContent.Children)
        {
            if (!child.sceneObject.activeSelf) continue;
            child.GetWorldCorners(m_corners);
            foreach (var corner in m_corners)
            {
                var local = transform.InverseTransformPoint(corner);
                float v = m_bHorizontal ? local.X : local.Y;
                min = MathF.Min(min, v);
                max = MathF.Max(max, v);
            }
        }
        bool any = min <= max;
        // Past the start: above the top edge, or left of the left edge.
        bool start = any && (m_bHorizontal ? min < view.xMin - 1 : max > view.yMax + 1);
        bool end = any && (m_bHorizontal ? max > view.xMax + 1 : min < view.yMin - 1);
        Show(m_objStart, start);
        Show(m_objEnd, end);
    }

    static void Show(SceneObject? so, bool shown)
    {
        if (so is not null && !so.IsDestroyed && so.activeSelf != shown) so.SetActive(shown);
    }
}
