using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mosswood.Engine;

/// <summary>One piece of a <see cref="Raster"/>. Its area is in the raster's pixels, about the sprite's pivot.</summary>
sealed class Tile(VectorSprite sprite, Vector2 scale, SKRectI area)
{
    const int Cell = 32;

    static readonly SKPaint s_clear = new() { BlendMode = SKBlendMode.Clear };

    // The image reaches one pixel into the neighbours, so that smoothing shows no seam.
    readonly SKRectI _padded = SKRectI.Inflate(area, 1, 1);
    SKRect[]? _filled;

    // Its own pixels, or the texture of its page and its room there.
    SKImage? _image;
    TilePage? _page;
    SKRectI _room;

    public SKRect Area => area;

    public int LastWantedIn { get; set; }

    /// <summary>A tile that turned out to be clear is never painted again.</summary>
    public bool IsReady => _image is not null || _filled is [];

    /// <summary>It has pixels to draw, of its own or on a page.</summary>
    public bool IsPainted => _image is not null;

    /// <summary>The page whose texture holds it, under GL.</summary>
    public TilePage? Page => _page;

    /// <summary>What the tile takes once it is painted, unless it turns out to be clear.</summary>
    public int PaintedPixels => _padded.Width * _padded.Height;

    /// <summary>May run on any thread.</summary>
    public void Paint()
    {
        var surface = SKSurface.Create(new SKImageInfo(_padded.Width, _padded.Height));
        surface.Canvas.Translate(-_padded.Left, -_padded.Top);
        surface.Canvas.Scale(scale.X, scale.Y);
        sprite.Paint(surface.Canvas);

        using var pixmap = surface.PeekPixels();
        var pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        _filled ??= FilledAreas(pixels);
        if (_filled is [])
        {
            surface.Dispose();
            return;
        }

        // An image that says that it is opaque is copied instead of blended. It keeps the surface's pixels, uncopied.
        using var described = pixmap.WithAlphaType(pixels.ContainsAnyInRange(0u, 0xFEFFFFFF) ? SKAlphaType.Premul : SKAlphaType.Opaque);
        _image = SKImage.FromPixels(described, static (_, painted) => ((SKSurface)painted).Dispose(), surface);
    }

    /// <summary>Moves the painted pixels into the page's texture, if it has room.</summary>
    public bool MoveTo(TilePage page)
    {
        using var pixels = _image!.PeekPixels();
        if (page.Take(pixels) is not { } room)
            return false;
        _image.Dispose();
        (_image, _page, _room) = (page.Image, page, room);
        return true;
    }

    public void Draw(Painter painter, bool isUpright)
    {
        // As a mask that keeps what is inside it, the tile's clear pixels do the work.
        var rubsOut = painter.Paint.BlendMode == SKBlendMode.DstIn;
        if (_image is null)
        {
            if (rubsOut)
                painter.Canvas.DrawRect(Area, s_clear);
            return;
        }

        // Turned areas might not meet exactly, so a turned tile is drawn whole.
        var whole = Area;
        foreach (var part in isUpright && !rubsOut ? _filled : new ReadOnlySpan<SKRect>(in whole))
        {
            var source = SKRect.Create(part.Left - _padded.Left + _room.Left, part.Top - _padded.Top + _room.Top, part.Width, part.Height);
            painter.Canvas.DrawImage(_image, source, part, Painter.Smooth, painter.Paint);
        }
    }

    public void DropImage()
    {
        if (_page is null)
            _image?.Dispose();
        else
            _page.Give(_room);
        (_image, _page, _room) = (null, null, default);
    }

    /// <summary>Rectangles that cover all that is not clear. A frame of leaves round the view then costs only its leaves.</summary>
    SKRect[] FilledAreas(ReadOnlySpan<uint> pixels)
    {
        List<SKRect> areas = [];
        for (var top = area.Top; top < area.Bottom; top += Cell)
        {
            var bottom = Math.Min(top + Cell, area.Bottom);
            for (int left = area.Left, right; left < area.Right; left = right + Cell)
            {
                right = left;
                while (right < area.Right && IsFilled(pixels, new(right, top, Math.Min(right + Cell, area.Right), bottom)))
                    right = Math.Min(right + Cell, area.Right);
                if (right == left)
                    continue;

                var above = areas.FindLastIndex(other => other.Bottom == top && other.Left == left && other.Right == right);
                if (above >= 0)
                    areas[above] = areas[above] with { Bottom = bottom };
                else
                    areas.Add(new(left, top, right, bottom));
            }
        }

        // In a small picture, more draws would cost more than the clear pixels that they save.
        return areas.Count > 1 && area.Width * area.Height < 25 * Cell * Cell ? [Area] : [.. areas];
    }

    // Looks one pixel beyond the cell, since smoothing spreads that far.
    bool IsFilled(ReadOnlySpan<uint> pixels, SKRectI cell)
    {
        for (var y = cell.Top - area.Top; y < cell.Bottom - area.Top + 2; y++)
            if (pixels.Slice(y * _padded.Width + cell.Left - area.Left, cell.Width + 2).ContainsAnyExcept(0u))
                return true;
        return false;
    }
}
