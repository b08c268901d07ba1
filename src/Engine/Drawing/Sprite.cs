using SkiaSharp;

namespace Mosswood.Engine;

/// <summary>A picture with a size in world units and a pivot: vector art, or a texture.</summary>
public abstract class Sprite : EngineObject
{
    /// <summary>Art pixels to a world unit.</summary>
    public const float PixelsPerUnit = 100;

    private protected Sprite(Rect bounds) => Bounds = bounds;

    /// <summary>In world units, about the pivot.</summary>
    public Rect Bounds { get; }

    /// <summary>It fills its bounds, and nothing else.</summary>
    internal bool IsBlock => this is BlockSprite;

    /// <summary>Null unless the sprite was made from one.</summary>
    public Texture? Texture { get; private init; }

    /// <summary>The part of the texture that it shows, in pixels from the bottom-left.</summary>
    public Rect TextureArea { get; private init; }

    /// <summary>A sprite over a texture, or an area of it. The pivot runs from (0, 0) at the bottom-left to (1, 1).</summary>
    public static Sprite FromTexture(Texture texture, Vector2 pivot, float pixelsPerUnit = PixelsPerUnit, Rect? area = null)
    {
        var shown = area ?? new(0, 0, texture.Width, texture.Height);
        var size = shown.Size / pixelsPerUnit;
        return new TextureSprite(Rect.Between(-pivot * size, (Vector2.One - pivot) * size)) { Texture = texture, TextureArea = shown };
    }

    /// <summary>A plain white rectangle about its centre, to be tinted.</summary>
    public static Sprite Block(float width = 1, float height = 1) => new BlockSprite(Rect.Around(Vector2.Zero, new(width, height)));

    /// <summary>Draws it with the painter's paint, on a canvas set to its own units with y running down.</summary>
    internal abstract void Draw(Painter painter, in Matrix3x2 toPixels, ref Raster? raster);

    internal SKRect PixelBounds(in Matrix3x2 toPixels)
    {
        var center = Vector2.Transform(Bounds.Center, toPixels);
        var reach = Vector2.Abs(new Vector2(toPixels.M11, toPixels.M12)) * Bounds.Width / 2
            + Vector2.Abs(new Vector2(toPixels.M21, toPixels.M22)) * Bounds.Height / 2;
        return new(center.X - reach.X, center.Y - reach.Y, center.X + reach.X, center.Y + reach.Y);
    }

    /// <summary>The bounds with y running down, as images do.</summary>
    internal SKRect ImageBounds => new(Bounds.X, -Bounds.Max.Y, Bounds.Max.X, -Bounds.Y);

    sealed class TextureSprite(Rect bounds) : Sprite(bounds)
    {
        internal override void Draw(Painter painter, in Matrix3x2 toPixels, ref Raster? raster)
        {
            var source = SKRect.Create(TextureArea.X, Texture!.Height - TextureArea.Max.Y, TextureArea.Width, TextureArea.Height);
            if (Texture.Image is { } image)
                painter.Canvas.DrawImage(image, source, ImageBounds, Painter.Smooth, painter.Paint);
        }
    }

    sealed class BlockSprite(Rect bounds) : Sprite(bounds)
    {
        internal override void Draw(Painter painter, in Matrix3x2 toPixels, ref Raster? raster)
        {
            painter.Paint.IsAntialias = true;
            painter.Canvas.DrawRect(ImageBounds, painter.Paint);
            painter.Paint.IsAntialias = false;
        }
    }
}
