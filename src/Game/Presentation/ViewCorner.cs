/// <summary>Holds a child of a camera to the top-left corner of its view, at the same size however the camera zooms.</summary>
public sealed class ViewCorner : Behaviour
{
    public Camera m_Camera = null!;

    // A scene is drawn once before its first frame.
    protected override void OnEnabled() => Place();

    protected override void OnLateFrame() => Place();

    void Place()
    {
        var (half, zoom) = (m_Camera.View.Size / 2, m_Camera.HalfHeight / Camera.StandardHalfHeight);
        Transform.LocalPosition = Transform.LocalPosition with { X = -half.X, Y = half.Y };
        Transform.LocalScale = new(zoom, zoom, 1);
    }
}
