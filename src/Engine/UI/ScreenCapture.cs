using SkiaSharp;

namespace Kestrin.Engine;

/// <summary>
/// Pictures of the current frame: the canvases drawn into an off-screen raster of the window's
/// pixel size, as an image or as PNG bytes or a PNG file.
/// </summary>
public static class ScreenCapture
{
    /// <summary>The frame as it would show now, at <paramref name="pixelScale"/> pixels per window unit (the host's by default).</summary>
    public static SKImage CaptureScreenshotAsTexture(float? pixelScale = null)
    {
        var rt = Runtime.Current;
        float scale = pixelScale ?? rt.Host.PixelScale;
        var size = rt.Host.WindowSize * scale;
        int w = Math.Max(1, (int)MathF.Round(size.X)), h = Math.Max(1, (int)MathF.Round(size.Y));
        using var surface = SKSurface.Create(new SKImageInfo(w, h, SKImageInfo.PlatformColorType, SKAlphaType.Premul))
            ?? throw new InvalidOperationException($"cannot make a {w}x{h} raster");
        UiRenderer.For(rt).Render(surface.Canvas, scale);
        return surface.Snapshot();
    }

    public static byte[] EncodeToPng(SKImage image)
    {
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Writes the current frame as a PNG file, making its folder when needed.</summary>
    public static void CaptureScreenshot(string path, float? pixelScale = null)
    {
        using var image = CaptureScreenshotAsTexture(pixelScale);
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        File.WriteAllBytes(path, EncodeToPng(image));
    }
}
