using SkiaSharp;

namespace Mosswood.Engine;

/// <summary>
/// Tiles kept side by side in one texture, so that Skia can draw them in one go: each change of texture costs a
/// software GL more than the pixels themselves.
/// </summary>
sealed class TilePage(GlContext gl, SKImage image, uint texture, SKSizeI size) : IDisposable
{
    readonly CellGrid _room = new(size);

    public SKImage Image => image;

    public long Pixels => (long)size.Width * size.Height;

    public bool IsEmpty => _room.IsEmpty;

    public static TilePage? Create(GlContext gl, SKSizeI size) =>
        gl.CreateTexture(size) is var (image, texture) ? new(gl, image, texture, size) : null;

    /// <summary>Copies painted pixels into free room, if there is any, and says where.</summary>
    public SKRectI? Take(SKPixmap pixels)
    {
        if (_room.Take(new(pixels.Width, pixels.Height)) is not { } room)
            return null;
        gl.Write(texture, pixels, room.Location);
        return room;
    }

    public void Give(SKRectI room) => _room.Give(room);

    public void Dispose() => image.Dispose();
}
