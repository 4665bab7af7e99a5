/*
 * Draws a text by way of a cached raster: Draw takes the layout and font size from Layout, builds
 * a RasterKey from them and the look, and calls Rasterize only when the raster kept for that key
 * cannot serve. Rasterize paints shadow, outline and fill into an off-screen surface sized by
 * Bounds and records the covered area in m_rasterBounds, which Draw then uses to place the
 * picture. Bounds, BlockTop and LineX measure y down from the rectangle's top left, so Draw and
 * DrawnArea flip their results into y-up local units.
 */
using SkiaSharp;

namespace Kestrin.Engine;

public sealed partial class Text
{
    /// <summary>
    /// Equality of this key decides whether the raster is reused. Draw stores the colour with alpha
    /// 255, so a fade alone makes no new raster.
    /// </summary>
    readonly record struct RasterKey(object Layout, SKColor Color, SKColor Outline, float OutlineWidth, SKColor Shadow,
        System.Numerics.Vector2 ShadowOffset, TextAnchor Alignment, float Scale);

    RasterKey? m_rasterKey;
    SKImage? m_raster;
    SKRect m_rasterBounds; // in local units, y down from the rectangle's top left
    RasterSize m_scale;

    /// <summary>Rasters made so far; a text that holds still makes one.</summary>
    public int rasterizeCount { get; private set; }

    /// <summary>
    /// Every field that changes the layout or the raster belongs here, or the renderer may take a
    /// changed frame for the last one; colour is left out because the renderer accounts for it
    /// itself.
    /// </summary>
    protected internal override bool AddLook(ref HashCode look)
    {
        look.Add(text);
        look.Add(fontSize);
        look.Add(fontWeight);
        look.Add(alignment);
        look.Add(wrap);
        look.Add(lineSpacing);
        look.Add(richText);
        look.Add(resizeTextForBestFit);
        look.Add(resizeTextMinSize);
        look.Add(resizeTextMaxSize);
        look.Add(outlineColor);
        look.Add(outlineWidth);
        look.Add(shadowColor);
        look.Add(shadowOffset);
        return true;
    }

    public override void Draw(DrawContext context)
    {
        var (_, layout, size) = Layout();
        if (layout.Lines.Count == 0 || layout.Width <= 0) return;
        float scale = m_scale.Choose(context.PixelScale);
        var key = new RasterKey(layout, color.WithAlpha(255), outlineColor, outlineWidth, shadowColor, shadowOffset, alignment, scale);
        // While the scale moves (a zoom), the raster of a near scale serves, drawn to the same place.
        bool near = m_scale.moving && m_raster is not null && m_rasterKey is { } had && had with { Scale = scale } == key
            && had.Scale * 3 >= scale * 2 && had.Scale * 2 <= scale * 3;
        // A near raster has from two thirds to one and a half times the wanted scale: for 3,
        // anything from 2 to 4.5. Its key keeps the old scale, so once the scale holds the keys
        // differ and an exact raster is made.
        if (!near && (m_raster is null || m_rasterKey != key))
        {
            m_raster?.Dispose();
            long start = FrameCosts.Start();
            m_raster = Rasterize(layout, size, scale);
            FrameCosts.Add(FrameCost.TextRaster, start, this, m_raster?.Width ?? 0, m_raster?.Height ?? 0);
            m_rasterKey = key;
            rasterizeCount++;
        }
        if (m_raster is null) return;
        var r = rectTransform.rect;
        // The raster holds the fill at full opacity, so the colour's alpha and the groups' alpha
        // come in here, fading outline and shadow along with it.
        var paint = context.Paint(SKColors.White.WithAlpha(context.Fade(color).Alpha), antialias: false);
        var b = m_rasterBounds;
        context.DrawRaster(m_raster, new Rect(r.xMin + b.Left, r.yMax - b.Bottom, b.Width, b.Height), paint);
    }

    /// <summary>
    /// Computed from the layout, not from m_rasterBounds, so it is right before the first Draw too.
    /// </summary>
    protected internal override Rect DrawnArea()
    {
        var (_, layout, size) = Layout();
        if (layout.Lines.Count == 0 || layout.Width <= 0) return default;
        var r = rectTransform.rect;
        var b = Bounds(layout, size, r);
        return new Rect(r.xMin + b.Left, r.yMax - b.Bottom, b.Width, b.Height);
    }

    /// <summary>What the text paints, outline and shadow included, in local units y down from the rectangle's top left.</summary>
    SKRect Bounds(TextLayout layout, float size, Rect r)
    {
        // Needs at least one line, or left and right keep their starting extremes; both routes
        // here return early on an empty layout.
        float top = BlockTop(layout.Height, r.height);
        float pad = outlineWidth + 0.25f * size;
        float sx = shadowColor.Alpha > 0 ? shadowOffset.X : 0, sy = shadowColor.Alpha > 0 ? -shadowOffset.Y : 0;
        float left = float.MaxValue, right = float.MinValue;
        foreach (var line in layout.Lines)
        {
            float x = LineX(line.Width, r.width);
            left = MathF.Min(left, x);
            right = MathF.Max(right, x + line.Width);
        }
        // The shadow widens only the side it falls on: an offset of (2, -2) gives sx 2 and sy 2,
        // adding 2 at the right and bottom.
        return new SKRect(left - pad + MathF.Min(0, sx), top - pad + MathF.Min(0, sy),
            right + pad + MathF.Max(0, sx), top + layout.Height + pad + MathF.Max(0, sy));
    }

    SKImage? Rasterize(TextLayout layout, float size, float scale)
    {
        var r = rectTransform.rect;
        float top = BlockTop(layout.Height, r.height);
        float sx = shadowColor.Alpha > 0 ? shadowOffset.X : 0, sy = shadowColor.Alpha > 0 ? -shadowOffset.Y : 0;
        var bounds = Bounds(layout, size, r);
        int w = (int)MathF.Ceiling(bounds.Width * scale), h = (int)MathF.Ceiling(bounds.Height * scale);
        // With null returned, Draw shows nothing.
        if (w <= 0 || h <= 0 || w > 8192 || h > 8192) return null;
        // Whole pixels keep glyph edges where the font put them.
        m_rasterBounds = new SKRect(bounds.Left, bounds.Top, bounds.Left + w / scale, bounds.Top + h / scale);

        using var surface = SKSurface.Create(new SKImageInfo(w, h, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(scale);
        canvas.Translate(-bounds.Left, -bounds.Top);
        using var font = MakeFont(size);
        using var paint = new SKPaint { IsAntialias = true };
        if (shadowColor.Alpha > 0) DrawLines(canvas, layout, font, paint, r.width, top + sy, sx, shadowColor, SKPaintStyle.Fill, single: true);
        if (outlineWidth > 0)
        {
            // A stroke is centred on the glyph's edge and the fill later covers its inner half, so
            // width 2 is stroked as 4 to show 2 outside.
            paint.StrokeWidth = outlineWidth * 2;
            paint.StrokeJoin = SKStrokeJoin.Round;
            DrawLines(canvas, layout, font, paint, r.width, top, 0, outlineColor, SKPaintStyle.Stroke, single: true);
        }
        DrawLines(canvas, layout, font, paint, r.width, top, 0, color.WithAlpha(255), SKPaintStyle.Fill, single: false);
        return surface.Snapshot();
    }

    void DrawLines(SKCanvas canvas, TextLayout layout, SKFont font, SKPaint paint, float boxWidth, float top, float dx,
        SKColor baseColor, SKPaintStyle style, bool single)
    {
        paint.Style = style;
        foreach (var line in layout.Lines)
        {
            float x = LineX(line.Width, boxWidth) + dx;
            foreach (var piece in line.Pieces)
            {
                // Shadow and outline ignore colour tags; only the fill pass takes a piece's own
                // colour.
                paint.Color = single || piece.Color is null ? baseColor : piece.Color.Value;
                canvas.DrawText(piece.Text, x + piece.X, top + line.Baseline, SKTextAlign.Left, font, paint);
            }
        }
    }

    protected internal override void OnDestroy()
    {
        m_raster?.Dispose();
        m_raster = null;
    }
}
