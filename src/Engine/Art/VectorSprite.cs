using SkiaSharp;

namespace Mosswood.Engine;

/// <summary>Layers of a drawing, shown as one. It is drawn from a raster that suits its size on the screen.</summary>
sealed class VectorSprite(ArtLayer[] layers, Vector2 pivot, bool isSilhouette, Color? dye = null) : Sprite(BoundsOf(layers, pivot))
{
    /// <summary>It has no edges to keep sharp, so one coarse raster serves at every size.</summary>
    public bool IsSoft { get; init; }

    public override Sprite Dyed(Color dye) => new VectorSprite(layers, pivot, isSilhouette, dye);

    /// <summary>Paints the paths, in world units about the pivot with y running down.</summary>
    public void Paint(SKCanvas canvas)
    {
        canvas.Scale(1 / PixelsPerUnit);
        canvas.Translate(-pivot.X, -pivot.Y);
        foreach (var layer in layers)
            layer.Paint(canvas);
        if (isSilhouette)
            canvas.DrawColor(SKColors.White, SKBlendMode.SrcIn);
        if (dye is { } color)
            canvas.DrawColor(color.ToSkia(), SKBlendMode.Modulate);
    }

    internal override void Draw(Painter painter, in Matrix3x2 toPixels, ref Raster? raster)
    {
        raster = painter.Rasters.For(this, toPixels, raster);
        raster.Draw(painter, isUpright: toPixels is { M12: 0, M21: 0 });
    }

    static Rect BoundsOf(ArtLayer[] layers, Vector2 pivot)
    {
        if (layers.Length == 0)
            return default;
        var all = layers.Select(layer => layer.Bounds).Aggregate(SKRect.Union);
        return Rect.Between(Part.ToUnits(new Vector2(all.Left, all.Bottom) - pivot), Part.ToUnits(new Vector2(all.Right, all.Top) - pivot));
    }
}
