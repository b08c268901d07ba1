using System.Diagnostics;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Mosswood.Kit;

// What a player does and sees. Points are pixels of the window, from its top-left.
public sealed partial class GameProcess
{
    /// <summary>
    /// Begins the lines of standard output that are commands for xdotool: a player inside the game's process moves the
    /// mouse with them, where it cannot start xdotool itself.
    /// </summary>
    public const string MouseCommand = "xdotool ";

    long _window;
    Process? _mouse;

    public VirtualDisplay Display => _display ?? throw new InvalidOperationException("This game was started without a display.");

    long Window
    {
        get
        {
            if (_window == 0)
                WaitUntil("the window opened",
                    () => long.TryParse(Display.Do("search", "--onlyvisible", "--name", "^Mosswood$"), out _window));
            return _window;
        }
    }

    void Relay(string command)
    {
        if (_mouse is null)
        {
            var start = new ProcessStartInfo("xdotool", "-") { RedirectStandardInput = true };
            start.Environment["DISPLAY"] = Display.Name;
            _mouse = Process.Start(start)!;
        }
        _mouse.StandardInput.WriteLine(command);
    }

    public void MoveMouse(int x, int y) => Display.Do("mousemove", "--window", Window, "--", x, y);

    public void Press(int x, int y)
    {
        MoveMouse(x, y);
        Display.Do("mousedown", 1);
    }

    public void Release() => Display.Do("mouseup", 1);

    public void Click(int x, int y)
    {
        Press(x, y);
        Release();
    }

    public void TurnWheelUp() => Display.Do("click", 4);

    public void TurnWheelDown() => Display.Do("click", 5);

    public void PressEscape() => Display.Do("windowfocus", Window, "key", "Escape");

    /// <summary>Without a window manager the window sits in the screen's middle, so it is moved to where it fits.</summary>
    public void Resize(int width, int height) => Display.Do("windowmove", Window, 0, 0, "windowsize", "--sync", Window, width, height);

    public void Minimise() => Display.Do("windowunmap", "--sync", Window);

    public void Restore() => Display.Do("windowmap", "--sync", Window);

    public void CloseWindow() => Display.AskToClose(Window);

    /// <summary>Where the window lies on the screen.</summary>
    public SKRectI Place
    {
        get
        {
            var geometry = Display.Do("getwindowgeometry", "--shell", Window) ?? "";
            int Read(string name) => int.Parse(Regex.Match(geometry, $@"\b{name}=(-?\d+)").Groups[1].Value);
            return SKRectI.Create(Read("X"), Read("Y"), Read("WIDTH"), Read("HEIGHT"));
        }
    }

    public SKBitmap Look() => Display.Capture(Place);

    public void WaitToSee(string what, Func<SKBitmap, bool> shows) => WaitUntil($"the window showed {what}", () =>
    {
        using var picture = Look();
        return shows(picture);
    });

    /// <summary>Writes the window to <c>artifacts/screens/Desktop/NAME.png</c>.</summary>
    public void Picture(string name)
    {
        using var picture = Look();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        // Written as the headless host writes its pictures: a file made by File.Create is locked for its writer alone, so
        // a second run in the same checkout failed to write the same picture meanwhile.
        File.WriteAllBytes(Repository.Artifact("screens", "Desktop", name + ".png"), png.ToArray());
    }
}
