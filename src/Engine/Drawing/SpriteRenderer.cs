using SkiaSharp;

namespace Mosswood.Engine;

public sealed class SpriteRenderer : Renderer
{
    Raster? _raster;

    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    internal override void Draw(Painter painter, Color tint)
    {
        if (Sprite.Exists())
            painter.DrawSprite(Sprite, ToPixels(painter), Color * tint, ref _raster);
    }

    internal override SKRect? PixelBounds(Painter painter) => Sprite.Exists() ? Sprite.PixelBounds(ToPixels(painter)) : SKRect.Empty;

    Matrix3x2 ToPixels(Painter painter) => Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * painter.ToPixels(Transform);
}
