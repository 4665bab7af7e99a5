using System.Numerics;
using SkiaSharp;

namespace Kestrin.Engine;

public sealed partial class UiRenderer
{
    /// <summary>A run of graphics that draws together: a root canvas's own content or one overriding nested canvas.</summary>
    sealed class Layer
    {
        public int Order, Index;
        public readonly List<DrawItem> Items = new();
    }

    readonly List<Layer> m_layers = new();
    // Layers are kept from frame to frame, so that collecting the draw order allocates nothing.
    readonly List<Layer> m_spareLayers = new();

    static readonly Comparison<Layer> s_layerOrder = static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Index.CompareTo(b.Index);

    Layer NewLayer(int order, int index)
    {
        Layer layer;
        if (m_spareLayers.Count > 0)
        {
            layer = m_spareLayers[^1];
            m_spareLayers.RemoveAt(m_spareLayers.Count - 1);
        }
        else layer = new Layer();
        layer.Order = order;
        layer.Index = index;
        layer.Items.Clear();
        m_layers.Add(layer);
        return layer;
    }

    void ReleaseLayers()
    {
        foreach (var layer in m_layers)
        {
            layer.Items.Clear();
            m_spareLayers.Add(layer);
        }
        m_layers.Clear();
    }

    /// <summary>
    /// Every enabled graphic of the active root canvases, in the order they draw (later items draw
    /// above earlier ones), each with its local-to-window map, clip, alpha and input flags. Built
    /// afresh on each call from the current tree. Hit testing walks it from the end: the last item
    /// whose <see cref="DrawItem.Contains"/> holds is the top-most graphic under the point.
    /// </summary>
    public IReadOnlyList<DrawItem> CollectDrawOrder()
    {
        m_items.Clear();
        var window = m_runtime.Host.WindowSize;
        var worldToWindow = Matrix4x4.CreateScale(1, -1, 1) * Matrix4x4.CreateTranslation(0, window.Y, 0);
        foreach (var canvas in RootCanvases())
        {
            ReleaseLayers();
            var own = NewLayer(canvas.sortingOrder, 0);
            var screen = canvas.ScreenRect(window);
            var clip = new SKRect(screen.xMin, screen.yMin, screen.xMax, screen.yMax);
            var parentToWindow = canvas.transform.parent is { } parent ? parent.localToWorldMatrix * worldToWindow : worldToWindow;
            Walk(canvas.transform, canvas.transform.parent?.rect ?? default, parentToWindow, clip, 1f, true, true, canvas, own);
            // Stable by index: the root's own content first among equal orders.
            m_layers.Sort(s_layerOrder);
            foreach (var layer in m_layers) m_items.AddRange(layer.Items);
        }
        ReleaseLayers();
        return m_items;
    }

    void Walk(RectTransform t, Rect parentRect, Matrix4x4 parentToWindow, SKRect clip, float alpha, bool interactable, bool blocks, Canvas root, Layer layer)
    {
        var so = t.sceneObject;
        if (!so.activeSelf || so.IsDestroyed) return;
        var rect = t.RectWithin(t.parent is null ? Vector2.Zero : parentRect.Size);
        var toWindow = t.LocalMatrixWithin(parentRect) * parentToWindow;
        var m = ToSk(toWindow);
        bool masked = false;
        foreach (var c in so.components)
        {
            switch (c)
            {
                case Canvas nested when nested != root && nested.isActiveAndEnabled && nested.overrideSorting:
                    layer = NewLayer(nested.sortingOrder, m_layers.Count);
                    break;
                case CanvasGroup { isActiveAndEnabled: true } g:
                    alpha *= MathEx.Clamp01(g.alpha);
                    interactable &= g.interactable;
                    blocks &= g.blocksRaycasts;
                    break;
                case RectMask2D { isActiveAndEnabled: true }:
                    masked = true;
                    break;
            }
        }
        if (masked) clip = Intersect(clip, Bounds(m, rect));
        foreach (var c in so.components)
            if (c is Graphic { isActiveAndEnabled: true } g) layer.Items.Add(new DrawItem(g, m, clip, alpha, interactable, blocks, root));
        foreach (var child in t.children) Walk(child, rect, toWindow, clip, alpha, interactable, blocks, root, layer);
    }

    /// <summary>The 2D part of a transform: x and y of the image of (x, y, 0), an orthographic view.</summary>
    internal static SKMatrix ToSk(in Matrix4x4 m) => new(m.M11, m.M21, m.M41, m.M12, m.M22, m.M42, 0, 0, 1);

    static SKRect Bounds(SKMatrix m, Rect r)
    {
        var pts = new[] { new SKPoint(r.xMin, r.yMin), new SKPoint(r.xMin, r.yMax), new SKPoint(r.xMax, r.yMax), new SKPoint(r.xMax, r.yMin) };
        var mapped = m.MapPoints(pts);
        float l = float.MaxValue, tp = float.MaxValue, rr = float.MinValue, b = float.MinValue;
        foreach (var p in mapped)
        {
            l = MathF.Min(l, p.X); rr = MathF.Max(rr, p.X);
            tp = MathF.Min(tp, p.Y); b = MathF.Max(b, p.Y);
        }
        return new SKRect(l, tp, rr, b);
    }

    static SKRect Intersect(SKRect a, SKRect b)
    {
        var r = new SKRect(MathF.Max(a.Left, b.Left), MathF.Max(a.Top, b.Top), MathF.Min(a.Right, b.Right), MathF.Min(a.Bottom, b.Bottom));
        return r.Right < r.Left || r.Bottom < r.Top ? SKRect.Empty : r;
    }
}
