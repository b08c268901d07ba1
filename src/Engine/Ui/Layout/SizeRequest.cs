namespace Mosswood.Engine;

/// <summary>Says outright what room an object asks for, over what its graphic would. Negative figures say nothing.</summary>
public sealed class SizeRequest : UiBehaviour, IMeasurable
{
    public Vector2 MinSize { get; set; } = new(-1);
    public Vector2 PreferredSize { get; set; } = new(-1);
    public Vector2 FlexibleSize { get; set; } = new(-1);

    /// <summary>The parent's group leaves the object alone.</summary>
    public bool IsIgnored { get; set; }

    public int LayoutPriority => 1;

    public LayoutSize Measure(Axis axis) => new(MinSize.Along(axis), PreferredSize.Along(axis), FlexibleSize.Along(axis));
}
