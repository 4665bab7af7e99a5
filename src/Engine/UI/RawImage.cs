using SkiaSharp;

namespace Kestrin.Engine;

/// <summary>A pixel image (a screen capture, a downloaded picture) stretched over the rectangle, tinted by the colour.</summary>
public sealed class RawImage : Graphic
{
    public SKImage? texture;

    /// <summary>Sizes the rectangle to the image, one unit per pixel.</summary>
    public void SetNativeSize()
    {
        if (texture is null) return;
        rectTransform.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, texture.Width);
        rectTransform.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, texture.Height);
    }

    protected internal override bool AddLook(ref HashCode look)
    {
        look.Add(texture);
        return true;
    }

    public override void Draw(DrawContext context)
    {
        if (texture is null) return;
        var r = rectTransform.rect;
        context.DrawRaster(texture, r, context.TintPaint(context.Fade(color)));
    }
}
