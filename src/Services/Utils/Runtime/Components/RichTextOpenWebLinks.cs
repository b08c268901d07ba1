namespace Arbelo.engine.Components;

/// <summary>Opens the tapped link of a label as an address. It asks no parental gate: place it only behind one.</summary>
public class RichTextOpenWebLinks : Behaviour, IClickHandler
{
    internal RichTextLabel _text = null!;
    internal Camera? _canvasCamera;

    Camera? __camera;

    /// <summary>None for a label on an overlay.</summary>
    public Camera? camera => __camera.Exists() ? __camera : __camera = FindCamera();

    public void OnClick(PointerEvent pointer)
    {
        if (_text.LinkIndexAt(pointer.Position, camera) is >= 0 and var index)
            App.OpenAddress(_text.Links[index]);
    }

    Camera? FindCamera() =>
        _canvasCamera.Exists() ? _canvasCamera
        : _text.Canvas is not { IsOverlay: false } canvas ? null
        : canvas.Camera.Exists() ? canvas.Camera
        : Camera.Main;
}
