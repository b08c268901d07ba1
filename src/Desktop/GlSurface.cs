using SkiaSharp;

namespace Mosswood.Desktop;

/// <summary>Draws through OpenGL, straight into the window's back buffer.</summary>
sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext skia) : WindowSurface(window)
{
    public const int StencilBits = 8;

    /// <summary>Masks and scratch textures that were not drawn with for this long are let go: a moving clip leaves one each frame.</summary>
    const long UnusedMilliseconds = 1000;

    public override GRContext Gpu => skia;

    public static GlSurface? Create(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;
        using var functions = GRGlInterface.CreateOpenGl(FindFunction);
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }
        SDL_GL_SetSwapInterval(1);
        return new(window, gl, skia);
    }

    public override void Present()
    {
        skia.Flush();
        SDL_GL_SwapWindow(Window);
        skia.PurgeUnusedResources(UnusedMilliseconds);
    }

    public override void Dispose()
    {
        base.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    protected override SKSurface Create(SKSizeI size)
    {
        var backBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, backBuffer);
        return SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    // GLX gives an address for any name at all, and Skia would call EGL's functions through it. It does well without them.
    static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
