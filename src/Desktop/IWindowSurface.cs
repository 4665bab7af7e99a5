using SkiaSharp;

namespace Dalmoria.Desktop;

/// <summary>Where a frame is drawn: the window's GL framebuffer, or its plain pixel surface when there is no GL.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>"GL" or "raster", for the log.</summary>
    string Kind { get; }

    /// <summary>A canvas over the window's pixels, remade when the pixel size has changed; null when nothing can be drawn.</summary>
    SKCanvas? Begin(int pixelWidth, int pixelHeight);

    /// <summary>True when the last frame's pixels stay in place under the next, so that a frame may draw only what changed.</summary>
    bool KeepsPixels { get; }

    /// <summary>True when the last <see cref="Begin"/> put the canvas over new pixels, which hold nothing of the last frame.</summary>
    bool Renewed { get; }

    /// <summary>Shows what was drawn since <see cref="Begin"/>: within <paramref name="changed"/>, or everything when that is null.</summary>
    void Present(SKRectI? changed);

    /// <summary>The GPU context the canvas draws through, or null for a plain pixel surface.</summary>
    GRContext? Gpu { get; }

    /// <summary>Waits for that many display refreshes per frame (0: none).</summary>
    void SetVSync(int count);
}
