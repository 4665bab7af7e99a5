using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Dalmoria.Desktop;

/// <summary>Draws on the CPU straight into the window's own pixel surface, for machines without GL.</summary>
internal sealed unsafe class RasterWindowSurface : IWindowSurface
{
    readonly SDL_Window* m_window;

    public GRContext? Gpu => null;
    SDL_Surface* m_target;
    SDL_Surface* m_staging;
    SKSurface? m_surface;
    bool m_locked;

    public RasterWindowSurface(SDL_Window* window) => m_window = window;

    public string Kind => "raster";

    public SKCanvas? Begin(int pixelWidth, int pixelHeight)
    {
        // The window surface is replaced when the window is resized, so it is fetched every frame.
        var target = SDL_GetWindowSurface(m_window);
        if (target is null || target->w <= 0 || target->h <= 0) return null;
        var colorType = ColorTypeOf(target->format);
        SDL_Surface* draw = target;
        if (colorType == SKColorType.Unknown)
        {
            // An unusual window format: draw into a 32-bit copy and let SDL convert it on the way.
            if (m_staging is null || m_staging->w != target->w || m_staging->h != target->h)
            {
                if (m_staging is not null) SDL_DestroySurface(m_staging);
                m_staging = SDL_CreateSurface(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
                if (m_staging is null) return null;
            }
            draw = m_staging;
            colorType = SKColorType.Bgra8888;
        }
        if (SDL_MUSTLOCK(draw))
        {
            if (!SDL_LockSurface(draw)) return null;
            m_locked = true;
        }
        Renewed = draw != m_target;
        m_target = draw;
        m_surface?.Dispose();
        m_surface = SKSurface.Create(new SKImageInfo(draw->w, draw->h, colorType, SKAlphaType.Premul), draw->pixels, draw->pitch);
        return m_surface?.Canvas;
    }

    // The window surface and the copy are kept from frame to frame until the window is resized.
    public bool KeepsPixels => true;

    public bool Renewed { get; private set; }

    public void Present(SKRectI? changed)
    {
        m_surface?.Flush();
        if (m_locked && m_target is not null)
        {
            SDL_UnlockSurface(m_target);
            m_locked = false;
        }
        var window = SDL_GetWindowSurface(m_window);
        SDL_Rect rect = changed is { } c ? new SDL_Rect { x = c.Left, y = c.Top, w = c.Width, h = c.Height } : default;
        SDL_Rect* area = changed is null ? null : &rect;
        if (m_staging is not null && m_target == m_staging)
            SDL_BlitSurface(m_staging, area, window, area);
        if (area is null) SDL_UpdateWindowSurface(m_window);
        else SDL_UpdateWindowSurfaceRects(m_window, area, 1);
    }

    public void SetVSync(int count)
    {
    }

    static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        _ => SKColorType.Unknown,
    };

    public void Dispose()
    {
        m_surface?.Dispose();
        if (m_staging is not null) SDL_DestroySurface(m_staging);
    }
}
