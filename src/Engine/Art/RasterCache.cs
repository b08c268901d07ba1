using SkiaSharp;

namespace Mosswood.Engine;

/// <summary>
/// Rasterises each vector sprite once for each size at which it is seen. Sizes go in steps of √2 from the view's own
/// density, so art at its drawn size is exact, and no raster is ever shrunk enough to shimmer.
/// </summary>
sealed class RasterCache(GRContext? gpu)
{
    const float MostMagnified = 1.1f, MostShrunk = 0.55f;
    const int LowestStep = -4;

    readonly Dictionary<(VectorSprite Sprite, Vector2 Density), Raster> _rasters = [];
    float _viewDensity;
    int _picture;
    bool _sweepIsDue, _hasRasterised;

    public int Count => _rasters.Count;

    public void BeginPicture(float viewDensity)
    {
        if (viewDensity != _viewDensity)
            Clear();
        (_viewDensity, _hasRasterised) = (viewDensity, false);
        _picture++;
    }

    public void EndPicture()
    {
        if (_sweepIsDue)
            DropDrawnBefore(_picture);
        _sweepIsDue = false;
    }

    public void KeepOnlyWhatIsDrawnNext() => _sweepIsDue = true;

    public void Clear() => DropDrawnBefore(int.MaxValue);

    public Raster For(VectorSprite sprite, in Matrix3x2 toPixels, Raster? last)
    {
        var wanted = new Vector2(new Vector2(toPixels.M11, toPixels.M12).Length(), new Vector2(toPixels.M21, toPixels.M22).Length());
        var raster = last is { IsDisposed: false } && last.Sprite == sprite && Suits(last.Density.X, wanted.X) && Suits(last.Density.Y, wanted.Y)
            ? last
            : FindOrMake(sprite, new(StepFor(wanted.X), StepFor(wanted.Y)));
        raster.LastDrawnIn = _picture;
        return raster;
    }

    /// <summary>For a sprite that is out of sight: one a picture is made ready, so that scrolling to it does not stutter.</summary>
    public Raster? PrepareAhead(VectorSprite sprite, in Matrix3x2 toPixels) =>
        _hasRasterised || _sweepIsDue ? null : For(sprite, toPixels, last: null);

    static bool Suits(float density, float wanted) => wanted <= density * MostMagnified && wanted >= density * MostShrunk;

    float StepFor(float wanted) =>
        _viewDensity * MathF.Pow(2, MathF.Max(LowestStep, MathF.Ceiling(2 * MathF.Log2(wanted / (_viewDensity * 1.04f)))) / 2);

    Raster FindOrMake(VectorSprite sprite, Vector2 density)
    {
        if (_rasters.TryGetValue((sprite, density), out var raster))
            return raster;
        _hasRasterised = true;
        return _rasters[(sprite, density)] = new(sprite, density, gpu);
    }

    void DropDrawnBefore(int picture)
    {
        foreach (var (key, raster) in _rasters)
            if (raster.LastDrawnIn < picture)
            {
                raster.Dispose();
                _rasters.Remove(key);
            }
    }
}
