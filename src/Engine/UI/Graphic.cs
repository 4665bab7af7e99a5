using SkiaSharp;

namespace Kestrin.Engine;

/// <summary>
/// Base of everything drawn on a canvas: a colour (multiplied into what it draws) and whether it
/// catches the pointer. A graphic with alpha 0 that catches the pointer is an invisible blocker.
/// </summary>
public abstract class Graphic : MonoBehaviour
{
    public SKColor color = SKColors.White;
    public bool raycastTarget = true;

    /// <summary>Draws into the canvas, whose matrix maps this object's local units (y up, origin at the pivot) to pixels.</summary>
    public abstract void Draw(DrawContext context);
}

/// <summary>What a graphic needs while it draws: the canvas, the pixel scale and the inherited opacity.</summary>
public sealed class DrawContext
{
    public SKCanvas Canvas = null!;

    /// <summary>Pixels per canvas unit, for choosing raster sizes of pictures and text.</summary>
    public float PixelScale = 1f;

    /// <summary>Product of the alphas of the enclosing canvas groups.</summary>
    public float Alpha = 1f;
}
