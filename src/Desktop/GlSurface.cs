using SkiaSharp;

namespace Mosswood.Desktop;

/// <summary>Draws through OpenGL, straight into the window's back buffer.</summary>
sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext skia) : WindowSurface(window)
{
    public const int StencilBits = 8;

    const int Side = 8;

    /// <summary>Masks and scratch textures that were not drawn with for this long are let go: a moving clip leaves one each frame.</summary>
    const long UnusedMilliseconds = 1000;

    public override GlContext Gpu { get; } = new(skia, FindFunction);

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

    /// <summary>
    /// Draws tiles, opaque and not, faded and tinted, where the first frame will draw over them. GL makes a program for
    /// each kind on first use, which would otherwise hold up the first picture.
    /// </summary>
    public override void WarmUp()
    {
        using var pixels = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul));
        pixels.Erase(SKColors.White);
        using var opaque = Upload(pixels, SKAlphaType.Opaque);
        using var clear = Upload(pixels, SKAlphaType.Premul);
        using var tint = SKColorFilter.CreateBlendMode(SKColors.Gray, SKBlendMode.Modulate);
        using var paint = new SKPaint();
        var (whole, smooth) = (SKRect.Create(Side, Side), new SKSamplingOptions(SKFilterMode.Linear));
        foreach (var filter in new[] { null, tint })
            foreach (var alpha in new byte[] { 255, 128 })
                foreach (var image in new[] { opaque, clear })
                {
                    (paint.ColorFilter, paint.Color) = (filter, SKColors.White.WithAlpha(alpha));
                    Canvas.DrawImage(image, whole, whole, smooth, paint);
                    Canvas.DrawImage(image, whole, SKRect.Create(0.5f, 0.5f, Side, Side), smooth, paint);
                }
        Finish();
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

    SKImage Upload(SKBitmap pixels, SKAlphaType alpha)
    {
        using var all = pixels.PeekPixels();
        using var described = all.WithAlphaType(alpha);
        using var image = SKImage.FromPixelCopy(described);
        return image.ToTextureImage(skia, mipmapped: false, budgeted: false);
    }

    // GLX gives an address for any name at all, and Skia would call EGL's functions through it. It does well without them.
    static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
