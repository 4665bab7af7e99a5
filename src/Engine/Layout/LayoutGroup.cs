using System.Numerics;

namespace Kestrin.Engine;

/// <summary>
/// Base of the layouts that place their active children (those not ignoring layout): padding,
/// child alignment, and the sizes it reports for its own object from what the children need.
/// With a <see cref="glideRate"/> the children ease from where they were drawn to their new
/// places instead of taking them at once, so a row that gains or loses a member closes up smoothly.
/// </summary>
public abstract class LayoutGroup : MonoBehaviour, ILayoutElement, ILayoutController
{
    public RectOffset padding;
    public TextAnchor childAlignment = TextAnchor.UpperLeft;

    /// <summary>How fast a child closes the gap to its laid-out place, per second; 0 puts it there at once.</summary>
    public float glideRate;

    /// <summary>Whether a child stood short of its place after the last pass.</summary>
    public bool isGliding { get; private set; }

    /// <summary>Gaps smaller than this (in units) are closed at once.</summary>
    public const float GLIDE_SNAP = 0.5f;

    protected readonly List<RectTransform> rectChildren = new();
    // Where each child stood before this pass placed it, and the frame of the last glide step.
    readonly List<Vector3> m_drawn = new();
    int m_glideFrame = -1;
    readonly float[] m_totalMin = new float[2], m_totalPreferred = new float[2], m_totalFlexible = new float[2];

    public float minWidth => m_totalMin[0];
    public float preferredWidth => m_totalPreferred[0];
    public float flexibleWidth => m_totalFlexible[0];
    public float minHeight => m_totalMin[1];
    public float preferredHeight => m_totalPreferred[1];
    public float flexibleHeight => m_totalFlexible[1];
    public int layoutPriority => 0;

    // A layout needs the pass that settles it; like a canvas and its renderer, it brings it along.
    protected internal override void OnEnable() => LayoutSystem.Install();

    public virtual void CalculateLayoutInputHorizontal()
    {
        rectChildren.Clear();
        foreach (var child in rectTransform.children)
            if (child.sceneObject.activeSelf && !child.sceneObject.IsDestroyed && !LayoutUtility.IgnoresLayout(child))
                rectChildren.Add(child);
        m_drawn.Clear();
        if (glideRate > 0)
            foreach (var child in rectChildren) m_drawn.Add(child.localPosition);
    }

    /// <summary>
    /// After the pass has placed the children, moves each one only part of the way from where it
    /// stood; the layout puts it at its true place again next frame, and the next step goes on from
    /// here. A child that joined stood where it was drawn before, so it too eases in. A second pass
    /// in the same frame takes no further step.
    /// </summary>
    internal void Glide()
    {
        isGliding = false;
        if (glideRate <= 0 || m_drawn.Count != rectChildren.Count) return;
        float k = m_glideFrame == Time.frameCount ? 0 : 1f - MathF.Exp(-glideRate * Time.unscaledDeltaTime);
        m_glideFrame = Time.frameCount;
        for (int i = 0; i < rectChildren.Count; i++)
        {
            var child = rectChildren[i];
            var target = child.localPosition;
            var drawn = m_drawn[i];
            var p = Vector2.Lerp(new Vector2(drawn.X, drawn.Y), new Vector2(target.X, target.Y), k);
            if (Vector2.DistanceSquared(p, new Vector2(target.X, target.Y)) < GLIDE_SNAP * GLIDE_SNAP) continue;
            child.localPosition = new Vector3(p, target.Z);
            isGliding = true;
        }
    }

    public abstract void CalculateLayoutInputVertical();
    public abstract void SetLayoutHorizontal();
    public abstract void SetLayoutVertical();

    protected float GetTotalMinSize(int axis) => m_totalMin[axis];
    protected float GetTotalPreferredSize(int axis) => m_totalPreferred[axis];
    protected float GetTotalFlexibleSize(int axis) => m_totalFlexible[axis];

    protected void SetLayoutInputForAxis(float totalMin, float totalPreferred, float totalFlexible, int axis)
    {
        m_totalMin[axis] = totalMin;
        m_totalPreferred[axis] = totalPreferred;
        m_totalFlexible[axis] = totalFlexible;
    }

    protected float Padding(int axis) => axis == 0 ? padding.horizontal : padding.vertical;

    /// <summary>0 at the left or top, 0.5 in the middle, 1 at the right or bottom.</summary>
    protected float GetAlignmentOnAxis(int axis) =>
        axis == 0 ? (int)childAlignment % 3 * 0.5f : (int)childAlignment / 3 * 0.5f;

    /// <summary>Offset from the left or top edge at which content of the given size starts, by alignment.</summary>
    protected float GetStartOffset(int axis, float requiredSpaceWithoutPadding)
    {
        float required = requiredSpaceWithoutPadding + Padding(axis);
        float available = axis == 0 ? rectTransform.rect.width : rectTransform.rect.height;
        float surplus = available - required;
        return (axis == 0 ? padding.left : padding.top) + surplus * GetAlignmentOnAxis(axis);
    }

    protected static void SetChildAlongAxis(RectTransform rect, int axis, float pos, float size) =>
        rect.SetInsetAndSizeFromParentEdge(axis == 0 ? RectEdge.Left : RectEdge.Top, pos, size);

    /// <summary>Places the child along an axis keeping its current size.</summary>
    protected static void SetChildAlongAxis(RectTransform rect, int axis, float pos) =>
        SetChildAlongAxis(rect, axis, pos, axis == 0 ? rect.sizeDelta.X : rect.sizeDelta.Y);
}
