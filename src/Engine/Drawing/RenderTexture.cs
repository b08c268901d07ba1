namespace Mosswood.Engine;

/// <summary>What a camera sees, at a size in pixels. It is drawn when a <see cref="Texture"/> reads it.</summary>
public sealed class RenderTexture(int width, int height) : EngineObject
{
    public int Width { get; } = width;
    public int Height { get; } = height;
}
