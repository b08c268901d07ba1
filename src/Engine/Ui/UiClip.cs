namespace Mosswood.Engine;

/// <summary>What is below it is seen and touched only inside its rectangle.</summary>
public sealed class UiClip : UiBehaviour
{
    internal void Begin(Painter painter)
    {
        painter.Canvas.Save();
        painter.SetMatrix(painter.ToPixels(Transform));
        painter.Canvas.ClipRect(Rect.Area.ToSkia());
    }
}
