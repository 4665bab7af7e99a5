using System.Numerics;
using Kestrin.Engine;
using SkiaSharp;

namespace Kestrin;

/// <summary>Shows a downloaded picture in a view, as large as its parent frame allows while keeping its shape.</summary>
public static class PictureFit
{
    /// <summary>Sets the picture (none disables the view) and sizes the view to fit its parent.</summary>
    public static void Show(RawImage? view, SKImage? picture)
    {
        if (!EngineObject.Alive(view)) return;
        view!.texture = picture;
        view.enabled = picture is not null;
        if (picture is null || view.rectTransform.parent is not { } frame) return;
        var box = frame.rect;
        if (box.width <= 0 || box.height <= 0) return;
        float scale = MathF.Min(box.width / picture.Width, box.height / picture.Height);
        view.rectTransform.sizeDelta = new Vector2(picture.Width * scale, picture.Height * scale);
    }
}
