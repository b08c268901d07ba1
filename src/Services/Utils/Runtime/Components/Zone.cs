namespace Nubosoft.Services.Utils.Components;

/// <summary>A named rectangle around its object, in world units. Rotation and scale play no part.</summary>
public class Zone : Behaviour
{
    internal Vector2 _size;
    internal string _zoneName = "";

    public string zoneName => _zoneName;

    public Rect rect => RectUtils.FromCenter(Transform.Position.XY(), _size);

    /// <summary>For an editor, which hands in its way to draw a wire box.</summary>
    public void DrawOutline(Action<Rect, Color> drawWireBox) => drawWireBox(rect, new(0, 1, 0));
}
