using System.Numerics;
using Kestrin.Engine;

namespace Kestrin;

/// <summary>Screen rectangles from points, from a transform's world corners, and grown.</summary>
public static class RectExtensions
{
    /// <summary>The rectangle spanned by two points, whichever order they come in.</summary>
    public static Rect GetRect(Vector2 argBottomLeft, Vector2 argTopRight)
    {
        var min = Vector2.Min(argBottomLeft, argTopRight);
        var max = Vector2.Max(argBottomLeft, argTopRight);
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    /// <summary>The square of side <paramref name="argSize"/> centred on the point.</summary>
    public static Rect GetRect(Vector2 argCenter, float argSize) =>
        new(argCenter.X - argSize / 2, argCenter.Y - argSize / 2, argSize, argSize);

    public static Rect GetWorldRect(this RectTransform? source)
    {
        if (source is null || !EngineObject.Alive(source.sceneObject)) return default;
        var corners = new Vector3[4];
        source.GetWorldCorners(corners);
        return new Rect(corners[0].X, corners[0].Y, corners[2].X - corners[0].X, corners[2].Y - corners[0].Y);
    }

    public static Rect Extends(this Rect source, Rect argOther)
    {
        float xMin = MathF.Min(source.xMin, argOther.xMin), yMin = MathF.Min(source.yMin, argOther.yMin);
        float xMax = MathF.Max(source.xMax, argOther.xMax), yMax = MathF.Max(source.yMax, argOther.yMax);
        return new Rect(xMin, yMin, xMax - xMin, yMax - yMin);
    }

    /// <summary>Moves the lower-left corner out by the size and grows the size by it once, so the top and right edges stay.</summary>
    public static Rect Extends(this Rect source, Vector2 argSize) =>
        new(source.x - argSize.X, source.y - argSize.Y, source.width + argSize.X, source.height + argSize.Y);

    public static Rect Extends(this Rect source, float argSize) => source.Extends(new Vector2(argSize));
}
