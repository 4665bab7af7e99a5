using System.Numerics;
using SkiaSharp;

namespace Kestrin.Engine;

/// <summary>How an <see cref="Image"/> lays its sprite into its rectangle.</summary>
public enum ImageType
{
    /// <summary>Stretched over the rectangle (or fitted, with preserveAspect).</summary>
    Simple,
    /// <summary>Nine pieces: corners at natural size, edges and centre stretched.</summary>
    Sliced,
    /// <summary>Only a part shows, by <see cref="Image.fillAmount"/>: a timer bar or a clock sweep.</summary>
    Filled,
}

/// <summary>The shape in which a filled image grows.</summary>
public enum FillMethod { Horizontal, Radial360 }

/// <summary>
/// A sprite tinted by the graphic's colour, or, without a sprite, a flat rectangle of that colour.
/// </summary>
public sealed partial class Image : Graphic, ILayoutElement
{
    public Sprite? sprite;
    public ImageType type = ImageType.Simple;

    /// <summary>Fits the sprite inside the rectangle keeping its shape, placed by the pivot.</summary>
    public bool preserveAspect;

    public FillMethod fillMethod = FillMethod.Horizontal;

    /// <summary>0..1, the part shown of a filled image.</summary>
    public float fillAmount = 1f;

    /// <summary>Horizontal: 0 grows from the left, 1 from the right. Radial: 0 bottom, 1 right, 2 top, 3 left.</summary>
    public int fillOrigin;

    /// <summary>Radial fills sweep clockwise when set.</summary>
    public bool fillClockwise = true;

    /// <summary>
    /// The raster's share of the drawn pixels on each side, stretched to fill: below 1 for a picture
    /// with no sharp detail (a soft gradient), which then costs a fraction of its raster.
    /// </summary>
    public float rasterScale = 1f;

    RasterSize m_rasterW, m_rasterH;

    void ILayoutElement.CalculateLayoutInputHorizontal() { }
    void ILayoutElement.CalculateLayoutInputVertical() { }
    float ILayoutElement.minWidth => 0;
    float ILayoutElement.minHeight => 0;
    float ILayoutElement.flexibleWidth => -1;
    float ILayoutElement.flexibleHeight => -1;
    int ILayoutElement.layoutPriority => 0;

    /// <summary>The sprite's natural width (0 without a sprite), for layout groups.</summary>
    public float preferredWidth => sprite?.size.X ?? 0;

    /// <summary>The sprite's natural height (0 without a sprite), for layout groups.</summary>
    public float preferredHeight => sprite?.size.Y ?? 0;

    /// <summary>Sizes the rectangle to the sprite's natural size.</summary>
    public void SetNativeSize()
    {
        if (sprite is null) return;
        var t = rectTransform;
        t.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, sprite.size.X);
        t.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, sprite.size.Y);
    }

    protected internal override bool AddLook(ref HashCode look)
    {
        look.Add(sprite);
        look.Add(sprite?.border);
        look.Add(type);
        look.Add(rasterScale);
        look.Add(preserveAspect);
        look.Add(fillMethod);
        look.Add(fillAmount);
        look.Add(fillOrigin);
        look.Add(fillClockwise);
        return true;
    }

    public override void Draw(DrawContext context)
    {
        var r = rectTransform.rect;
        if (r.width <= 0 || r.height <= 0) return;
        var canvas = context.Canvas;
        canvas.Save();
        if (type == ImageType.Filled)
        {
            if (fillAmount <= 0) { canvas.Restore(); return; }
            if (fillAmount < 1)
            {
                using var clip = FillPath(r);
                canvas.ClipPath(clip, SKClipOperation.Intersect, true);
            }
        }
        var tint = context.Fade(color);
        if (sprite is null)
        {
            canvas.DrawRect(new SKRect(r.xMin, r.yMin, r.xMax, r.yMax), context.Paint(tint));
        }
        else
        {
            var paint = context.TintPaint(tint);
            if (type == ImageType.Sliced) DrawSliced(context, sprite, r, paint);
            else DrawSimple(context, sprite, preserveAspect ? Fit(r, sprite.size) : r, paint);
        }
        canvas.Restore();
    }

    internal static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    void DrawSimple(DrawContext context, Sprite s, Rect dest, SKPaint paint)
    {
        var (w, h) = SimpleRasterSize(context, dest);
        int made = s.rasterizeCount;
        context.DrawRaster(InMotion(s, w, h, context.Gpu) ?? s.Raster(w, h, context.Gpu), dest, paint);
        // A new size that holds still is one its family will be drawn at too.
        if (s.rasterizeCount != made && s.family is { } family && !m_rasterW.moving && !m_rasterH.moving) family.Drawn(w, h);
    }

    /// <summary>
    /// While the drawn size changes from frame to frame, a raster already made of a size near it
    /// serves, scaled, in place of a new one; once the size holds, the exact one is made.
    /// </summary>
    SKImage? InMotion(Sprite s, int w, int h, GRContext? gpu) =>
        m_rasterW.moving || m_rasterH.moving ? s.Near(w, h, gpu is not null) : null;

    (int w, int h) SimpleRasterSize(DrawContext context, Rect dest) =>
        ((int)MathF.Ceiling(m_rasterW.Choose(MathF.Round(dest.width * context.PixelScale)) * rasterScale),
         (int)MathF.Ceiling(m_rasterH.Choose(MathF.Round(dest.height * context.PixelScale)) * rasterScale));

    /// <summary>
    /// The raster size this image's draw will ask its sprite for in this frame, when that raster is
    /// still to be made; the renderer makes such rasters side by side before drawing.
    /// </summary>
    internal bool NewRasterSize(DrawContext context, out int width, out int height)
    {
        width = height = 0;
        var r = rectTransform.rect;
        if (sprite is null || r.width <= 0 || r.height <= 0 || (type == ImageType.Filled && fillAmount <= 0)) return false;
        sprite.PrepareLoad();
        if (type == ImageType.Sliced)
        {
            (width, height) = SlicedRasterSize(context, sprite);
            if (SlicedInMotion(sprite, width, height, context.Gpu) is not null) return false;
        }
        else
        {
            (width, height) = SimpleRasterSize(context, preserveAspect ? Fit(r, sprite.size) : r);
            if (InMotion(sprite, width, height, context.Gpu) is not null) return false;
        }
        return sprite.NeedsRaster(width, height, context.Gpu is not null);
    }

    Rect Fit(Rect r, Vector2 natural)
    {
        if (natural.X <= 0 || natural.Y <= 0) return r;
        float k = MathF.Min(r.width / natural.X, r.height / natural.Y);
        var size = natural * k;
        var pivot = rectTransform.pivot;
        return new Rect(r.x + (r.width - size.X) * pivot.X, r.y + (r.height - size.Y) * pivot.Y, size.X, size.Y);
    }
}
