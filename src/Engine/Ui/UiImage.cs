/*
 * Paints a sprite or a plain panel into the object's rectangle, and tells layout groups how much
 * room it would like. Paint fits the area to the sprite's proportions if asked, clips it to the
 * filled part, and then draws a panel, nine slices or the whole sprite. The wedge for a radial
 * fill is kept between paints and belongs to the image, which disposes it when it is replaced or
 * the image is destroyed.
 */
using SkiaSharp;

namespace Mosswood.Engine;

/// <summary>How an image that is partly filled grows: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillMethod { Horizontal, Vertical, Radial }

/// <summary>A sprite stretched over the rectangle or, without one, a plain panel.</summary>
public sealed class UiImage : Graphic, IMeasurable
{
    [Authored] Sprite? _sprite;
    Raster? _raster;
    Raster?[]? _sliceRasters;
    SKPath? _wedge;
    (Rect Area, float Amount) _wedgeShape;

    public Sprite? Sprite { get => _sprite; set => Change(ref _sprite, value); }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Slices the sprite: a rim this many art pixels wide keeps its thickness, and only the rest stretches.</summary>
    public float SliceBorder { get; set; }

    /// <summary>Rounds the corners of a plain panel.</summary>
    public float CornerRadius { get; set; }

    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>The sprite's size in UI units, as it was drawn.</summary>
    public Vector2 NativeSize => Sprite.Exists() ? Sprite.Bounds.Size * Sprite.PixelsPerUnit : Vector2.Zero;

    public void SetNativeSize()
    {
        if (!Sprite.Exists())
            return;
        // With both anchors at one point their span is zero, so SizeDelta alone is the size.
        Rect.AnchorMax = Rect.AnchorMin;
        Rect.SizeDelta = NativeSize;
    }

    /// <summary>
    /// A sliced image asks only for its two rims, since its middle can shrink to nothing.
    /// </summary>
    public LayoutSize Measure(Axis axis) => new(0, SliceBorder > 0 ? 2 * SliceBorder : NativeSize.Along(axis));

    protected internal override void OnDestroyed() => _wedge?.Dispose();

    private protected override void Paint(Painter painter, in Matrix3x2 toPixels, Color color, Color tint)
    {
        var area = Rect.Area;
        color *= tint;
        // An empty area ends here, before anything is fitted or mapped to it.
        if (color.A <= 0 || FillAmount <= 0 || area.Width <= 0 || area.Height <= 0)
            return;
        // A native size of 50 by 50 in an area of 200 by 100 is scaled by 2, the smaller ratio,
        // and centred.
        if (KeepsAspect && NativeSize is { X: > 0, Y: > 0 } native)
            area = Engine.Rect.Around(area.Center, native * MathF.Min(area.Width / native.X, area.Height / native.Y));

        painter.Canvas.Save();
        // The matrix comes before the clip, because the fill is cut in the rectangle's own units.
        painter.SetMatrix(toPixels);
        if (FillAmount < 1)
            ClipToFill(painter.Canvas, area);
        if (!Sprite.Exists())
            painter.DrawPanel(area, CornerRadius, color);
        else if (SliceBorder > 0)
            PaintSliced(painter, Sprite, area, toPixels, color);
        else
            painter.DrawSprite(Sprite, Mapping(Sprite.Bounds, area) * toPixels, color, ref _raster);
        painter.Canvas.Restore();
    }

    static Matrix3x2 Mapping(Rect from, Rect to) =>
        Matrix3x2.CreateTranslation(-from.Min) * Matrix3x2.CreateScale(to.Size / from.Size) * Matrix3x2.CreateTranslation(to.Min);

    /// <summary>
    /// Indices run by rows from the lower left. In a square of 100 with a border of 20 the cuts are
    /// 0, 20, 80 and 100, so index 5 is row 1, column 2: X from 80 to 100, Y from 20 to 80. Capping
    /// the rim at half the size keeps the cuts from crossing.
    /// </summary>
    static Rect Slice(Rect whole, float border, int index)
    {
        var rim = Vector2.Min(new(border), whole.Size / 2);
        ReadOnlySpan<Vector2> cuts = [whole.Min, whole.Min + rim, whole.Max - rim, whole.Max];
        var (row, column) = Math.DivRem(index, 3);
        return Engine.Rect.Between(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
    }

    void PaintSliced(Painter painter, Sprite sprite, Rect area, in Matrix3x2 toPixels, Color color)
    {
        _sliceRasters ??= new Raster?[9];
        for (var i = 0; i < _sliceRasters.Length; i++)
        {
            // The sprite's bounds are in world units and the area in UI units, so only the first
            // border is divided.
            var (from, to) = (Slice(sprite.Bounds, SliceBorder / Sprite.PixelsPerUnit, i), Slice(area, SliceBorder, i));
            // A border of half the sprite or more leaves no middle, and Mapping would divide by
            // its zero size.
            if (from.Width <= 0 || from.Height <= 0)
                continue;
            painter.Canvas.Save();
            // The mapping carries the whole sprite along, so the clip leaves just this slice of
            // it.
            painter.Canvas.ClipRect(to.ToSkia());
            painter.DrawSprite(sprite, Mapping(from, to) * toPixels, color, ref _sliceRasters[i]);
            painter.Canvas.Restore();
        }
    }

    void ClipToFill(SKCanvas canvas, Rect area)
    {
        if (FillMethod == FillMethod.Radial)
            canvas.ClipPath(Wedge(area), antialias: true);
        else if (FillMethod == FillMethod.Horizontal)
            canvas.ClipRect((area with { Width = area.Width * FillAmount }).ToSkia());
        else
            canvas.ClipRect((area with { Height = area.Height * FillAmount }).ToSkia());
    }

    SKPath Wedge(Rect area)
    {
        // The path is rebuilt only when the area or the amount has changed. Callers must not
        // dispose what they get.
        if (_wedge is not null && _wedgeShape == (area, FillAmount))
            return _wedge;
        _wedge?.Dispose();
        _wedgeShape = (area, FillAmount);
        using var path = new SKPathBuilder();
        path.MoveTo(area.Center.X, area.Center.Y);
        // Y points up here, so 90 degrees is the top and a negative sweep runs clockwise: 0.25
        // covers the upper right quarter. The oval is twice the area's size so that its edge lies
        // outside the corners.
        path.ArcTo(Engine.Rect.Around(area.Center, 2 * area.Size).ToSkia(), 90, -360 * FillAmount, forceMoveTo: false);
        return _wedge = path.Detach();
    }
}
