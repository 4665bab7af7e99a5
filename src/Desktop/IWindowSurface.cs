using SkiaSharp;

namespace Dalmoria.Desktop;

/// <summary>Where a frame is drawn: the window's GL framebuffer, or its plain pixel surface when there is no GL.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>"GL" or "raster", for the log.</summary>
    string Kind { get; }

    /// <summary>A canvas over the window's pixels, remade when the pixel size has changed; null when nothing can be drawn.</summary>
    SKCanvas? Begin(int pixelWidth, int pixelHeight);

    /// <summary>Shows what was drawn since <see cref="Begin"/>.</summary>
    void Present();

    /// <summary>The GPU context the canvas draws through, or null for a plain pixel surface.</summary>
    GRContext? Gpu { get; }

    /// <summary>Waits for that many display refreshes per frame (0: none).</summary>
    void SetVSync(int count);
}
