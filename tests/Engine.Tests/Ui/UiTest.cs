using SkiaSharp;

namespace Mosswood.Engine.Tests;

/// <summary>An empty overlay in a window where one UI unit is one pixel.</summary>
public abstract class UiTest : IDisposable
{
    protected UiTest() => Root = new SceneObject("Scene").AddCanvas();

    protected HeadlessHost Host { get; } = new(options: new() { Window = (1024, 768) });

    protected SceneObject Root { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected SKColor Pixel(int x, int y)
    {
        using var bitmap = Host.Draw();
        return bitmap.GetPixel(x, bitmap.Height - 1 - y);
    }
}
