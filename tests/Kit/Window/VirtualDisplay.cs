using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mosswood.Kit;

/// <summary>An X server of the test's own, without a window manager.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("mosswood-display-");
    readonly Process _server;

    /// <param name="usable">The part of the screen that a task bar leaves to windows; all of it if null.</param>
    public VirtualDisplay(bool withGl, SKSizeI size, SKRectI? usable = null)
    {
        (Width, Height) = (size.Width, size.Height);
        string[] arguments =
        [
            "-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.FullName, "-noreset", "-nocursor",
            "-nolisten", "tcp", withGl ? "+extension" : "-extension", "GLX",
        ];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(_server.StandardError.ReadToEnd()));
        _server.BeginErrorReadLine();
        if (usable is { } area)
            SetUsableArea(area);
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Runs xdotool and gives its output; null if it failed.</summary>
    public string? Do(params object[] arguments) => Shell.Run("env", [$"DISPLAY={Name}", "xdotool", .. arguments]);

    /// <summary>A piece of the screen, from the dump that the server keeps current: its pixels come last.</summary>
    public SKBitmap Capture(SKRectI area)
    {
        var rowBytes = Width * 4;
        using var dump = File.OpenHandle(Path.Combine(_folder.FullName, "Xvfb_screen0"), share: FileShare.ReadWrite);
        var corner = RandomAccess.GetLength(dump) - (Height - area.Top) * rowBytes + area.Left * 4;
        var picture = new SKBitmap(area.Width, area.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = picture.GetPixelSpan();
        for (var y = 0; y < area.Height; y++)
            RandomAccess.Read(dump, pixels.Slice(y * picture.RowBytes, area.Width * 4), corner + y * rowBytes);
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = 255;
        return picture;
    }

    /// <summary>Sends what a window manager sends for the close button, which xdotool cannot.</summary>
    public void AskToClose(long window)
    {
        const int ClientMessage = 33;
        var display = XOpenDisplay(Name);
        var message = new long[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        XSendEvent(display, window, 0, 0, message);
        XCloseDisplay(display);
    }

    /// <summary>Says, as a window manager with a task bar would, where windows may go.</summary>
    void SetUsableArea(SKRectI area)
    {
        const int Cardinal = 6, Replace = 0;
        var display = XOpenDisplay(Name);
        long[] corners = [area.Left, area.Top, area.Width, area.Height];
        XChangeProperty(display, XDefaultRootWindow(display), XInternAtom(display, "_NET_WORKAREA", 0), Cardinal, 32, Replace, corners, corners.Length);
        XCloseDisplay(display);
    }

    public void Dispose()
    {
        _server.Signal("TERM");
        _server.WaitForExit();
        _server.Dispose();
        _folder.Delete(recursive: true);
    }

    [DllImport("libX11.so.6")] static extern nint XOpenDisplay(string name);
    [DllImport("libX11.so.6")] static extern long XInternAtom(nint display, string name, int onlyIfKnown);
    [DllImport("libX11.so.6")] static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);
    [DllImport("libX11.so.6")] static extern long XDefaultRootWindow(nint display);
    [DllImport("libX11.so.6")] static extern int XChangeProperty(nint display, long window, long property, long type, int format, int mode, long[] data, int count);
    [DllImport("libX11.so.6")] static extern int XCloseDisplay(nint display);
}
