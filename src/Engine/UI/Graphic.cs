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

    /// <summary>
    /// Adds to <paramref name="look"/> whatever besides its placement, rectangle, colour and
    /// opacity decides what <see cref="Draw"/> puts on the screen, so that the renderer can tell a
    /// frame that would look the same as the last. A graphic that cannot tell returns false, and
    /// every frame is drawn while it shows.
    /// </summary>
    protected internal virtual bool AddLook(ref HashCode look) => false;

    /// <summary>
    /// The local area (y up) that <see cref="Draw"/> paints: the rectangle, unless the graphic
    /// paints beyond it, as text does.
    /// </summary>
    protected internal virtual Rect DrawnArea() => rectTransform.rect;
}

/// <summary>What a graphic needs while it draws: the canvas, the pixel scale and the inherited opacity.</summary>
public sealed class DrawContext
{
    public SKCanvas Canvas = null!;

    /// <summary>The GPU context behind <see cref="Canvas"/>, or null when it draws into main memory.</summary>
    public GRContext? Gpu;

    /// <summary>Pixels per local unit of the graphic being drawn, for choosing raster sizes of pictures and text.</summary>
    public float PixelScale = 1f;

    /// <summary>Product of the alphas of the enclosing canvas groups.</summary>
    public float Alpha = 1f;

    /// <summary>A colour with the inherited opacity multiplied in.</summary>
    public SKColor Fade(SKColor c) => c.WithAlpha((byte)MathF.Round(c.Alpha * Math.Clamp(Alpha, 0f, 1f)));

    /// <summary>
    /// Turns the canvas so that y points down (for pictures and text, which are stored top down)
    /// until the returned guard is disposed; map rectangles into it with <see cref="YDown"/>.
    /// </summary>
    public CanvasRestore BeginYDown()
    {
        var guard = new CanvasRestore(Canvas);
        Canvas.Scale(1, -1);
        return guard;
    }

    /// <summary>Restores a canvas to the state it had when this was made.</summary>
    public readonly struct CanvasRestore : IDisposable
    {
        readonly SKCanvas m_canvas;
        readonly int m_count;

        public CanvasRestore(SKCanvas canvas)
        {
            m_canvas = canvas;
            m_count = canvas.Save();
        }

        public void Dispose() => m_canvas.RestoreToCount(m_count);
    }

    // One paint serves every draw of a frame, set up afresh for each, so that drawing allocates nothing.
    readonly SKPaint m_paint = new();
    readonly Dictionary<SKColor, SKColorFilter> m_tints = new();
    const int MaxTints = 256;

    /// <summary>A plain paint of a colour, shared by all draws: take it again before each draw that needs one.</summary>
    public SKPaint Paint(SKColor color, bool antialias = true)
    {
        m_paint.Color = color;
        m_paint.IsAntialias = antialias;
        m_paint.ColorFilter = null;
        return m_paint;
    }

    /// <summary>
    /// A shared paint that multiplies a picture by a colour; a white colour only fades, which draws
    /// much faster. Take it again before each draw that needs one.
    /// </summary>
    public SKPaint TintPaint(SKColor tint)
    {
        var paint = Paint(SKColors.White.WithAlpha(tint.Alpha));
        if (tint.Red != 255 || tint.Green != 255 || tint.Blue != 255) paint.ColorFilter = Tint(tint.WithAlpha(255));
        return paint;
    }

    SKColorFilter Tint(SKColor colour)
    {
        if (m_tints.TryGetValue(colour, out var known)) return known;
        // A tint that is being animated makes a new colour each frame: keep only so many.
        if (m_tints.Count >= MaxTints)
        {
            m_paint.ColorFilter = null;
            foreach (var f in m_tints.Values) f.Dispose();
            m_tints.Clear();
        }
        var filter = SKColorFilter.CreateBlendMode(colour, SKBlendMode.Modulate);
        m_tints[colour] = filter;
        return filter;
    }

    static readonly SKSamplingOptions s_linear = new(SKFilterMode.Linear, SKMipmapMode.None);

    /// <summary>
    /// Draws a raster (stored top down) over a local rectangle (y up). When the raster already has
    /// the rectangle's size on the screen and the rectangle is upright, it is copied to whole
    /// pixels, which is sharp and several times faster than filtering it into place.
    /// </summary>
    public void DrawRaster(SKImage image, Rect r, SKPaint paint)
    {
        var m = Canvas.TotalMatrix;
        if (m.SkewX == 0 && m.SkewY == 0 && m.ScaleX > 0 && m.ScaleY < 0 && m.Persp0 == 0 && m.Persp1 == 0)
        {
            float left = m.TransX + m.ScaleX * r.xMin, top = m.TransY + m.ScaleY * r.yMax;
            float width = m.ScaleX * r.width, height = -m.ScaleY * r.height;
            if (MathF.Abs(width - image.Width) < 0.75f && MathF.Abs(height - image.Height) < 0.75f)
            {
                Canvas.Save();
                Canvas.ResetMatrix();
                Canvas.DrawImage(image, MathF.Round(left), MathF.Round(top), SKSamplingOptions.Default, paint);
                Canvas.Restore();
                return;
            }
        }
        using (BeginYDown())
            Canvas.DrawImage(image, YDown(r), s_linear, paint);
    }

    /// <summary>A local rectangle (y up) in the turned space of <see cref="BeginYDown"/>.</summary>
    public static SKRect YDown(Rect r) => new(r.xMin, -r.yMax, r.xMax, -r.yMin);
}
