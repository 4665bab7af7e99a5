/*
 * Measures and places children for both rows and columns, with isVertical telling which one the
 * layout is and axis telling which direction is being worked on. CalcAlongAxis adds up the
 * children's sizes along the line, or takes the largest across it, and stores the totals in the
 * base class. SetChildrenAlongAxis reads those totals back to share out the real size, so it must
 * run after CalcAlongAxis for the same axis. Both take each child's sizes from GetChildSizes, so
 * measuring and placing follow the same control and expand settings.
 */
namespace Kestrin.Engine;

/// <summary>
/// Lines its children up in a row or a column with spacing: it may set their sizes from their
/// layout sizes (control), and stretch them to fill the room (force expand); otherwise children
/// keep their sizes and are aligned within the room they get.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    public float spacing;
    public bool childForceExpandWidth = true;
    public bool childForceExpandHeight = true;
    public bool childControlWidth = true;
    public bool childControlHeight = true;

    protected void CalcAlongAxis(int axis, bool isVertical)
    {
        float combinedPadding = Padding(axis);
        bool control = axis == 0 ? childControlWidth : childControlHeight;
        bool expand = axis == 0 ? childForceExpandWidth : childForceExpandHeight;
        float totalMin = combinedPadding, totalPreferred = combinedPadding, totalFlexible = 0;
        // True when the axis runs across the line of children: width in a column, height in a row.
        bool alongOtherAxis = isVertical ^ (axis == 1);
        foreach (var child in rectChildren)
        {
            GetChildSizes(child, axis, control, expand, out float min, out float preferred, out float flexible);
            if (alongOtherAxis)
            {
                totalMin = MathF.Max(min + combinedPadding, totalMin);
                totalPreferred = MathF.Max(preferred + combinedPadding, totalPreferred);
                totalFlexible = MathF.Max(flexible, totalFlexible);
            }
            else
            {
                totalMin += min + spacing;
                totalPreferred += preferred + spacing;
                totalFlexible += flexible;
            }
        }
        // The loop added a spacing after each child, including the last: three children of 50 with
        // spacing 10 reach 180 and need 170. An empty group has none to take off.
        if (!alongOtherAxis && rectChildren.Count > 0)
        {
            totalMin -= spacing;
            totalPreferred -= spacing;
        }
        totalPreferred = MathF.Max(totalMin, totalPreferred);
        SetLayoutInputForAxis(totalMin, totalPreferred, totalFlexible, axis);
    }

    protected void SetChildrenAlongAxis(int axis, bool isVertical)
    {
        float size = axis == 0 ? rectTransform.rect.width : rectTransform.rect.height;
        bool control = axis == 0 ? childControlWidth : childControlHeight;
        bool expand = axis == 0 ? childForceExpandWidth : childForceExpandHeight;
        float alignment = GetAlignmentOnAxis(axis);
        bool alongOtherAxis = isVertical ^ (axis == 1);
        if (alongOtherAxis)
        {
            float inner = size - Padding(axis);
            foreach (var child in rectChildren)
            {
                GetChildSizes(child, axis, control, expand, out float min, out float preferred, out float flexible);
                // The child gets the inner room, but no less than its minimum and, unless it is
                // flexible, no more than its preferred size. With 200 inside, a child of minimum
                // 50 and preferred 120 gets 120, or all 200 when flexible. The inner Max keeps the
                // bounds in order, as Math.Clamp throws otherwise.
                float required = Math.Clamp(inner, min, MathF.Max(min, flexible > 0 ? size : preferred));
                float start = GetStartOffset(axis, required);
                // A child whose size is not controlled is only moved within its slot: 80 wide in a
                // slot of 200 at centre alignment, it starts 60 further in.
                if (control) SetChildAlongAxis(child, axis, start, required);
                else SetChildAlongAxis(child, axis, start + (required - SizeDelta(child, axis)) * alignment);
            }
            return;
        }

        float pos = axis == 0 ? padding.left : padding.top;
        float flexibleMultiplier = 0;
        // Room beyond the preferred total goes to flexible children in proportion: a surplus of
        // 100 over flexible sizes 1 and 3 gives 25 and 75. If none is flexible, the whole line is
        // shifted by the alignment instead. Padding is subtracted there because the stored total
        // includes it and GetStartOffset adds it again.
        float surplus = size - GetTotalPreferredSize(axis);
        if (surplus > 0)
        {
            if (GetTotalFlexibleSize(axis) == 0) pos = GetStartOffset(axis, GetTotalPreferredSize(axis) - Padding(axis));
            else flexibleMultiplier = surplus / GetTotalFlexibleSize(axis);
        }
        // Between the minimum and preferred totals all children grow by the same fraction: totals
        // of 100 and 200 in a size of 150 give 0.5. Below the minimum it stays 0, so children keep
        // their minimum and run past the edge. The test avoids dividing by zero when the totals
        // are equal.
        float minMaxLerp = 0;
        if (GetTotalMinSize(axis) != GetTotalPreferredSize(axis))
            minMaxLerp = MathEx.Clamp01((size - GetTotalMinSize(axis)) / (GetTotalPreferredSize(axis) - GetTotalMinSize(axis)));
        foreach (var child in rectChildren)
        {
            GetChildSizes(child, axis, control, expand, out float min, out float preferred, out float flexible);
            float childSize = MathEx.Lerp(min, preferred, minMaxLerp) + flexible * flexibleMultiplier;
            if (control) SetChildAlongAxis(child, axis, pos, childSize);
            else SetChildAlongAxis(child, axis, pos + (childSize - SizeDelta(child, axis)) * alignment);
            // Advances by the slot, not by the child's own size, so an uncontrolled child leaves
            // the rest of its slot empty.
            pos += childSize + spacing;
        }
    }

    static float SizeDelta(RectTransform rect, int axis) => axis == 0 ? rect.sizeDelta.X : rect.sizeDelta.Y;

    /// <summary>
    /// An uncontrolled child reports its current size as both minimum and preferred, so it is never
    /// squeezed.
    /// </summary>
    static void GetChildSizes(RectTransform child, int axis, bool control, bool expand, out float min, out float preferred, out float flexible)
    {
        if (!control)
        {
            min = SizeDelta(child, axis);
            preferred = min;
            flexible = 0;
        }
        else
        {
            min = LayoutUtility.GetMinSize(child, axis);
            preferred = LayoutUtility.GetPreferredSize(child, axis);
            flexible = LayoutUtility.GetFlexibleSize(child, axis);
        }
        // Expanding applies to uncontrolled children too: their slot grows while they keep their
        // size. A flexible size already above 1 is kept, and with it the child's larger share.
        if (expand) flexible = MathF.Max(flexible, 1);
    }
}
