/// <summary>Hands the pointer's press, travel and release to the draggable object that it went down on.</summary>
public sealed class DragManager : Behaviour
{
    [RunTime] public DragableObject? m_dragObject;

    protected override void OnFrame()
    {
        if (!m_dragObject.Exists())
            m_dragObject = null;

        if (Input.PointerPressed && UnderPointer() is { } pressed)
        {
            m_dragObject = pressed;
            pressed.Pick();
        }
        if (Input.PointerReleased && m_dragObject is { } released)
        {
            m_dragObject = null;
            released.Drop();
        }
        m_dragObject?.Drag();
    }

    static DragableObject? UnderPointer() =>
        Physics.ColliderAt(Camera.Main!.ScreenToWorld(Input.PointerPosition))?.Find<DragableObject>();
}
