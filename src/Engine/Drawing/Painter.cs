using SkiaSharp;

namespace Mosswood.Engine;

/// <summary>What renderers draw with: the canvas, the camera's view, and the rasters that suit this canvas.</summary>
sealed class Painter(GlContext? gl) : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    const int MostTints = 256;

    readonly Dictionary<uint, SKColorFilter> _tints = [];
    readonly SKPaint _pen = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
    readonly SKPaint _ink = new() { IsAntialias = true };
    Vector2 _origin;
    SKRect _visible;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The paint of sprites. Renderers that need other settings keep a paint of their own.</summary>
    public SKPaint Paint { get; } = new();

    /// <summary>Art that needs no scaling is copied to the nearest pixel: far quicker without GL, but only for stills.</summary>
    public bool SnapsToPixels { get; init; }

    public RasterCache Rasters { get; } = new(gl);

    /// <summary>From the world to the view's pixels, which count down from its top-left.</summary>
    public Matrix3x2 WorldToPixels { get; set; }

    /// <summary>Starts a picture in the part of the canvas that has this origin and size.</summary>
    public void Begin(SKCanvas canvas, Vector2 origin, Vector2 size, float pixelsPerUnit)
    {
        (Canvas, _origin, _visible) = (canvas, origin, new(0, 0, size.X, size.Y));
        Rasters.BeginPicture(pixelsPerUnit);
        canvas.Save();
        SetMatrix(Matrix3x2.Identity);
        canvas.ClipRect(_visible);
    }

    public void End() => Canvas.Restore();

    public Matrix3x2 ToPixels(Transform transform)
    {
        ref readonly var m = ref transform.LocalToWorld;
        return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42) * WorldToPixels;
    }

    public void SetMatrix(in Matrix3x2 toPixels) => Canvas.SetMatrix(
        new SKMatrix(toPixels.M11, toPixels.M21, toPixels.M31 + _origin.X, toPixels.M12, toPixels.M22, toPixels.M32 + _origin.Y, 0, 0, 1));

    /// <summary>The caller keeps <paramref name="raster"/> between frames, so that a sprite which breathes keeps its sharpness.</summary>
    public void DrawSprite(Sprite sprite, in Matrix3x2 toPixels, Color color, ref Raster? raster)
    {
        if (color.A <= 0 || !(MathF.Abs(toPixels.GetDeterminant()) > 1e-3f))
            return;
        if (!sprite.PixelBounds(toPixels).IntersectsWith(_visible))
            return;

        SetMatrix(Matrix3x2.CreateScale(1, -1) * toPixels);
        Tint(Paint, color);
        sprite.Draw(this, toPixels, ref raster);
    }

    /// <summary>A plain rectangle with rounded corners, under the matrix that was set last.</summary>
    public void DrawPanel(Rect area, float cornerRadius, Color color)
    {
        cornerRadius = MathF.Min(cornerRadius, MathF.Min(area.Width, area.Height) / 2);
        Canvas.DrawRoundRect(area.ToSkia(), cornerRadius, cornerRadius, Ink(color));
    }

    /// <summary>The paint of plain shapes and letters.</summary>
    public SKPaint Ink(Color color)
    {
        _ink.Color = color.ToSkia();
        return _ink;
    }

    /// <summary>Makes a paint multiply whatever it draws by a colour.</summary>
    public void Tint(SKPaint paint, Color color)
    {
        var tint = color.ToSkia();
        paint.Color = SKColors.White.WithAlpha(tint.Alpha);
        paint.ColorFilter = TintFilter(tint.WithAlpha(255));
    }

    /// <summary>The paint of lines, which have round corners.</summary>
    public SKPaint Pen(float width, Color color, bool roundEnds = true)
    {
        (_pen.StrokeWidth, _pen.Color) = (width, color.ToSkia());
        _pen.StrokeCap = roundEnds ? SKStrokeCap.Round : SKStrokeCap.Butt;
        return _pen;
    }

    public void Dispose()
    {
        Rasters.Clear();
        ClearTints();
        Paint.Dispose();
        _ink.Dispose();
        _pen.Dispose();
    }

    SKColorFilter? TintFilter(SKColor tint)
    {
        if (tint == SKColors.White)
            return null;
        if (_tints.TryGetValue((uint)tint, out var filter))
            return filter;
        if (_tints.Count == MostTints)
            ClearTints();
        return _tints[(uint)tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    void ClearTints()
    {
        foreach (var filter in _tints.Values)
            filter.Dispose();
        _tints.Clear();
    }
}
