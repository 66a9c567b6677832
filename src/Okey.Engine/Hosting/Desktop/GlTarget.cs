using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Okey.Engine.Hosting.Desktop;

/// <summary>Paints frames with OpenGL, into the window's own framebuffer.</summary>
sealed unsafe class GlTarget : IDrawTarget
{
    const uint Rgba8 = 0x8058;
    const uint Renderer = 0x1F01;

    // Painting into the window's surface costs a tenth of what these cost, as they too draw on the processor.
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "Software Rasterizer", "GDI Generic"];

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRGlInterface gl;
    readonly GRContext gpu;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    GlTarget(SDL_Window* window, SDL_GLContextState* context, GRGlInterface gl, GRContext gpu)
    {
        this.window = window;
        this.context = context;
        (this.gl, this.gpu) = (gl, gpu);
    }

    /// <summary>The target, or null with the reason when this window cannot have one.</summary>
    public static GlTarget? Create(SDL_Window* window, out string? failure)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            failure = SDL_GetError();
            return null;
        }
        SDL_GL_MakeCurrent(window, context);
        if (RendererName() is { } name && SoftwareRenderers.Any(soft => name.Contains(soft, StringComparison.OrdinalIgnoreCase)))
        {
            SDL_GL_DestroyContext(context);
            failure = $"OpenGL is drawn on the processor here ({name}).";
            return null;
        }
        // Adaptive where it can be: a late frame is shown at once rather than a whole refresh later.
        if (!SDL_GL_SetSwapInterval(-1))
            SDL_GL_SetSwapInterval(1);
        // Skia's own loader looks for EGL on X11, where the context is GLX, and crashes.
        var gl = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        var gpu = gl is null ? null : GRContext.CreateGl(gl);
        if (gpu is null)
        {
            gl?.Dispose();
            SDL_GL_DestroyContext(context);
            failure = "Skia found no usable OpenGL.";
            return null;
        }
        failure = null;
        return new GlTarget(window, context, gl!, gpu);
    }

    static string? RendererName()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? null : Marshal.PtrToStringUTF8((nint)getString(Renderer));
    }

    public SKCanvas? Begin(int pixelWidth, int pixelHeight)
    {
        if (target is null || target.Width != pixelWidth || target.Height != pixelHeight)
        {
            surface?.Dispose();
            target?.Dispose();
            int stencil, samples;
            SDL_GL_GetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, &stencil);
            SDL_GL_GetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, &samples);
            target = new GRBackendRenderTarget(pixelWidth, pixelHeight, samples, stencil, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface?.Canvas;
    }

    public void Present()
    {
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();
        gpu.Dispose();
        gl.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
