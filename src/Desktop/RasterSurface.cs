/*
 * Lets Skia draw into ordinary memory, which the base class has made anew when the window's size
 * changes; Present then converts that picture into SDL's own surface for the window.
 */
using SkiaSharp;

namespace Mosswood.Desktop;

/// <summary>Draws on the processor and copies the picture into the window, for machines without OpenGL.</summary>
sealed unsafe class RasterSurface(SDL_Window* window) : WindowSurface(window)
{
    public override void Present()
    {
        using var pixels = Drawn?.PeekPixels();
        // Asked for at each Present, because a resize invalidates the earlier surface.
        var target = SDL_GetWindowSurface(Window);
        if (pixels is null || target is null)
            return;
        // The two sizes can differ around a resize, so only the part that both have is copied.
        SDL_ConvertPixels(Math.Min(pixels.Width, target->w), Math.Min(pixels.Height, target->h),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, pixels.GetPixels(), pixels.RowBytes, target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(Window);
    }

    protected override SKSurface Create(SKSizeI size) =>
        SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
}
