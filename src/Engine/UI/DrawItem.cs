using System.Numerics;
using SkiaSharp;

namespace Kestrin.Engine;

/// <summary>
/// One graphic as the renderer draws it in a frame: the map from the graphic's local units (y up,
/// origin at its pivot) to window units (y down, origin at the window's top left), the clip in
/// window units, the alpha of its canvas groups and their input flags. The renderer's list of these
/// is in draw order, so the last item that contains a point is the top-most graphic under it.
/// </summary>
public readonly record struct DrawItem(Graphic Graphic, SKMatrix Matrix, SKRect Clip, float Alpha, bool Interactable, bool BlocksRaycasts, Canvas Canvas)
{
    /// <summary>True when a point in window units (y down) lies inside the clip and the graphic's rectangle.</summary>
    public bool Contains(Vector2 windowPoint)
    {
        if (!Clip.Contains(windowPoint.X, windowPoint.Y)) return false;
        var local = ToLocal(windowPoint);
        return local is { } p && Graphic.rectTransform.rect.Contains(p);
    }

    /// <summary>The point in the graphic's local units (y up, origin at the pivot), or null when the map is degenerate.</summary>
    public Vector2? ToLocal(Vector2 windowPoint)
    {
        if (!Matrix.TryInvert(out var inv)) return null;
        var p = inv.MapPoint(windowPoint.X, windowPoint.Y);
        return new Vector2(p.X, p.Y);
    }
}
