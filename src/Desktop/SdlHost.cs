using System.Diagnostics;
using System.Numerics;
using Kestrin.Engine;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Dalmoria.Desktop;

/// <summary>
/// The desktop host: one resizable portrait SDL window drawn through SkiaSharp (GPU when GL is to
/// be had, else raster), its input gathered in arrival order, the default sound device, the
/// clipboard and the browser.
/// </summary>
public sealed unsafe partial class SdlHost : IHost, IDisposable
{
    const float Aspect = 720f / 1280f;

    SDL_Window* m_window;
    readonly IWindowSurface m_surface;
    readonly SdlAudioOutput? m_audio;
    bool m_minimized;

    SdlHost(SDL_Window* window, IWindowSurface surface, SdlAudioOutput? audio, string dataDirectory, string assetDirectory)
    {
        m_window = window;
        m_surface = surface;
        m_audio = audio;
        DataDirectory = dataDirectory;
        AssetDirectory = assetDirectory;
        SystemLanguage = ReadSystemLanguage();
        m_minimized = (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;
    }

    public TimeProvider Clock => TimeProvider.System;
    public string DataDirectory { get; }
    public string AssetDirectory { get; }
    public string SystemLanguage { get; }
    public InputState Input { get; } = new();
    public IAudioOutput? Audio => m_audio;
    public bool IsMinimized => m_minimized;

    /// <summary>The GPU context the window draws through, or null when it draws without the GPU.</summary>
    public GRContext? Gpu => m_surface.Gpu;

    /// <summary>"GL" or "raster".</summary>
    public string SurfaceKind => m_surface.Kind;

    /// <summary>Set when the window was closed or the system asked the program to end.</summary>
    public bool CloseRequested { get; private set; }

    public Vector2 WindowSize
    {
        get
        {
            int w, h;
            SDL_GetWindowSize(m_window, &w, &h);
            return new Vector2(w, h);
        }
    }

    public float PixelScale
    {
        get
        {
            float density = SDL_GetWindowPixelDensity(m_window);
            return density > 0 ? density : 1f;
        }
    }

    /// <summary>True when the window keeps the last frame's pixels, so that a frame may redraw only what changed.</summary>
    public bool KeepsPixels => m_surface.KeepsPixels;

    /// <summary>
    /// Draws one frame through <paramref name="draw"/>, showing only the <paramref name="changed"/>
    /// pixels when given; false when nothing was drawn (minimised, zero size).
    /// </summary>
    public bool Draw(Action<SKCanvas, SKRectI?> draw, SKRectI? changed = null)
    {
        if (m_minimized) return false;
        int w, h;
        SDL_GetWindowSizeInPixels(m_window, &w, &h);
        var canvas = m_surface.Begin(w, h);
        if (canvas is null) return false;
        // New pixels under the canvas (a resized window) are drawn whole.
        if (m_surface.Renewed) changed = null;
        long start = Stopwatch.GetTimestamp();
        draw(canvas, changed);
        long drawn = Stopwatch.GetTimestamp();
        m_surface.Present(changed);
        lastDrawTicks = drawn - start;
        lastPresentTicks = Stopwatch.GetTimestamp() - drawn;
        return true;
    }

    /// <summary>Stopwatch ticks the last drawn frame spent building its drawing, and then handing it to the display.</summary>
    public long lastDrawTicks, lastPresentTicks;

    /// <summary>Lets the GL swap wait for the display, when asked and possible.</summary>
    public void SetVSync(int count) => m_surface.SetVSync(Math.Max(0, count));

    /// <summary>The display's refresh rate, 60 when it is not known.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(m_window));
            return mode is not null && mode->refresh_rate > 1 ? mode->refresh_rate : 60f;
        }
    }

    /// <summary>Shows a message that stops the game from starting, over the window.</summary>
    public void ShowError(string message)
    {
        SDL_HideWindow(m_window);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Application.productName, message, null);
    }

    public string? GetClipboardText() => SDL_GetClipboardText();

    public void SetClipboardText(string text) => SDL_SetClipboardText(text);

    public bool OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
            return false;
        if (SDL_OpenURL(uri.AbsoluteUri)) return true;
        Log.Warning($"could not open {uri.AbsoluteUri}: {SDL_GetError()}");
        return false;
    }

    public void SetTextInput(bool enabled, Rect area)
    {
        if (!enabled)
        {
            SDL_StopTextInput(m_window);
            return;
        }
        var rect = new SDL_Rect { x = (int)area.x, y = (int)area.y, w = (int)MathF.Ceiling(area.width), h = (int)MathF.Ceiling(area.height) };
        SDL_SetTextInputArea(m_window, &rect, 0);
        SDL_StartTextInput(m_window);
    }

    public void KeepAwake(bool awake)
    {
        if (awake) SDL_DisableScreenSaver();
        else SDL_EnableScreenSaver();
    }

    static string ReadSystemLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        if (locales is null) return "en";
        try
        {
            for (int i = 0; i < count; i++)
            {
                var language = PtrToStringUTF8(locales[i]->language);
                // "C" and "POSIX" name no language.
                if (!string.IsNullOrEmpty(language) && language is not ("C" or "POSIX")) return language.ToLowerInvariant();
            }
            return "en";
        }
        finally
        {
            SDL_free(locales);
        }
    }

    public void Dispose()
    {
        if (m_window is null) return;
        m_audio?.Dispose();
        m_surface.Dispose();
        SDL_DestroyWindow(m_window);
        m_window = null;
        SDL_Quit();
    }
}
