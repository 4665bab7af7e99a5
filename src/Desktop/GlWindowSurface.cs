using Kestrin.Engine;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Dalmoria.Desktop;

/// <summary>Draws with the GPU: an OpenGL 3.3 core context and a SkiaSharp surface over its default framebuffer.</summary>
internal sealed unsafe class GlWindowSurface : IWindowSurface
{
    readonly SDL_Window* m_window;
    readonly SDL_GLContextState* m_context;
    readonly GRGlInterface m_interface;
    readonly GRContext m_gr;
    GRBackendRenderTarget? m_target;
    SKSurface? m_surface;
    int m_width, m_height;
    int m_vsync = -1;

    GlWindowSurface(SDL_Window* window, SDL_GLContextState* context, GRGlInterface glInterface, GRContext gr)
    {
        m_window = window;
        m_context = context;
        m_interface = glInterface;
        m_gr = gr;
    }

    public string Kind => "GL";

    public GRContext? Gpu => m_gr;

    /// <summary>Sets the context attributes; call before the window is created.</summary>
    public static void RequestAttributes()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
    }

    /// <summary>The GL surface of an OpenGL window, or null (with the reason logged) when GL is not to be had.</summary>
    public static GlWindowSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            Log.Info($"no OpenGL 3.3 context ({SDL_GetError()}); drawing without the GPU");
            return null;
        }
        SDL_GL_MakeCurrent(window, context);
        if (SoftwareRenderer() is { } software)
        {
            // Such a GL is the processor drawing through a GPU's interface: drawing straight into the
            // window's pixels costs no more, keeps them, and so lets a frame redraw only what changed.
            Log.Info($"the OpenGL here is drawn by the processor ({software}); drawing without it");
            SDL_GL_DestroyContext(context);
            return null;
        }
        // The loader must not hand out EGL entry points: the GL interface would take them for its own and crash.
        var glInterface = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        var gr = glInterface is null ? null : GRContext.CreateGl(glInterface);
        if (gr is null)
        {
            Log.Info("the GL context does not suit the GPU drawing; drawing without the GPU");
            glInterface?.Dispose();
            SDL_GL_DestroyContext(context);
            return null;
        }
        return new GlWindowSurface(window, context, glInterface!, gr);
    }

    // Renderer names of the common GL implementations that run on the processor.
    static readonly string[] s_softwareRenderers = ["llvmpipe", "softpipe", "Software Rasterizer", "SwiftShader", "GDI Generic", "Basic Render Driver"];

    /// <summary>The current context's renderer name when it is a software rasteriser, else null.</summary>
    static string? SoftwareRenderer()
    {
        const uint GlRenderer = 0x1F01;
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        if (getString is null) return null;
        var name = System.Runtime.InteropServices.Marshal.PtrToStringUTF8((IntPtr)getString(GlRenderer));
        if (name is null) return null;
        foreach (var software in s_softwareRenderers)
            if (name.Contains(software, StringComparison.OrdinalIgnoreCase)) return name;
        return null;
    }

    public SKCanvas? Begin(int pixelWidth, int pixelHeight)
    {
        if (pixelWidth <= 0 || pixelHeight <= 0) return null;
        if (m_surface is null || pixelWidth != m_width || pixelHeight != m_height)
        {
            m_surface?.Dispose();
            m_target?.Dispose();
            m_target = new GRBackendRenderTarget(pixelWidth, pixelHeight, 0, 8, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
            m_surface = SKSurface.Create(m_gr, m_target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            (m_width, m_height) = (pixelWidth, pixelHeight);
            if (m_surface is null) return null;
        }
        return m_surface.Canvas;
    }

    // The back buffer holds nothing certain after a swap.
    public bool KeepsPixels => false;

    public bool Renewed => true;

    public void Present(SKRectI? changed)
    {
        m_gr.Flush();
        SDL_GL_SwapWindow(m_window);
    }

    public void SetVSync(int count)
    {
        if (count == m_vsync) return;
        m_vsync = count;
        SDL_GL_SetSwapInterval(count);
    }

    public void Dispose()
    {
        m_surface?.Dispose();
        m_target?.Dispose();
        m_gr.Dispose();
        m_interface.Dispose();
        SDL_GL_DestroyContext(m_context);
    }
}
