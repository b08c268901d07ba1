using SkiaSharp;

namespace Mosswood.Kit;

// Pictures go to artifacts/screens/<scene>/<name>.png, named after the scene that was loaded last.
public abstract partial class TestHost
{
    const int FramesInARow = 4;

    readonly HashSet<string> _stripsLeft = [];

    /// <summary>The window as it would look now.</summary>
    public SKBitmap Draw()
    {
        var bitmap = new SKBitmap(World.Viewport.WindowWidth, World.Viewport.WindowHeight);
        using var canvas = new SKCanvas(bitmap);
        World.Draw(canvas);
        return bitmap;
    }

    public SKColor PixelAt(Spot worldPoint)
    {
        using var bitmap = Draw();
        var pixel = World.Viewport.ToWindow(ScreenPointOf(worldPoint));
        return bitmap.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    public void Picture(string name)
    {
        using var bitmap = Draw();
        Save(bitmap, name);
    }

    /// <summary>Plays on for a while, and leaves one sheet of evenly spaced frames: of the whole view, or of a part of the world.</summary>
    public void Strip(string name, float seconds, int frames = 8, Rect? closeUp = null)
    {
        var (min, max) = closeUp is { } area ? (ScreenPointOf(area.Min), ScreenPointOf(area.Max)) : (Vector2.Zero, Screen.Size);
        var (topLeft, size) = (World.Viewport.ToWindow(new(min.X, max.Y)), max - min);
        var cell = size * MathF.Min(1, 480 / size.X);
        using var sheet = new SKBitmap((int)cell.X * Math.Min(frames, FramesInARow), (int)cell.Y * ((frames - 1) / FramesInARow + 1));
        using var canvas = new SKCanvas(sheet);
        for (var i = 0; i < frames; i++)
        {
            using var bitmap = Draw();
            using var image = SKImage.FromBitmap(bitmap);
            var place = SKRect.Create(i % FramesInARow * (int)cell.X, i / FramesInARow * (int)cell.Y, cell.X - 2, cell.Y - 2);
            canvas.DrawImage(image, SKRect.Create(topLeft.X, topLeft.Y, size.X, size.Y), place,
                new SKSamplingOptions(SKCubicResampler.Mitchell));
            Run(seconds / frames);
        }
        Save(sheet, name);
    }

    /// <summary>Plays on for a while, and leaves a strip of it only the first time that this name is given.</summary>
    public void StripOnce(string name, float seconds, int frames = 8, Rect? closeUp = null)
    {
        if (_stripsLeft.Add(name))
            Strip(name, seconds, frames, closeUp);
        else
            Run(seconds);
    }

    static void Save(SKBitmap bitmap, string name)
    {
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
        File.WriteAllBytes(Repository.Artifact("screens", Scenes.Loaded.LastOrDefault()?.Name ?? "Engine", name + ".png"), png.ToArray());
    }
}
