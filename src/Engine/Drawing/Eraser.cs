using SkiaSharp;

namespace Mosswood.Engine;

/// <summary>Rubs a polygon out of what was drawn before it: for cameras that draw into a texture, and far cheaper than a mask.</summary>
public sealed class Eraser : Renderer
{
    SKPath? _path;
    SKPaint? _paint;

    /// <summary>In the object's units.</summary>
    public Vector2[] Outline { get; set; } = [];

    protected internal override void OnDestroyed()
    {
        _path?.Dispose();
        _paint?.Dispose();
    }

    internal override void Draw(Painter painter, Color tint)
    {
        painter.SetMatrix(painter.ToPixels(Transform));
        painter.Canvas.DrawPath(_path ??= NewPath(), _paint ??= new() { IsAntialias = true, BlendMode = SKBlendMode.Clear });
    }

    SKPath NewPath()
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(Array.ConvertAll(Outline, point => new SKPoint(point.X, point.Y)));
        return builder.Detach();
    }
}
