/*
 * Draws one sprite, stretched, mirrored and tinted, at its object's transform. Drawing and pixel
 * bounds go through the same matrix, so the bounds follow each flip and stretch.
 */
using SkiaSharp;

namespace Mosswood.Engine;

public sealed class SpriteRenderer : Renderer
{
    [Authored] Vector2? _size;
    Raster? _raster;

    public Sprite? Sprite { get; set; }
    public Color Color { get; set => field = Checked(value); } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>What the sprite is stretched to about its pivot, in its own units. Until it is set, the sprite's size.</summary>
    public Vector2 Size { get => _size ?? (Sprite.Exists() ? Sprite.Bounds.Size : Vector2.Zero); set => _size = value; }

    /// <summary>
    /// The set size over the sprite's own, per axis: (4, 1) on a sprite of (2, 2) gives (2, 0.5).
    /// With no size set, or a sprite with a zero side, it stays at one, which avoids a division by
    /// zero.
    /// </summary>
    Vector2 Stretch => _size is { } size && Sprite is { Bounds.Size: { X: > 0, Y: > 0 } own } ? size / own : Vector2.One;

    internal override void Draw(Painter painter, Color tint)
    {
        if (Sprite.Exists())
            painter.DrawSprite(Sprite, ToPixels(painter), Color * tint, ref _raster);
    }

    internal override SKRect? PixelBounds(Painter painter) => Sprite.Exists() ? Sprite.PixelBounds(ToPixels(painter)) : SKRect.Empty;

    Matrix3x2 ToPixels(Painter painter) =>
        Matrix3x2.CreateScale(Stretch * new Vector2(FlipX ? -1 : 1, FlipY ? -1 : 1)) * painter.ToPixels(Transform);
}
