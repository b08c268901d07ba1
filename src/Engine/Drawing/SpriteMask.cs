using SkiaSharp;

namespace Mosswood.Engine;

/// <summary>An unseen shape, the sprite's opacity, that renderers can be shown inside or outside of.</summary>
public sealed class SpriteMask : Behaviour
{
    Raster? _raster;

    public Sprite? Sprite { get; set; }

    internal void Draw(Painter painter) => painter.DrawSprite(Sprite!, painter.ToPixels(Transform), Color.White, ref _raster);

    internal void Clip(Painter painter)
    {
        painter.SetMatrix(Matrix3x2.CreateScale(1, -1) * painter.ToPixels(Transform));
        Sprite!.Clip(painter.Canvas);
    }

    internal SKRect PixelBounds(Painter painter) => Sprite!.PixelBounds(painter.ToPixels(Transform));
}
