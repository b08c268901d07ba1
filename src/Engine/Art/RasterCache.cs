using System.Collections.Concurrent;
using SkiaSharp;

namespace Mosswood.Engine;

/// <summary>
/// Rasterises each vector sprite once for each size at which it is seen. Sizes go in steps of √2 from the view's own
/// density, so art at its drawn size is exact, and no raster is ever shrunk enough to shimmer.
/// </summary>
sealed class RasterCache(GlContext? gl)
{
    const float MostMagnified = 1.1f, MostShrunk = 0.55f;
    const int LowestStep = -4;

    /// <summary>
    /// Beyond this many full views' worth of pixels, the tiles that were wanted longest ago make room. Under GL the
    /// pixels counted are those of whole pages, which are given back only once all their tiles have gone.
    /// </summary>
    const int MostViews = 5;

    readonly Dictionary<(VectorSprite Sprite, Vector2 Density), Raster> _rasters = [];
    readonly List<Tile> _painted = [], _unpainted = [];
    readonly List<TilePage> _pages = [];
    float _viewDensity;
    long _pixels;
    int _picture;
    bool _refilling;

    public int TileCount => _painted.Count;

    /// <summary>How many times tiles have been painted.</summary>
    public int Paintings { get; private set; }

    float ViewHeight => 2 * Camera.StandardHalfHeight * _viewDensity;

    float PixelsInAView => Viewport.WidestAspect * ViewHeight * ViewHeight;

    /// <summary>Pages hold many tiles, and all that is kept fits in a few of them.</summary>
    SKSizeI PageSize
    {
        get
        {
            var side = (int)Math.Clamp(BitOperations.RoundUpToPowerOf2((uint)(0.75f * ViewHeight)), 512, 4096);
            return new(side, side);
        }
    }

    public void BeginPicture(float viewDensity)
    {
        if (viewDensity != _viewDensity)
            Clear(keepPages: true);
        _viewDensity = viewDensity;
        if (!_refilling)
            ReleaseEmptyPages();
        _refilling = false;
        MakeRoom();
        _picture++;
    }

    /// <summary>Lets go of every tile.</summary>
    /// <param name="keepPages">For a picture that is to be painted afresh: it fills the pages again, and lets go of the rest.</param>
    public void Clear(bool keepPages = false)
    {
        _painted.ForEach(tile => Drop(tile));
        _painted.Clear();
        if (!keepPages)
            ReleaseEmptyPages();
        _refilling = keepPages;
        _pixels = 0;
        foreach (var raster in _rasters.Values)
            raster.IsDropped = true;
        _rasters.Clear();
        gl?.Skia.PurgeUnlockedResources(scratchResourcesOnly: true);
    }

    public Raster For(VectorSprite sprite, in Matrix3x2 toPixels, Raster? last)
    {
        var (x, y) = sprite.IsSoft
            ? (_viewDensity / 2, _viewDensity / 2)
            : (new Vector2(toPixels.M11, toPixels.M12).Length(), new Vector2(toPixels.M21, toPixels.M22).Length());
        if (last is { IsDropped: false } && last.Sprite == sprite && Suits(last.Density.X, x) && Suits(last.Density.Y, y))
            return last;
        var density = new Vector2(StepFor(x), StepFor(y));
        return _rasters.TryGetValue((sprite, density), out var raster) ? raster : _rasters[(sprite, density)] = new(sprite, density);
    }

    /// <summary>Whether the tile can be drawn now. If not, it waits for <see cref="PaintMissing"/>.</summary>
    public bool Want(Tile tile)
    {
        if (!tile.IsReady && tile.LastWantedIn != _picture)
            _unpainted.Add(tile);
        tile.LastWantedIn = _picture;
        return tile.IsReady;
    }

    /// <summary>
    /// Paints all the tiles that a picture lacked, side by side, since a new scene would take several frames on one core.
    /// If there were any, the picture has to be drawn again.
    /// </summary>
    public bool PaintMissing()
    {
        if (_unpainted is [])
            return false;
        MakeRoom(_unpainted.Sum(static tile => (long)tile.PaintedPixels));
        if (_unpainted is [var only])
            only.Paint();
        else
            Parallel.ForEach(Partitioner.Create(_unpainted, loadBalance: true), static tile => tile.Paint());

        foreach (var tile in _unpainted.Where(static tile => tile.IsPainted))
        {
            _pixels += gl is null ? tile.PaintedPixels : MoveToPage(tile, gl);
            _painted.Add(tile);
        }
        _unpainted.Clear();
        ReleaseEmptyPages();
        Paintings++;
        return true;
    }

    static bool Suits(float density, float wanted) => wanted <= density * MostMagnified && wanted >= density * MostShrunk;

    float StepFor(float wanted) =>
        _viewDensity * MathF.Pow(2, MathF.Max(LowestStep, MathF.Ceiling(2 * MathF.Log2(wanted / (_viewDensity * 1.04f)))) / 2);

    /// <summary>What the tile adds to the pixels kept: nothing, unless it is the first on its page.</summary>
    long MoveToPage(Tile tile, GlContext gl)
    {
        // Pages in use first, so that those emptied stay empty if they can.
        foreach (var page in _pages)
            if (!page.IsEmpty && tile.MoveTo(page))
                return 0;
        foreach (var page in _pages)
            if (page.IsEmpty && tile.MoveTo(page))
                return page.Pixels;

        // Without a texture, the tile is drawn from the processor's memory.
        if (TilePage.Create(gl, PageSize) is not { } fresh)
            return tile.PaintedPixels;
        _pages.Add(fresh);
        tile.MoveTo(fresh);
        return fresh.Pixels;
    }

    /// <summary>Lets go of tiles that the picture under way does not show, until those coming fit under the cap too.</summary>
    void MakeRoom(long coming = 0)
    {
        var most = MostViews * PixelsInAView - coming;
        if (_pixels <= most)
            return;
        _painted.Sort(static (a, b) => b.LastWantedIn - a.LastWantedIn);
        while (_pixels > most && _painted is [.., var oldest] && oldest.LastWantedIn < _picture)
        {
            _pixels -= Drop(oldest);
            _painted.RemoveAt(_painted.Count - 1);
        }
    }

    /// <summary>The pixels that letting go of the tile gives back. A page that it leaves empty is kept for the painting to come.</summary>
    long Drop(Tile tile)
    {
        var page = tile.Page;
        tile.DropImage();
        return page is null ? tile.PaintedPixels : page.IsEmpty ? page.Pixels : 0;
    }

    /// <summary>
    /// Emptied pages are filled again by the tiles painted next, instead of new ones being made: GL gives a texture's
    /// memory back only some frames after it was let go, and meanwhile both would be held.
    /// </summary>
    void ReleaseEmptyPages()
    {
        foreach (var page in _pages)
            if (page.IsEmpty)
                page.Dispose();
        _pages.RemoveAll(static page => page.IsEmpty);
    }
}
