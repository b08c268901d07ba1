using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mosswood.Engine;

/// <summary>A vector sprite as pixels, at one density.</summary>
sealed class Raster : IDisposable
{
    const int LongestSide = 8192, Cell = 32, SmallestWorthCropping = 160 * 160, PixelsInABand = 128 * 1024;

    readonly SKImage _image;
    readonly SKRect _whole;
    readonly SKRect[] _filled;
    readonly Vector2 _scale, _corner;

    public Raster(VectorSprite sprite, Vector2 density, GRContext? gpu)
    {
        (Sprite, Density) = (sprite, density);
        var bounds = sprite.Bounds;
        _scale = Vector2.Min(density, new Vector2(LongestSide - 4) / Vector2.Max(bounds.Size, new(1e-3f)));

        // The pivot falls on a pixel's corner, and a clear border lets the edges fade out when the sprite turns.
        _corner = new(MathF.Floor(bounds.X * _scale.X) - 1, MathF.Floor(-bounds.Max.Y * _scale.Y) - 1);
        var info = new SKImageInfo(
            (int)(bounds.Width * _scale.X) + 4, (int)(bounds.Height * _scale.Y) + 4, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        Paint(surface);

        _whole = info.Rect;
        _filled = info.Width * info.Height < SmallestWorthCropping ? [_whole] : FilledAreas(surface);
        _image = surface.Snapshot();
        if (gpu is not null && _image.ToTextureImage(gpu) is { } uploaded)
        {
            _image.Dispose();
            _image = uploaded;
        }
    }

    public VectorSprite Sprite { get; }

    /// <summary>Pixels to one of the sprite's units, along each of its axes.</summary>
    public Vector2 Density { get; }

    public bool IsDisposed { get; private set; }

    public int LastDrawnIn { get; set; }

    public void Draw(Painter painter, bool isUpright)
    {
        // Turned areas might not meet exactly, so a turned sprite is drawn whole.
        foreach (var area in isUpright ? _filled : new ReadOnlySpan<SKRect>(in _whole))
        {
            var (from, to) = ((new Vector2(area.Left, area.Top) + _corner) / _scale, (new Vector2(area.Right, area.Bottom) + _corner) / _scale);
            painter.Canvas.DrawImage(_image, area, new SKRect(from.X, from.Y, to.X, to.Y), Painter.Smooth, painter.Paint);
        }
    }

    public void Dispose()
    {
        IsDisposed = true;
        _image.Dispose();
    }

    /// <summary>A backdrop would hold up a change of scene for several frames, so bands of it are painted side by side.</summary>
    void Paint(SKSurface surface)
    {
        using var whole = surface.PeekPixels();
        var rows = PixelsInABand / whole.Width;
        Parallel.For(0, (whole.Height + rows - 1) / rows, band =>
        {
            var top = band * rows;
            using var pixels = whole.ExtractSubset(new(0, top, whole.Width, Math.Min(top + rows, whole.Height)));
            using var part = SKSurface.Create(pixels);
            part.Canvas.Translate(-_corner.X, -_corner.Y - top);
            part.Canvas.Scale(_scale.X, _scale.Y);
            Sprite.Paint(part.Canvas);
        });
    }

    /// <summary>Rectangles that cover all that is not clear. A frame of leaves round the view then costs only its leaves.</summary>
    static SKRect[] FilledAreas(SKSurface surface)
    {
        using var pixmap = surface.PeekPixels();
        var (width, height) = (pixmap.Width, pixmap.Height);
        var pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        List<SKRect> areas = [];
        for (var top = 0; top < height; top += Cell)
        {
            var bottom = Math.Min(top + Cell, height);
            for (int left = 0, right; left < width; left = right + Cell)
            {
                right = left;
                while (right < width && IsFilled(pixels, width, new(right, top, right + Cell, bottom)))
                    right = Math.Min(right + Cell, width);
                if (right == left)
                    continue;

                var above = areas.FindLastIndex(area => area.Bottom == top && area.Left == left && area.Right == right);
                if (above >= 0)
                    areas[above] = areas[above] with { Bottom = bottom };
                else
                    areas.Add(new(left, top, right, bottom));
            }
        }
        return [.. areas];
    }

    // Looks one pixel beyond the cell, since smoothing spreads that far.
    static bool IsFilled(ReadOnlySpan<uint> pixels, int width, SKRectI cell)
    {
        var (left, right) = (Math.Max(cell.Left - 1, 0), Math.Min(cell.Right + 1, width));
        for (var y = Math.Max(cell.Top - 1, 0); y < Math.Min(cell.Bottom + 1, pixels.Length / width); y++)
            if (pixels[(y * width + left)..(y * width + right)].ContainsAnyExcept(0u))
                return true;
        return false;
    }
}
