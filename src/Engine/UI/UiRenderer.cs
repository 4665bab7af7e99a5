using System.Numerics;
using SkiaSharp;

namespace Kestrin.Engine;

/// <summary>
/// Fits the root canvases to the window at the start of every frame and draws them into an
/// <see cref="SKCanvas"/> of the window's pixel size. Root canvases draw in sorting order (ties in
/// scene order); within one, objects draw depth first in sibling order. <see cref="CollectDrawOrder"/>
/// is the one draw-order traversal, shared with pointer hit testing.
/// </summary>
public sealed partial class UiRenderer : IFrameSystem
{
    readonly Runtime m_runtime;
    readonly List<DrawItem> m_items = new();
    readonly DrawContext m_context = new();

    /// <summary>What the window shows where no canvas draws.</summary>
    public SKColor clearColor = SKColors.Black;

    UiRenderer(Runtime runtime) => m_runtime = runtime;

    /// <summary>The renderer of a running engine, added to it on first use.</summary>
    public static UiRenderer For(Runtime runtime)
    {
        var existing = runtime.GetSystem<UiRenderer>();
        if (existing is not null) return existing;
        var created = new UiRenderer(runtime);
        runtime.AddSystem(created);
        return created;
    }

    /// <summary>Runs before input and layout, so both see canvases sized for this frame's window.</summary>
    public int Order => -1000;

    void IFrameSystem.BeginFrame() => FitCanvases();

    /// <summary>Sizes every active root canvas to its screen.</summary>
    public void FitCanvases()
    {
        // A copy: fitting can enable canvases, which asks for the root canvases again.
        m_fitting.Clear();
        m_fitting.AddRange(RootCanvases());
        foreach (var canvas in m_fitting) Fit(canvas);
        m_fitting.Clear();
    }

    readonly List<Canvas> m_fitting = new();
    readonly List<(RectTransform t, Vector2 size)> m_sizesBeforeFit = new();
    readonly List<Canvas> m_rootCanvases = new();
    readonly List<Canvas> m_rootCanvasesSorted = new();

    /// <summary>Fits one root canvas, telling the objects whose rectangles changed size.</summary>
    internal void Fit(Canvas canvas)
    {
        var window = m_runtime.Host.WindowSize;
        var before = m_sizesBeforeFit;
        before.Clear();
        if (!canvas.Fit(window, before)) return;
        foreach (var (t, size) in before.ToArray())
        {
            if (t.rect.Size == size || !t.sceneObject.activeInHierarchy) continue;
            foreach (var c in t.sceneObject.components.ToArray())
                if (c is Behaviour { isActiveAndEnabled: true } b) m_runtime.Guard(b, static x => x.OnRectTransformDimensionsChange());
        }
    }

    internal static void CollectSizes(RectTransform t, List<(RectTransform, Vector2)> into)
    {
        into.Add((t, t.rect.Size));
        foreach (var c in t.children) CollectSizes(c, into);
    }

    /// <summary>Active root canvases in draw order. The list is the renderer's own, refilled on each call.</summary>
    public List<Canvas> RootCanvases()
    {
        var list = m_rootCanvases;
        list.Clear();
        foreach (var root in m_runtime.Roots) FindRootCanvases(root.transform, list);
        // Stable by scene order among equal sorting orders: an insertion into the sorted run.
        var sorted = m_rootCanvasesSorted;
        sorted.Clear();
        foreach (var c in list)
        {
            int at = sorted.Count;
            while (at > 0 && sorted[at - 1].sortingOrder > c.sortingOrder) at--;
            sorted.Insert(at, c);
        }
        return sorted;
    }

    static void FindRootCanvases(RectTransform t, List<Canvas> into)
    {
        var so = t.sceneObject;
        if (!so.activeSelf || so.IsDestroyed) return;
        var canvas = so.GetComponent<Canvas>();
        if (canvas is { isActiveAndEnabled: true })
        {
            into.Add(canvas);
            return;
        }
        foreach (var c in t.children) FindRootCanvases(c, into);
    }

    /// <summary>Draws every root canvas into a canvas of the window's pixel size (window size x pixel scale).</summary>
    public void Render(SKCanvas target) => Render(target, m_runtime.Host.PixelScale);

    /// <summary>
    /// Draws every root canvas with <paramref name="pixelScale"/> pixels per window unit. A canvas
    /// of the GPU passes its context, which then holds the pictures' rasters in place of main memory.
    /// Right after <see cref="CollectFrame"/>, <paramref name="only"/> limits the drawing to those
    /// pixels (its <see cref="changedPixels"/>) on a target that still holds the last frame.
    /// </summary>
    public void Render(SKCanvas target, float pixelScale, GRContext? gpu = null, SKRectI? only = null)
    {
        // Drawn as collected just before by CollectFrame, when it was; nothing can run in between.
        bool collected = m_collectedFrame == Time.frameCount;
        if (!collected) CollectDrawOrder();
        m_collectedFrame = -1;
        var items = m_items;
        var part = collected && only is { } o ? o : SKRectI.Empty;
        bool partial = !None(part);
        if (partial)
        {
            target.Save();
            target.ClipRect(new SKRect(part.Left, part.Top, part.Right, part.Bottom));
        }
        target.Clear(clearColor);
        var ctx = m_context;
        ctx.Canvas = target;
        ctx.Gpu = gpu;
        var toPixels = SKMatrix.CreateScale(pixelScale, pixelScale);
        PrepareRasters(items, toPixels);
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var g = item.Graphic;
            if (item.Alpha <= 0 || g.color.Alpha == 0 || !g.isActiveAndEnabled) continue;
            if (partial && !Overlap(m_looks[i].Pixels, part)) continue;
            var m = item.Matrix.PostConcat(toPixels);
            target.Save();
            target.ResetMatrix();
            target.ClipRect(toPixels.MapRect(item.Clip));
            target.SetMatrix(m);
            ctx.PixelScale = AxisScale(m);
            ctx.Alpha = item.Alpha;
            try
            {
                g.Draw(ctx);
            }
            catch (Exception e)
            {
                m_runtime.ReportException(e, $"{g.GetType().Name}.Draw on '{g.name}'");
            }
            target.Restore();
        }
        if (partial) target.Restore();
    }

    readonly List<(Sprite sprite, int width, int height)> m_newRasters = new();
    readonly HashSet<Sprite> m_newRasterSprites = new();

    /// <summary>
    /// Makes the pictures' rasters that this frame draws for the first time side by side, on the
    /// worker threads: a new screen (the first frame above all) needs dozens at once.
    /// </summary>
    void PrepareRasters(List<DrawItem> items, SKMatrix toPixels)
    {
        foreach (var item in items)
        {
            if (item.Graphic is not Image { sprite: { } sprite } image || item.Alpha <= 0 || image.color.Alpha == 0 || !image.isActiveAndEnabled) continue;
            if (m_newRasterSprites.Contains(sprite)) continue;
            m_context.PixelScale = AxisScale(item.Matrix.PostConcat(toPixels));
            if (!image.NewRasterSize(m_context, out int w, out int h)) continue;
            m_newRasterSprites.Add(sprite);
            m_newRasters.Add((sprite, w, h));
        }
        // A single new raster is made where it is drawn.
        if (m_newRasters.Count > 1)
        {
            long start = FrameCosts.Start();
            Parallel.For(0, m_newRasters.Count, i => m_newRasters[i].sprite.Prepare(m_newRasters[i].width, m_newRasters[i].height));
            // The batch is named by its largest raster.
            var largest = m_newRasters[0];
            foreach (var r in m_newRasters)
                if ((long)r.width * r.height > (long)largest.width * largest.height) largest = r;
            FrameCosts.Add(FrameCost.PictureRaster, start, largest.sprite, largest.width, largest.height, m_newRasters.Count);
        }
        m_newRasters.Clear();
        m_newRasterSprites.Clear();
    }

    /// <summary>Pixels per local unit along the longer of the matrix's two axes.</summary>
    internal static float AxisScale(SKMatrix m)
    {
        float sx = MathF.Sqrt(m.ScaleX * m.ScaleX + m.SkewY * m.SkewY);
        float sy = MathF.Sqrt(m.SkewX * m.SkewX + m.ScaleY * m.ScaleY);
        return MathF.Max(sx, sy);
    }
}
