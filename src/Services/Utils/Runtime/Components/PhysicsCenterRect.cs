namespace Nubosoft.Services.Utils;

/// <summary>Keeps its object on the world point under the centre of the screen.</summary>
public class PhysicsCenterRect : Behaviour
{
    public bool m_X, m_Y;

    /// <summary>The lowest and the highest x.</summary>
    public Vector2 m_MinMax;

    public Camera m_Camera = null!;

    public void SetMainCamera(Camera c) => m_Camera = c;

    public void Refresh()
    {
        var (position, center) = (Transform.Position, m_Camera.ScreenToWorld(Screen.Size / 2));
        Transform.Position = new(
            m_X ? Maths.Clamp(center.X, m_MinMax.X, m_MinMax.Y) : position.X, m_Y ? center.Y : position.Y, position.Z);
    }

    protected override void OnLateFrame() => Refresh();
}
