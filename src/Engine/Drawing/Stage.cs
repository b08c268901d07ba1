/*
 * Paints by walking the cameras and, for each, gathering the kept and the loaded scenes and the
 * canvases tied to it into one shared list, which is drawn and emptied before the next camera. The
 * window and render textures have separate painters, each with its own rasters. Either drawing is
 * repeated whole for as long as its painter's PaintMissing returns true, so one call may take
 * several passes.
 */
using SkiaSharp;

namespace Mosswood.Engine;

/// <summary>Draws the world through its cameras.</summary>
sealed class Stage(SceneSet scenes, Viewport viewport, UiSystem ui, GlContext? gl) : IDisposable
{
    /// <summary>The colour round the view, where the window is wider or narrower than any view.</summary>
    public static readonly SKColor Bars = new(0x1b, 0x3a, 0x2e);

    readonly DrawList _list = new();
    readonly Painter _screen = new(gl), _offscreen = new(gl: null) { SnapsToPixels = true };

    // Lets Skia use the processor's wider instructions.
    static Stage() => SKGraphics.Init();

    /// <summary>The enabled cameras, in their order.</summary>
    public List<Camera> Cameras { get; } = [];

    public int TileCount => _screen.Rasters.TileCount + _offscreen.Rasters.TileCount;

    public int Paintings => _screen.Rasters.Paintings + _offscreen.Rasters.Paintings;

    public void Draw(SKCanvas canvas)
    {
        do
        {
            // Cleared in every pass, or translucent art would blend over the pass before.
            canvas.Clear(Bars);
            _screen.Begin(canvas, viewport.Offset, viewport.Size, viewport.Size.Y / (2 * Camera.StandardHalfHeight));
            DrawCameras(_screen, target: null);
            ui.DrawOverlays(_screen);
            _screen.End();
        }
        while (_screen.Rasters.PaintMissing());
    }

    public void DrawInto(RenderTexture target, SKCanvas canvas)
    {
        do
        {
            canvas.Clear();
            _offscreen.Begin(canvas, Vector2.Zero, new(target.Width, target.Height), Sprite.PixelsPerUnit);
            DrawCameras(_offscreen, target);
            _offscreen.End();
        }
        while (_offscreen.Rasters.PaintMissing());
    }

    public void DropRasters()
    {
        _screen.Rasters.Clear(keepPages: true);
        _offscreen.Rasters.Clear();
    }

    public void Dispose()
    {
        _screen.Dispose();
        _offscreen.Dispose();
    }

    /// <summary>
    /// A null target picks the cameras that draw to the window, a texture those that draw into it.
    /// </summary>
    void DrawCameras(Painter painter, RenderTexture? target)
    {
        foreach (var camera in Cameras)
            if (camera.IsRunning && camera.Target == target)
                Draw(camera, painter);
    }

    void Draw(Camera camera, Painter painter)
    {
        painter.Canvas.Save();
        painter.SetMatrix(Matrix3x2.Identity);
        // Clipped under the identity matrix, so that the area is not scaled by the world's; the
        // restore at the end lifts the clip for the next camera.
        painter.Canvas.ClipRect(camera.PixelArea.ToSkia());
        // A fully transparent background is skipped, and a translucent one blends over what
        // earlier cameras painted.
        if (camera.Background.A > 0)
            painter.Canvas.DrawColor(camera.Background.ToSkia(), SKBlendMode.SrcOver);
        painter.WorldToPixels = camera.WorldToPixels;
        _list.Gather(scenes.Kept, camera.Layers);
        foreach (var scene in scenes.Loaded)
            _list.Gather(scene, camera.Layers);
        foreach (var canvas in ui.Canvases)
            if (canvas.ViewCamera == camera)
                _list.Add(canvas, Color.White);
        _list.DrawAndClear(painter);
        painter.Canvas.Restore();
    }
}
