using SkiaSharp;

namespace Mosswood.Engine;

/// <summary>Pixels in memory. A new texture is transparent.</summary>
public class Texture(int width, int height) : EngineObject
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    internal SKImage? Image { get; private set; }

    /// <summary>Takes the picture that the source's camera sees now.</summary>
    public void ReadFrom(RenderTexture source)
    {
        ThrowIfDestroyed();
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        World.Current.Stage.DrawInto(source, surface.Canvas);
        Replace(surface.Snapshot());
    }

    internal void Replace(SKImage? image)
    {
        Image?.Dispose();
        Image = image;
    }

    internal override void TearDown() => Replace(null);
}
