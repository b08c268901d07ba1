using System.Drawing;

namespace Mosswood.Desktop;

/// <summary>
/// Where the window opens: in the middle of the screen's usable area (without task bars and docks), as large as fits
/// there with its frame, at the game's own shape, and no larger than the game was drawn for.
/// </summary>
public static class OpeningPlace
{
    public const int LargestWidth = 1280, LargestHeight = 720;

    /// <param name="usable">The part of the display that windows may take.</param>
    /// <param name="frame">How far the frame reaches out at each side, the title bar included.</param>
    /// <returns>The window's inside, in the desktop's coordinates.</returns>
    public static Rectangle Fit(Rectangle usable, Frame frame)
    {
        var (roomWidth, roomHeight) = (usable.Width - frame.Left - frame.Right, usable.Height - frame.Top - frame.Bottom);
        var width = Math.Min(LargestWidth, Math.Min(roomWidth, roomHeight * LargestWidth / LargestHeight));
        var height = width * LargestHeight / LargestWidth;
        return new(
            usable.X + (roomWidth - width) / 2 + frame.Left,
            usable.Y + (roomHeight - height) / 2 + frame.Top,
            width,
            height);
    }
}

/// <summary>The widths of a window's frame.</summary>
public readonly record struct Frame(int Top, int Left, int Bottom, int Right);
