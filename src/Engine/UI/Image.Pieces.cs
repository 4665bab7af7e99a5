using SkiaSharp;

namespace Kestrin.Engine;

public sealed partial class Image
{
    RasterSize m_sliceScale;

    // The whole sprite is rasterised at the drawn scale; a nine-patch then stretches its middle
    // pieces in one draw, so no seams show between them.
    void DrawSliced(DrawContext context, Sprite s, Rect r, SKPaint paint)
    {
        var (w, h) = SlicedRasterSize(context, s);
        var image = SlicedInMotion(s, w, h, context.Gpu) ?? s.Raster(w, h, context.Gpu);
        float k = image.Width / s.size.X;
        var b = s.border;
        int left = (int)MathF.Round(b.X * k), top = (int)MathF.Round(b.W * k);
        int right = image.Width - (int)MathF.Round(b.Z * k), bottom = image.Height - (int)MathF.Round(b.Y * k);
        var dst = DrawContext.YDown(r);
        using (context.BeginYDown())
        {
            if (left >= right || top >= bottom)
            {
                context.Canvas.DrawImage(image, dst, Sampling, paint);
                return;
            }
            // One unit of the nine-patch is one raster pixel, so the corners keep their natural size.
            context.Canvas.Scale(1 / k);
            var scaled = new SKRect(dst.Left * k, dst.Top * k, dst.Right * k, dst.Bottom * k);
            context.Canvas.DrawImageNinePatch(image, new SKRectI(left, top, right, bottom), scaled, SKFilterMode.Linear, paint);
        }
    }

    // The pieces are cut from whatever raster is drawn, so any near size serves while the scale moves.
    SKImage? SlicedInMotion(Sprite s, int w, int h, GRContext? gpu) => m_sliceScale.moving ? s.Near(w, h, gpu is not null) : null;

    (int w, int h) SlicedRasterSize(DrawContext context, Sprite s)
    {
        float scale = m_sliceScale.Choose(context.PixelScale);
        return ((int)MathF.Ceiling(s.size.X * scale), (int)MathF.Ceiling(s.size.Y * scale));
    }

    /// <summary>The shown part of a filled image, in local units (y up).</summary>
    SKPath FillPath(Rect r)
    {
        using var path = new SKPathBuilder();
        float amount = MathEx.Clamp01(fillAmount);
        if (fillMethod == FillMethod.Horizontal)
        {
            float w = r.width * amount;
            float x = fillOrigin == 1 ? r.xMax - w : r.xMin;
            path.MoveTo(x, r.yMin);
            path.LineTo(x + w, r.yMin);
            path.LineTo(x + w, r.yMax);
            path.LineTo(x, r.yMax);
            path.Close();
            return path.Detach();
        }
        var c = r.center;
        float radius = MathF.Sqrt(r.width * r.width + r.height * r.height);
        float start = (fillOrigin switch { 1 => 0f, 2 => 90f, 3 => 180f, _ => -90f }) * MathEx.Deg2Rad;
        float sweep = 2 * MathF.PI * amount * (fillClockwise ? -1 : 1); // y up: counter-clockwise is positive
        int steps = Math.Max(2, (int)MathF.Ceiling(72 * amount));
        path.MoveTo(c.X, c.Y);
        for (int i = 0; i <= steps; i++)
        {
            float a = start + sweep * i / steps;
            path.LineTo(c.X + radius * MathF.Cos(a), c.Y + radius * MathF.Sin(a));
        }
        path.Close();
        return path.Detach();
    }
}
