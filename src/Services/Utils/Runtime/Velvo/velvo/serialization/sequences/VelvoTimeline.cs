namespace Arbelo.Velvo;

/// <summary>The older form of an authored timeline, whose elements are components of their own.</summary>
public sealed class VelvoTimeline : Component, Invalidatable
{
    internal SerializedTweenTimeline _timeline = new();

    public SerializedTweenTimeline timeline => _timeline;

    public void invalidate() => _timeline.invalidate();
}

/// <summary>An element of an older timeline: a tweener, a callback or another timeline.</summary>
public abstract class SerializedTweenTimelineElement : Component, Invalidatable
{
    public abstract float duration { get; }

    /// <summary>All of these start together.</summary>
    public abstract IEnumerable<TweenTimelineElement> elements { get; }

    public abstract void invalidate();
}

public sealed class TimelineReference : SerializedTweenTimelineElement
{
    internal VelvoTimeline _timeline = null!;

    TweenTimelineElement[]? _elements;

    // A use that closes a cycle is skipped, so it takes no time.
    public override float duration => Referenced.IsBuilding ? 0 : Referenced.timeline.duration;

    public override IEnumerable<TweenTimelineElement> elements => _elements ??= [Referenced.timeline];

    SerializedTweenTimeline Referenced => _timeline.timeline;

    public override void invalidate()
    {
        _elements = null;
        Referenced.invalidate();
    }
}
