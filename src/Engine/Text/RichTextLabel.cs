namespace Mosswood.Engine;

/// <summary>A UI text that takes the pointer and knows the tags b, u, color=#RRGGBB[AA] and link="identifier".</summary>
public sealed class RichTextLabel : UiText
{
    public RichTextLabel() => IsHitTarget = true;

    /// <summary>The identifiers of its links, in the order of the text.</summary>
    public IReadOnlyList<string> Links => Block.Links;

    /// <summary>The index of the link at a screen point, or -1. An overlay's label is seen through no camera.</summary>
    public int LinkIndexAt(Vector2 screenPoint, Camera? camera) =>
        Block.LinkAt(Frame, Transform.ToLocal(camera?.ScreenToWorld(screenPoint) ?? screenPoint.WithZ(0)).XY());
}
