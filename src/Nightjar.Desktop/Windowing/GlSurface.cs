/*
 * Owns an OpenGL context and the Skia context built on it, but not the window. The attributes must
 * be asked for before the window is created, then TryCreate makes both contexts or returns null,
 * on which GameWindow falls back to the CPU. Each frame, Begin supplies a canvas of the wanted
 * size and Present shows what was drawn.
 */
using Nightjar.Engine.Hosting;
using SkiaSharp;

namespace Nightjar.Desktop.Windowing;

/// <summary>Draws straight into the window's OpenGL framebuffer.</summary>
internal sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia) : ISurface
{
    private const int StencilBits = 8;

    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    /// <summary>Call before the window is made.</summary>
    public static void AskForAttributes() => SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        // Some drivers hand out an address for any name at all, and Skia would call the EGL ones.
        using var functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } skia)
            return new GlSurface(window, context, skia);
        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKCanvas Begin(int width, int height)
    {
        // The target has a fixed size, so it is kept from frame to frame and rebuilt only when the
        // size changes, as from 1280x720 to 1920x1080.
        if (surface is null || target?.Size != new SKSizeI(width, height))
        {
            ReleaseTarget();
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface.Canvas;
    }

    public void Present()
    {
        // Skia holds back drawing commands, so they must reach OpenGL before the buffers are
        // swapped.
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        // Skia's objects are released while the OpenGL context they depend on still exists.
        ReleaseTarget();
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private void ReleaseTarget()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
