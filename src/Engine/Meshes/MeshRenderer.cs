using SkiaSharp;

namespace Mosswood.Engine;

/// <summary>Draws its object's mesh: the vertex colours times the material's texture and colour.</summary>
public sealed class MeshRenderer : Renderer
{
    (SKImage? Image, Vector2 Offset) _shaded;
    SKShader? _shader;

    protected internal override void OnDestroyed() => _shader?.Dispose();

    internal override void Draw(Painter painter, Color tint)
    {
        if (Find<MeshHolder>()?.Mesh?.Prepared is not { } vertices)
            return;
        painter.SetMatrix(painter.ToPixels(Transform));
        painter.Tint(painter.Paint, tint);
        painter.Paint.Shader = CurrentShader();
        painter.Canvas.DrawVertices(vertices, SKBlendMode.Modulate, painter.Paint);
        painter.Paint.Shader = null;
    }

    SKShader? CurrentShader()
    {
        var (image, offset) = (SharedMaterial?.Texture?.Image, SharedMaterial?.TextureOffset ?? default);
        if (_shaded == (image, offset))
            return _shader;
        _shaded = (image, offset);
        _shader?.Dispose();
        return _shader = image?.ToShader(
            SKShaderTileMode.Repeat,
            SKShaderTileMode.Repeat,
            Painter.Smooth,
            SKMatrix.CreateScaleTranslation(1f / image.Width, -1f / image.Height, -offset.X, 1 - offset.Y));
    }
}
