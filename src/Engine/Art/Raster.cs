using SkiaSharp;

namespace Mosswood.Engine;

/// <summary>
/// A vector sprite as pixels, at one density. It is cut into tiles that are painted when they first come into view, so
/// what lies beyond the view's edge costs neither time nor memory.
/// </summary>
sealed class Raster
{
    const int LongestSide = 16384;

    // With their one-pixel border, tiles fill a page a power of two wide without a gap.
    const int TileWidth = 510, TileHeight = 254;

    readonly Tile[] _tiles;
    readonly Vector2 _scale;

    public Raster(VectorSprite sprite, Vector2 density)
    {
        (Sprite, Density) = (sprite, density);
        var bounds = sprite.ImageBounds;
        _scale = Vector2.Min(density, new Vector2(LongestSide) / Vector2.Max(sprite.Bounds.Size, new(1e-3f)));

        // The pivot falls on a pixel's corner, and a clear border lets the edges fade out when the sprite turns.
        var whole = SKRectI.Inflate(SKRectI.Ceiling(SKMatrix.CreateScale(_scale.X, _scale.Y).MapRect(bounds), outwards: true), 1, 1);
        List<Tile> tiles = [];
        for (var top = whole.Top; top < whole.Bottom; top += TileHeight)
            for (var left = whole.Left; left < whole.Right; left += TileWidth)
                tiles.Add(new(sprite, _scale, SKRectI.Intersect(whole, SKRectI.Create(left, top, TileWidth, TileHeight))));
        _tiles = [.. tiles];
    }

    public VectorSprite Sprite { get; }

    /// <summary>Pixels to one of the sprite's units, along each of its axes.</summary>
    public Vector2 Density { get; }

    /// <summary>Its cache has let go of it.</summary>
    public bool IsDropped { get; set; }

    public void Draw(Painter painter, bool isUpright)
    {
        var canvas = painter.Canvas;
        canvas.Scale(1 / _scale.X, 1 / _scale.Y);
        if (isUpright)
            SnapIfFullSize(canvas, within: painter.SnapsToPixels ? 1 : 0.02f);
        foreach (var tile in _tiles)
            if ((_tiles.Length == 1 || !canvas.QuickReject(tile.Area)) && painter.Rasters.Want(tile))
                tile.Draw(painter, isUpright);
    }

    /// <summary>Exactly on the pixels, an image needs no smoothing, which is most of its cost without a graphics card.</summary>
    static void SnapIfFullSize(SKCanvas canvas, float within)
    {
        var matrix = canvas.TotalMatrix;
        var (scale, place) = (new Vector2(matrix.ScaleX, matrix.ScaleY), new Vector2(matrix.TransX, matrix.TransY));
        var pixel = Vector2.Round(place);
        if (Vector2.Distance(scale, Vector2.One) < 1e-4f && Vector2.Distance(place, pixel) < within)
            canvas.SetMatrix(SKMatrix.CreateTranslation(pixel.X, pixel.Y));
    }
}
