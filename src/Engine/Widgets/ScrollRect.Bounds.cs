/*
 * Measures the content against the viewport and turns that into scroll fractions and corrections.
 * Bounds works in the viewport's local units, and both the normalised positions and
 * CalculateOffset build on it. Anchored positions are in the content parent's units, so a movement
 * passes through ViewToContentParent before SetContentAnchoredPosition applies it. Nothing is
 * cached: each read or write measures the rectangles again.
 */
using System.Numerics;

namespace Kestrin.Engine;

public sealed partial class ScrollRect
{
    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            // Each axis moves separately, so a change on both raises onValueChanged twice, first
            // with the old vertical position.
            SetNormalized(value.X, 0);
            SetNormalized(value.Y, 1);
        }
    }

    /// <summary>0 shows the left end, 1 the right end.</summary>
    public float horizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(value, 0);
    }

    /// <summary>0 shows the bottom, 1 the top.</summary>
    public float verticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(value, 1);
    }

    /// <summary>The content's bounds in the viewport's local units, widened to the viewport where smaller (around the content's pivot).</summary>
    (Vector2 min, Vector2 max, Rect view) Bounds()
    {
        var view = viewRect.rect;
        // With no content the view stands in for it, so nothing is hidden and the normalised
        // position reads 0.
        if (content is null) return (view.Min, view.Max, view);
        var corners = new Vector3[4];
        content.GetWorldCorners(corners);
        var toView = viewRect.worldToLocalMatrix;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        // Taking extremes over all four corners gives an upright box even for rotated content.
        foreach (var c in corners)
        {
            var p = Vector3.Transform(c, toView);
            min = Vector2.Min(min, new Vector2(p.X, p.Y));
            max = Vector2.Max(max, new Vector2(p.X, p.Y));
        }
        var size = max - min;
        var pivot = content.pivot;
        var excess = view.Size - size;
        // Content 40 wide at 10..50 in a view 0..100 with pivot 0.5 has excess 60 and becomes
        // -20..80; AxisOffset then returns 20, which centres it.
        if (excess.X > 0)
        {
            min.X -= excess.X * pivot.X;
            max.X = min.X + view.width;
        }
        if (excess.Y > 0)
        {
            min.Y -= excess.Y * pivot.Y;
            max.Y = min.Y + view.height;
        }
        return (min, max, view);
    }

    /// <summary>The correction that keeps the content in bounds after moving it by <paramref name="delta"/>.</summary>
    Vector2 CalculateOffset(Vector2 delta)
    {
        // Both delta and the result are in viewport units; a locked axis gets no correction.
        if (content is null) return Vector2.Zero;
        var (min, max, view) = Bounds();
        var offset = Vector2.Zero;
        if (horizontal) offset.X = AxisOffset(min.X + delta.X, max.X + delta.X, view.xMin, view.xMax);
        if (vertical) offset.Y = AxisOffset(min.Y + delta.Y, max.Y + delta.Y, view.yMin, view.yMax);
        return offset;
    }

    /// <summary>
    /// Relies on Bounds having widened the span to at least the view, so a gap can open at only one
    /// end.
    /// </summary>
    static float AxisOffset(float min, float max, float viewMin, float viewMax)
    {
        if (min > viewMin) return viewMin - min;
        if (max < viewMax) return viewMax - max;
        return 0;
    }

    float GetNormalized(int axis)
    {
        var (min, max, view) = Bounds();
        float cMin = axis == 0 ? min.X : min.Y, cMax = axis == 0 ? max.X : max.Y;
        float vMin = axis == 0 ? view.xMin : view.yMin, vSize = axis == 0 ? view.width : view.height;
        float hidden = (cMax - cMin) - vSize;
        // Avoids dividing by nearly zero when everything fits.
        if (hidden <= 0.001f) return vMin > cMin + 0.001f ? 1 : 0;
        return MathEx.Clamp01((vMin - cMin) / hidden);
    }

    void SetNormalized(float value, int axis)
    {
        if (content is null) return;
        var (min, max, view) = Bounds();
        float cMin = axis == 0 ? min.X : min.Y, cMax = axis == 0 ? max.X : max.Y;
        float vMin = axis == 0 ? view.xMin : view.yMin, vSize = axis == 0 ? view.width : view.height;
        float hidden = (cMax - cMin) - vSize;
        // With 200 units hidden, 0.25 puts the content's minimum edge 50 below the view's.
        float wantMin = vMin - MathEx.Clamp01(value) * hidden;
        float move = wantMin - cMin;
        if (MathF.Abs(move) < 0.001f) return;
        var d = ViewToContentParent(axis == 0 ? new Vector2(move, 0) : new Vector2(0, move));
        SetContentAnchoredPosition(content.anchoredPosition + d);
        // Stops leftover inertia from carrying the content past the requested position.
        m_velocity = Vector2.Zero;
    }

    /// <summary>A movement in the viewport's units as a movement of the content's anchored position.</summary>
    Vector2 ViewToContentParent(Vector2 d)
    {
        if (content?.parent is null) return d;
        var ratio = content.parent.lossyScale / viewRect.lossyScale;
        // With the parent at scale 2 and the view at 1, 10 view units become 5; a zero ratio
        // passes the movement through undivided.
        return new Vector2(ratio.X == 0 ? d.X : d.X / ratio.X, ratio.Y == 0 ? d.Y : d.Y / ratio.Y);
    }

    /// <summary>
    /// Inverse of ViewToContentParent while the ratio is non-zero.
    /// </summary>
    Vector2 ContentToView(Vector2 d)
    {
        if (content?.parent is null) return d;
        var ratio = content.parent.lossyScale / viewRect.lossyScale;
        return new Vector2(d.X * ratio.X, d.Y * ratio.Y);
    }
}
