using SkiaSharp;

namespace Mosswood.Engine;

/// <summary>Shapes that never move against each other, as recorded drawing commands in the drawing's pixels.</summary>
sealed class ArtLayer(BinaryReader reader)
{
    public SKRect Bounds { get; } = new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    byte[] Recording { get; } = reader.ReadBytes(reader.ReadInt32());

    public void Paint(SKCanvas canvas)
    {
        using var picture = SKPicture.Deserialize(Recording);
        picture.Playback(canvas);
    }
}
