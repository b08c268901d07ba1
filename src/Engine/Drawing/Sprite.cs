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

    /// <summary>A block or a disc: as a mask it needs only a clip.</summary>
    internal bool IsPlainShape => this is ShapeSprite;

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
    public static Sprite Block(float width = 1, float height = 1) => new ShapeSprite(new(width, height), cornerRadius: 0);

    /// <summary>A plain white circle about its centre.</summary>
    public static Sprite Disc(float radius) => new ShapeSprite(new(2 * radius), radius);

    /// <summary>Vector art with a colour multiplied in for good, which is cheaper to draw than a renderer's colour.</summary>
    public virtual Sprite Dyed(Color dye) => throw new NotSupportedException("Only vector art can be dyed.");

    /// <summary>Narrows a canvas that is set to the sprite's units to where the sprite may show.</summary>
    internal virtual void Clip(SKCanvas canvas) => canvas.ClipRect(ImageBounds);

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

    sealed class ShapeSprite(Vector2 size, float cornerRadius) : Sprite(Rect.Around(Vector2.Zero, size))
    {
        SKRoundRect Outline => field ??= new(ImageBounds, cornerRadius);

        internal override void Clip(SKCanvas canvas) => canvas.ClipRoundRect(Outline, antialias: cornerRadius > 0);

        internal override void Draw(Painter painter, in Matrix3x2 toPixels, ref Raster? raster)
        {
            painter.Paint.IsAntialias = true;
            painter.Canvas.DrawRoundRect(Outline, painter.Paint);
            painter.Paint.IsAntialias = false;
        }
    }
}
