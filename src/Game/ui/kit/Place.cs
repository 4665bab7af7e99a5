using System.Numerics;
using Kestrin.Engine;

namespace Dalmoria;

/// <summary>
/// Where a node sits in its parent, by anchors: fractions of the parent (0, 0 lower left; 1, 1
/// upper right), a pivot, an offset from the anchor point and a size (added to the anchored
/// span when the anchors stretch). Made by the named helpers, never by pixel sums.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Offset, Vector2 Size)
{
    static readonly Vector2 Half = new(0.5f, 0.5f);

    /// <summary>Covers the parent, less the given margins.</summary>
    public static Place Fill(float left = 0, float right = 0, float top = 0, float bottom = 0) =>
        new(Vector2.Zero, Vector2.One, Half, new Vector2((left - right) / 2, (bottom - top) / 2), new Vector2(-left - right, -top - bottom));

    /// <summary>Covers the parent less one margin all round.</summary>
    public static Place Inset(float margin) => Fill(margin, margin, margin, margin);

    /// <summary>A fixed size at the parent's centre, moved by an offset.</summary>
    public static Place Center(float width, float height, float x = 0, float y = 0) =>
        new(Half, Half, Half, new Vector2(x, y), new Vector2(width, height));

    /// <summary>A band along the top edge: <paramref name="inset"/> down from it, <paramref name="side"/> in from both sides.</summary>
    public static Place Top(float height, float inset = 0, float side = 0) =>
        new(new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1), new Vector2(0, -inset), new Vector2(-2 * side, height));

    /// <summary>A band along the bottom edge.</summary>
    public static Place Bottom(float height, float inset = 0, float side = 0) =>
        new(Vector2.Zero, new Vector2(1, 0), new Vector2(0.5f, 0), new Vector2(0, inset), new Vector2(-2 * side, height));

    /// <summary>A fixed size centred on the top edge, <paramref name="inset"/> down from it.</summary>
    public static Place TopCenter(float width, float height, float inset = 0) =>
        new(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0, -inset), new Vector2(width, height));

    /// <summary>A fixed size centred on the bottom edge, <paramref name="inset"/> up from it.</summary>
    public static Place BottomCenter(float width, float height, float inset = 0) =>
        new(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, inset), new Vector2(width, height));

    /// <summary>A fixed size in the upper right corner, in from both edges.</summary>
    public static Place TopRight(float width, float height, float insetX = 0, float insetY = 0) =>
        new(Vector2.One, Vector2.One, Vector2.One, new Vector2(-insetX, -insetY), new Vector2(width, height));

    /// <summary>A fixed size in the upper left corner, in from both edges.</summary>
    public static Place TopLeft(float width, float height, float insetX = 0, float insetY = 0) =>
        new(new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1), new Vector2(insetX, -insetY), new Vector2(width, height));

    /// <summary>A fixed size at the middle of the left edge.</summary>
    public static Place Left(float width, float height, float inset = 0) =>
        new(new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(inset, 0), new Vector2(width, height));

    /// <summary>A fixed size at the middle of the right edge.</summary>
    public static Place Right(float width, float height, float inset = 0) =>
        new(new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(-inset, 0), new Vector2(width, height));

    /// <summary>Writes the placement into a rectangle.</summary>
    public void Apply(RectTransform t)
    {
        t.anchorMin = AnchorMin;
        t.anchorMax = AnchorMax;
        t.pivot = Pivot;
        t.sizeDelta = Size;
        t.anchoredPosition = Offset;
    }
}
