namespace Kestrin.Engine;

/// <summary>
/// Base of the layouts that place their active children (those not ignoring layout): padding,
/// child alignment, and the sizes it reports for its own object from what the children need.
/// </summary>
public abstract class LayoutGroup : MonoBehaviour, ILayoutElement, ILayoutController
{
    public RectOffset padding;
    public TextAnchor childAlignment = TextAnchor.UpperLeft;

    protected readonly List<RectTransform> rectChildren = new();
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
        foreach (var child in rectTransform.Children)
            if (child.sceneObject.activeSelf && !child.sceneObject.IsDestroyed && !LayoutUtility.IgnoresLayout(child))
                rectChildren.Add(child);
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
