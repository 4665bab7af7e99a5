using System.Numerics;
using SkiaSharp;

namespace Kestrin.Engine.Tests;

/// <summary>A booted headless engine with helpers to build canvases and read rendered pixels.</summary>
sealed class RenderFixture
{
    public readonly HeadlessHost Host;

    /// <summary>A plain red drawing of 20 x 10 units.</summary>
    public const string RedSvg = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 10" width="20" height="10"><rect width="20" height="10" fill="#ff0000"/></svg>""";

    public RenderFixture(float width = 100, float height = 100, float pixelScale = 1f)
    {
        Host = new HeadlessHost { WindowSize = new Vector2(width, height), PixelScale = pixelScale };
        Host.Boot();
    }

    public UiRenderer Renderer => UiRenderer.For(Host.Runtime);

    public static Canvas Canvas(string name = "Canvas", int order = 0)
    {
        var so = new SceneObject(name);
        return so.AddComponent(new Canvas { sortingOrder = order });
    }

    /// <summary>A child of <paramref name="parent"/> at (x, y) from the parent's lower left, of size w x h.</summary>
    public static SceneObject Child(RectTransform parent, string name, float x, float y, float w, float h)
    {
        var so = new SceneObject(name, parent);
        var t = so.transform;
        t.anchorMin = t.anchorMax = Vector2.Zero;
        t.pivot = Vector2.Zero;
        t.anchoredPosition = new Vector2(x, y);
        t.sizeDelta = new Vector2(w, h);
        return so;
    }

    public SKBitmap Render()
    {
        var size = Host.WindowSize * Host.PixelScale;
        var bmp = new SKBitmap((int)MathF.Round(size.X), (int)MathF.Round(size.Y), SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bmp);
        Renderer.Render(canvas);
        return bmp;
    }
}

/// <summary>A flat rectangle filling its object's rectangle, for draw-order tests.</summary>
sealed class Box : Graphic
{
    public override void Draw(DrawContext context)
    {
        using var paint = new SKPaint { Color = context.Fade(color) };
        var r = rectTransform.rect;
        context.Canvas.DrawRect(new SKRect(r.xMin, r.yMin, r.xMax, r.yMax), paint);
    }
}
