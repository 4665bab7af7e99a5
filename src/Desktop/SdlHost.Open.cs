using System.Globalization;
using Kestrin.Engine;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Dalmoria.Desktop;

public sealed unsafe partial class SdlHost
{
    /// <summary>Opens the window, or returns null with the reason when there is no display to open it on.</summary>
    public static SdlHost? Open(string title, string dataDirectory, string assetDirectory, out string error)
    {
        // Without this, quick clicks arrive twice under a window manager.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetAppMetadata(title, Application.version, "org.dalmoria.gostop");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            error = SDL_GetError() ?? "unknown SDL error";
            return null;
        }
        var (width, height) = InitialSize();
        // Hidden until placed, so it does not jump into the middle of the screen.
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        SDL_Window* window = null;
        if (NoGpuDevice()) Log.Info("no GPU device; drawing without the GPU");
        else
        {
            GlWindowSurface.RequestAttributes();
            window = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (window is null) Log.Info($"no OpenGL window ({SDL_GetError()}); drawing without the GPU");
        }
        IWindowSurface? surface = window is null ? null : GlWindowSurface.TryCreate(window);
        if (surface is null)
        {
            if (window is not null) SDL_DestroyWindow(window);
            // The window's own pixels, not a texture that SDL would draw through a GL of its own every frame.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            window = SDL_CreateWindow(title, width, height, flags);
            if (window is null)
            {
                error = SDL_GetError() ?? "unknown SDL error";
                SDL_Quit();
                return null;
            }
            surface = new RasterWindowSurface(window);
        }
        SetIcon(window, assetDirectory);
        SDL_SetWindowMinimumSize(window, 180, 320);
        SDL_SetWindowPosition(window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SDL_ShowWindow(window);
        error = "";
        var host = new SdlHost(window, surface, SdlAudioOutput.Open(), dataDirectory, assetDirectory);
        Log.Info($"window {width}x{height} on '{SDL_GetCurrentVideoDriver()}', drawing with {surface.Kind}, pixel scale {host.PixelScale.ToString(CultureInfo.InvariantCulture)}");
        return host;
    }

    /// <summary>
    /// True on Linux when no GPU device can be opened: any OpenGL there is the processor's own,
    /// not worth loading (its shader compiler alone takes tens of megabytes and a tenth of a second).
    /// </summary>
    static bool NoGpuDevice()
    {
        if (!OperatingSystem.IsLinux()) return false;
        try
        {
            return !Directory.EnumerateFileSystemEntries("/dev/dri", "renderD*").Any() && !File.Exists("/dev/nvidiactl");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return !File.Exists("/dev/nvidiactl");
        }
    }

    /// <summary>Gives the window the game's icon, drawn from its picture; without the picture the system's stays.</summary>
    static void SetIcon(SDL_Window* window, string assetDirectory)
    {
        const int size = 256;
        var sprite = Sprite.FromSvgFile(Path.Combine(assetDirectory, "art", "ui", "icon.svg"));
        if (sprite is null) return;
        using var image = sprite.Raster(size, size);
        var info = new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = new byte[info.BytesSize];
        fixed (byte* p = pixels)
        {
            if (!image.ReadPixels(info, (IntPtr)p, info.RowBytes)) return;
            // Bytes in the order R, G, B, A, which SDL names after the packed word.
            var surface = SDL_CreateSurfaceFrom(size, size, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (IntPtr)p, info.RowBytes);
            if (surface is null) return;
            if (!SDL_SetWindowIcon(window, surface)) Log.Info($"no window icon ({SDL_GetError()})");
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>About 90% of the usable screen height, in the game's portrait proportion.</summary>
    static (int width, int height) InitialSize()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) || usable.w <= 0 || usable.h <= 0)
            return (405, 720);
        int height = (int)MathF.Round(usable.h * 0.9f);
        int width = (int)MathF.Round(height * Aspect);
        if (width > usable.w * 0.95f)
        {
            width = (int)(usable.w * 0.95f);
            height = (int)MathF.Round(width / Aspect);
        }
        return (width, height);
    }
}
