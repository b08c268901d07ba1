namespace Mosswood.Engine;

/// <summary>What the pointers are over. The answers hold from the frame of a press to that of its release.</summary>
public static class EventSystem
{
    static UiSystem Ui => World.Current.Ui;

    /// <summary>For the first finger, or the hovering mouse.</summary>
    public static bool IsPointerOverGui() => Ui.Pointers.IsPrimaryOverGui;

    public static bool IsPointerOverGui(int fingerId) => Ui.Pointers.IsOverGui(fingerId);

    /// <summary>The graphic that a press at a screen point would hit.</summary>
    public static Graphic? GraphicAt(Vector2 screenPoint) => Ui.HitTest(screenPoint);
}
