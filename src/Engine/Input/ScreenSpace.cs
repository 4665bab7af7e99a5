using System.Numerics;

namespace Kestrin.Engine;

/// <summary>
/// Conversions between window units (y down, as the host reports the pointer), screen units (y up,
/// origin lower left, the world space of the root canvases) and a rectangle's local units.
/// </summary>
public static class ScreenSpace
{
    /// <summary>Screen point of a window point.</summary>
    public static Vector2 FromWindow(Vector2 window) => new(window.X, Runtime.Current.Host.WindowSize.Y - window.Y);

    /// <summary>Window point of a screen point.</summary>
    public static Vector2 ToWindow(Vector2 screen) => new(screen.X, Runtime.Current.Host.WindowSize.Y - screen.Y);

    /// <summary>The screen point in <paramref name="rect"/>'s local units (relative to its pivot).</summary>
    public static Vector2 ToLocal(RectTransform rect, Vector2 screen)
    {
        var p = rect.InverseTransformPoint(new Vector3(screen, 0));
        return new Vector2(p.X, p.Y);
    }

    /// <summary>True when the screen point lies inside <paramref name="rect"/>.</summary>
    public static bool Contains(RectTransform rect, Vector2 screen) => rect.rect.Contains(ToLocal(rect, screen));

    /// <summary>The rectangle's bounding box in window units: x, y of its upper left corner (y down), width, height.</summary>
    public static Rect WindowBounds(RectTransform rect)
    {
        var corners = new Vector3[4];
        rect.GetWorldCorners(corners);
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var c in corners)
        {
            minX = MathF.Min(minX, c.X);
            maxX = MathF.Max(maxX, c.X);
            minY = MathF.Min(minY, c.Y);
            maxY = MathF.Max(maxY, c.Y);
        }
        float h = Runtime.Current.Host.WindowSize.Y;
        return new Rect(minX, h - maxY, maxX - minX, maxY - minY);
    }
}
