using Arbelo.Velvo.Tweeners;

namespace Arbelo.Velvo;

/// <summary>An authored timeline. It is built on first use, without the elements that have lost their targets.</summary>
public sealed class SerializedTweenTimelineV2 : Invalidatable
{
    internal const string CycleDetected = "Cyclical timeline building was detected.";

    /// <summary>A tweener or a callback, and where it starts.</summary>
    public sealed class Element
    {
        public const string CHANGE = "editorSetDirty", TIME = "Time";

        internal float _startsAt;

        /// <summary>The row in which an editor draws the element.</summary>
        internal int _timelineChannelIdx;

        internal ISerializedTweenTimelineElementBase? _element;

        public Element() { }

        public Element(float startsAt, int timelineChannelIdx, ISerializedTweenTimelineElementBase? element) =>
            (_startsAt, _timelineChannelIdx, _element) = (startsAt, timelineChannelIdx, element);

        public float startsAt => _startsAt;
        public ISerializedTweenTimelineElementBase? element => _element;
        public bool isValid => _element is { isValid: true };

        public float _endTime
        {
            get => _startsAt + _element?.duration ?? 0;
            set => _element?.trySetDuration(value - _startsAt);
        }

        /// <summary>A copy of the authored data, on the same targets.</summary>
        public Element deepClone() => Template.CopyRecord(this);
    }

    internal Element[] _elements = [];

    readonly List<SerializedTweenTimelineV2> _nested = [];
    TweenTimeline? _timeline;

    [field: RunTime]
    public bool buildingTimeline { get; set; }

    /// <param name="parent">What messages name as the timeline's owner.</param>
    public TweenTimeline timeline(EngineObject? parent = null)
    {
        if (!buildingTimeline) return _timeline ??= Build(parent);

        LogError(CycleDetected, parent);
        return TweenTimeline.empty();
    }

    public void invalidate()
    {
        _timeline = null;
        _nested.Clear();
    }

    /// <summary>A hook for an editor.</summary>
    public void timelineWasBuilt(TweenTimeline timeline) { }

    static void LogError(string message, EngineObject? parent) =>
        EngineLog.Error($"{message} Parent={(parent.Exists() ? parent.Name : "none")}", parent);

    TweenTimeline Build(EngineObject? parent)
    {
        buildingTimeline = true;
        try
        {
            var builder = TweenTimeline.builder();
            foreach (var element in _elements)
                if (element is { isValid: true, element: { } record } && (record is not NestedTweenManager nested || TryNest(nested)))
                    builder.insert(element.startsAt, record.toTimelineElement());
                else if (App.IsRunning)
                    LogError("Element in animation is invalid. Skipping broken element.", parent);
            return builder.build();
        }
        finally
        {
            buildingTimeline = false;
        }
    }

    // The inner timeline is built here even if its length is not needed: this is where a way back to this one shows.
    bool TryNest(NestedTweenManager nested)
    {
        var inner = nested.target.serializedTimeline;
        if (inner.LeadsIntoBuild()) return false;

        inner.timeline(nested.target);
        _nested.Add(inner);
        return true;
    }

    bool LeadsIntoBuild() => buildingTimeline || _nested.Exists(inner => inner.LeadsIntoBuild());
}
