using System.Numerics;

namespace Kestrin.Engine;

/// <summary>
/// A surface that user-interface graphics draw on. A root canvas (one with no enabled canvas above
/// it) fills its screen: the whole window, or the viewport of a <see cref="CameraViewport"/> on
/// its object. Its rectangle is sized in canvas units (window units divided by the scale of a
/// <see cref="CanvasScaler"/>, 1 without one), and world space is window units with y up and the
/// origin at the window's lower left. Root canvases draw in <see cref="sortingOrder"/>, ties in
/// scene order. A nested canvas with <see cref="overrideSorting"/> draws apart from the rest of its
/// root canvas, ordered with that root's own content by sorting order, and always below root
/// canvases that draw later.
/// </summary>
public sealed class Canvas : MonoBehaviour
{
    /// <summary>Draw order among root canvases, or within its root canvas when sorting is overridden.</summary>
    public int sortingOrder;

    /// <summary>A nested canvas draws by its own <see cref="sortingOrder"/> instead of in tree order.</summary>
    public bool overrideSorting;

    /// <summary>Window units per canvas unit of the root canvas; 1 until the canvas is fitted.</summary>
    public float scaleFactor { get; private set; } = 1f;

    /// <summary>The nearest enabled canvas above this one, or null for a root canvas.</summary>
    public Canvas? parentCanvas
    {
        get
        {
            for (var t = transform.parent; t is not null; t = t.parent)
            {
                var c = t.sceneObject.GetComponent<Canvas>();
                if (c is not null && c.isActiveAndEnabled) return c;
            }
            return null;
        }
    }

    public bool isRootCanvas => parentCanvas is null;

    public Canvas rootCanvas
    {
        get
        {
            var c = this;
            for (var p = parentCanvas; p is not null; p = p.parentCanvas) c = p;
            return c;
        }
    }

    protected internal override void OnEnable()
    {
        var renderer = UiRenderer.For(Runtime.Current);
        if (isRootCanvas) renderer.Fit(this);
    }

    /// <summary>
    /// Sizes and places a root canvas on its screen; true when its size changed. A screen of zero
    /// size (a minimised window) keeps the last fit.
    /// </summary>
    internal bool Fit(Vector2 windowSize, List<(RectTransform, Vector2)>? sizesBeforeResize = null)
    {
        var viewport = GetComponent<CameraViewport>() is { isActiveAndEnabled: true } cv ? cv.rect : new Rect(0, 0, 1, 1);
        var screen = new Vector2(windowSize.X * viewport.width, windowSize.Y * viewport.height);
        if (screen.X <= 0 || screen.Y <= 0) return false;
        var scaler = GetComponent<CanvasScaler>();
        float scale = scaler is { isActiveAndEnabled: true } ? scaler.ScaleFor(screen) : 1f;
        if (!(scale > 0) || float.IsInfinity(scale)) scale = 1f;
        scaleFactor = scale;

        var rt = transform;
        var size = screen / scale;
        bool changed = rt.rect.Size != size;
        if (changed && sizesBeforeResize is not null) UiRenderer.CollectSizes(transform, sizesBeforeResize);
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 0.5f);
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = size;
        // A root canvas under plain objects still covers its screen: the parents' poses are undone.
        var parentScale = rt.parent?.lossyScale ?? Vector3.One;
        rt.localScale = new Vector3(Div(scale, parentScale.X), Div(scale, parentScale.Y), 1f);
        rt.rotation = Quaternion.Identity;
        var origin = new Vector2(windowSize.X * viewport.x, windowSize.Y * viewport.y);
        rt.position = new Vector3(origin + screen / 2, 0);
        return changed;
    }

    static float Div(float a, float b) => b == 0 ? a : a / b;

    /// <summary>The screen of this root canvas in window units, y down (the clip of everything on it).</summary>
    internal Rect ScreenRect(Vector2 windowSize)
    {
        var viewport = GetComponent<CameraViewport>() is { isActiveAndEnabled: true } cv ? cv.rect : new Rect(0, 0, 1, 1);
        float w = windowSize.X * viewport.width, h = windowSize.Y * viewport.height;
        float x = windowSize.X * viewport.x, yUp = windowSize.Y * viewport.y;
        return new Rect(x, windowSize.Y - yUp - h, w, h);
    }
}
