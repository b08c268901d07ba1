using SkiaSharp;

namespace Mosswood.Desktop;

/// <summary>Skia's way into a window. It follows the window's size.</summary>
public abstract unsafe class WindowSurface(SDL_Window* window) : IDisposable
{
    SKSurface? _surface;
    SKCanvas? _canvas;
    SKSizeI _size;

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Window, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>What this frame is drawn on.</summary>
    public SKCanvas Canvas
    {
        get
        {
            if (_canvas is null || _size != PixelSize)
            {
                _surface?.Dispose();
                _surface = Create(_size = PixelSize);
                _canvas = _surface.Canvas;
            }
            return _canvas;
        }
    }

    /// <summary>Null where the processor draws.</summary>
    public virtual GlContext? Gpu => null;

    protected SDL_Window* Window { get; } = window;

    protected SKSurface? Drawn => _surface;

    /// <summary>Shows what has been drawn.</summary>
    public abstract void Present();

    /// <summary>Shows a still until the first frame.</summary>
    public void Show(LaunchPicture still)
    {
        var size = PixelSize;
        still.Draw(Canvas, size.Width, size.Height);
        Present();
    }

    /// <summary>Has the drivers make the programs that the frames draw with, before the first frame needs them.</summary>
    public virtual void WarmUp() { }

    /// <summary>Waits until all drawing has really been done, for those who time it.</summary>
    public void Finish() => Gpu?.Skia.Flush(submit: true, synchronous: true);

    public virtual void Dispose() => _surface?.Dispose();

    protected abstract SKSurface Create(SKSizeI size);
}
