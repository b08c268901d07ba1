/*
 * Draws in one pass when the prepared mesh has no separate alphas, and otherwise in a layer, where
 * opaque hues come first and the alphas then cut into them. Both ways share DrawHues, which
 * borrows the cached texture shader for the length of one call.
 */
using SkiaSharp;

namespace Mosswood.Engine;

/// <summary>Draws its object's mesh: the vertex colours times the material's texture and colour.</summary>
public sealed class MeshRenderer : Renderer
{
    (SKImage? Image, Vector2 Offset) _shaded;
    /// <summary>
    /// Belongs to this renderer and matches _shaded; both start empty, which already fits a
    /// material without texture or offset.
    /// </summary>
    SKShader? _shader;

    // In a layer of its own a mesh is drawn opaque, and then its alphas cut into it.
    readonly SKPaint _plain = new() { Color = SKColors.White };
    readonly SKPaint _alphas = new() { Color = SKColors.White, BlendMode = SKBlendMode.DstIn };

    protected internal override void OnDestroyed()
    {
        _shader?.Dispose();
        _plain.Dispose();
        _alphas.Dispose();
    }

    internal override void Draw(Painter painter, Color tint)
    {
        if (Find<MeshHolder>()?.Mesh?.Prepared is not { } mesh)
            return;
        painter.SetMatrix(painter.ToPixels(Transform));
        painter.Tint(painter.Paint, tint);
        if (mesh.Alphas is null)
        {
            DrawHues(painter.Canvas, mesh, painter.Paint);
            return;
        }
        // The tinted paint applies when Restore lays the layer down, so the hues inside are drawn
        // with the untinted _plain.
        painter.Canvas.SaveLayer(mesh.Bounds, painter.Paint);
        DrawHues(painter.Canvas, mesh, _plain);
        // DstIn keeps what the layer holds, multiplied by the alpha drawn here.
        painter.Canvas.DrawVertices(mesh.Alphas, SKBlendMode.Modulate, _alphas);
        painter.Canvas.Restore();
    }

    void DrawHues(SKCanvas canvas, PreparedMesh mesh, SKPaint paint)
    {
        paint.Shader = CurrentShader();
        canvas.DrawVertices(mesh.Hues, SKBlendMode.Modulate, paint);
        // The paint may be the painter's own, so it must not keep this mesh's shader.
        paint.Shader = null;
    }

    SKShader? CurrentShader()
    {
        var (image, offset) = (SharedMaterial?.Texture?.Image, SharedMaterial?.TextureOffset ?? default);
        if (_shaded == (image, offset))
            return _shader;
        _shaded = (image, offset);
        _shader?.Dispose();
        // Maps image pixels to texture coordinates, flipping rows: with no offset, row 16 of 64
        // lands at 0.75.
        return _shader = image?.ToShader(
            SKShaderTileMode.Repeat,
            SKShaderTileMode.Repeat,
            Painter.Smooth,
            SKMatrix.CreateScaleTranslation(1f / image.Width, -1f / image.Height, -offset.X, 1 - offset.Y));
    }
}
