using Mosswood.Content;
using SkiaSharp;

namespace Mosswood.Desktop;

/// <summary>The window, and the surface that draws into it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Mosswood";
    const int IconSide = 128;
    const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    readonly SDL_Window* _window;

    GameWindow(SDL_Window* window, WindowSurface surface)
    {
        _window = window;
        Surface = surface;
        SDL_SetWindowMinimumSize(window, OpeningPlace.LargestWidth / 4, OpeningPlace.LargestHeight / 3);
        SetIcon();
        var frame = Place();
        SDL_ShowWindow(window);
        // A window manager on X11 tells the frame only once the window is shown.
        if (Frame != frame)
            Place();
    }

    public WindowSurface Surface { get; }

    /// <summary>Pixels for each unit of the window's own coordinates.</summary>
    public float Density => SDL_GetWindowPixelDensity(_window);

    /// <summary>Of its top-left corner on the desktop.</summary>
    public Vector2 Position
    {
        get
        {
            int x, y;
            SDL_GetWindowPosition(_window, &x, &y);
            return new(x, y);
        }
    }

    Frame Frame
    {
        get
        {
            int top, left, bottom, right;
            return SDL_GetWindowBordersSize(_window, &top, &left, &bottom, &right) ? new(top, left, bottom, right) : default;
        }
    }

    public bool IsOutOfSight =>
        (SDL_GetWindowFlags(_window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    /// <summary>Null, after one line on standard error, where no window can be had.</summary>
    public static GameWindow? Open()
    {
        SDL_SetAppMetadata(Title, (string?)null, "mosswood");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        var hasDisplay = NativeHush.Run(HasDisplay);
        var window = hasDisplay ? NativeHush.Run(() => OpenWithGl() ?? OpenWithoutGl()) : null;
        if (window is null)
            Console.Error.WriteLine($"{Title} cannot open its window: {(hasDisplay ? SDL_GetError() : "no display was found.")}");
        return window;
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    /// <summary>Fits the window into the middle of its display, frame and all, and gives the frame that it allowed for.</summary>
    Frame Place()
    {
        var frame = Frame;
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(_window), &usable))
            return frame;
        var place = OpeningPlace.Fit(new(usable.x, usable.y, usable.w, usable.h), frame);
        SDL_SetWindowSize(_window, place.Width, place.Height);
        SDL_SetWindowPosition(_window, place.X, place.Y);
        return frame;
    }

    void SetIcon()
    {
        using var picture = Art.Icon.ToBitmap(IconSide);
        // Skia hands out colours as unmultiplied ARGB, which is what SDL wants.
        fixed (SKColor* pixels = picture.Pixels)
        {
            var icon = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, (nint)pixels, IconSide * 4);
            SDL_SetWindowIcon(_window, icon);
            SDL_DestroySurface(icon);
        }
    }

    // With no display to be found, SDL settles for a driver that shows nothing.
    static bool HasDisplay() =>
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or "evdev");

    static GameWindow? OpenWithGl()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GlSurface.StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = SDL_CreateWindow(Title, OpeningPlace.LargestWidth, OpeningPlace.LargestHeight, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
            return null;
        if (GlSurface.Create(window) is { } surface)
            return new(window, surface);
        SDL_DestroyWindow(window);
        return null;
    }

    static GameWindow? OpenWithoutGl()
    {
        // X11 takes plain pixels; unless told so, SDL would make the window anew to try GL once more.
        if (SDL_GetCurrentVideoDriver() is "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        var window = SDL_CreateWindow(Title, OpeningPlace.LargestWidth, OpeningPlace.LargestHeight, Flags);
        return window is null ? null : new(window, new RasterSurface(window));
    }
}
