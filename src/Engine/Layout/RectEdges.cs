namespace Kestrin.Engine;

/// <summary>An edge of a parent rectangle that a child is placed from.</summary>
public enum RectEdge { Left, Right, Top, Bottom }

/// <summary>Placing a rectangle at a distance from one edge of its parent, as layouts do.</summary>
public static class RectEdges
{
    /// <summary>Anchors the rectangle to <paramref name="edge"/> and places it <paramref name="inset"/> in from it with the given size.</summary>
    public static void SetInsetAndSizeFromParentEdge(this RectTransform rect, RectEdge edge, float inset, float size)
    {
        int axis = edge is RectEdge.Top or RectEdge.Bottom ? 1 : 0;
        bool end = edge is RectEdge.Top or RectEdge.Right;
        float anchor = end ? 1 : 0;
        var min = rect.anchorMin;
        var max = rect.anchorMax;
        var sizeDelta = rect.sizeDelta;
        var pos = rect.anchoredPosition;
        float pivot = axis == 0 ? rect.pivot.X : rect.pivot.Y;
        float p = end ? -inset - size * (1 - pivot) : inset + size * pivot;
        if (axis == 0)
        {
            min.X = max.X = anchor;
            sizeDelta.X = size;
            pos.X = p;
        }
        else
        {
            min.Y = max.Y = anchor;
            sizeDelta.Y = size;
            pos.Y = p;
        }
        rect.anchorMin = min;
        rect.anchorMax = max;
        rect.sizeDelta = sizeDelta;
        rect.anchoredPosition = pos;
    }
}
