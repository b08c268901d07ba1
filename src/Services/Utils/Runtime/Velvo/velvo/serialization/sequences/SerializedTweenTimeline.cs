/*
 * Turns a list of authored elements into one playable timeline, working out each start time from
 * the element before. The result is cached until invalidate, which also passes the call down to
 * the elements. A timeline can contain itself through a reference, so building and invalidating
 * each keep a flag that ends the recursion.
 */
namespace Arbelo.Velvo;

/// <summary>The data of an older timeline: each element is placed after the one before, with it, or at a time.</summary>
public sealed class SerializedTweenTimeline : Invalidatable
{
    public sealed class Element : Invalidatable
    {
        public enum At : byte { AfterLastElement = 0, WithLastElement = 1, SpecificTime = 2 }

        internal string _title = "";
        internal At _at;

        /// <summary>In seconds.</summary>
        internal float _timeOffset;

        internal SerializedTweenTimelineElement _element = null!;

        public SerializedTweenTimelineElement element => _element;
        public string timeOffsetDescription => _at == At.SpecificTime ? "Time" : "Time Offset";

        /// <summary>
        /// The sign is written apart from the number, so an offset of -0.5 reads "- 0.5s" and a
        /// zero offset is left out.
        /// </summary>
        string Placement => _at == At.SpecificTime ? $"@ {_timeOffset}s" : _timeOffset switch
        {
            > 0 => $"{_at} + {_timeOffset}s",
            < 0 => $"{_at} - {-_timeOffset}s",
            _ => $"{_at}",
        };

        /// <summary>
        /// With the last element at 2 and lasting 3, an offset of -0.5 gives 4.5 after it, 1.5 with
        /// it, and -0.5 as a specific time, where the last element plays no part.
        /// </summary>
        public float at(float lastElementTime, float lastElementDuration) => _at switch
        {
            At.AfterLastElement => lastElementTime + lastElementDuration + _timeOffset,
            At.WithLastElement => lastElementTime + _timeOffset,
            At.SpecificTime => _timeOffset,
            _ => throw new UnexpectedCaseException(_at),
        };

        public void invalidate() => _element.invalidate();

        public override string ToString() => $"{(string.IsNullOrEmpty(_title) ? "" : $"{_title} | ")}{Placement}: {_element}";
    }

    internal Element[] _elements = [];

    TweenTimeline? _timeline;
    bool _isInvalidating;

    /// <summary>Built on first use. Where it turns up within itself, an empty one stands in.</summary>
    public TweenTimeline timeline
    {
        get
        {
            // The flag is tested before the cache, because during a build the cache is still empty
            // and a nested read would start a second build without end.
            if (!IsBuilding) return _timeline ??= Build();

            EngineLog.Error(SerializedTweenTimelineV2.CycleDetected);
            return TweenTimeline.empty();
        }
    }

    /// <summary>
    /// TimelineReference reads this too, to report a duration of 0 for a use that closes a cycle.
    /// </summary>
    internal bool IsBuilding { get; private set; }

    public void invalidate()
    {
        // A reference back to this timeline arrives here again while the loop below runs, and
        // returns at once.
        if (_isInvalidating) return;

        (_timeline, _isInvalidating) = (null, true);
        try
        {
            foreach (var element in _elements) element.invalidate();
        }
        finally
        {
            _isInvalidating = false;
        }
    }

    TweenTimeline Build()
    {
        IsBuilding = true;
        try
        {
            var builder = TweenTimeline.builder();
            // The first element has nothing before it, so after and with both place it at its bare
            // offset.
            var (lastTime, lastDuration) = (0f, 0f);
            foreach (var element in _elements)
            {
                // The order matters: the new start needs the duration of the previous element,
                // which is replaced only after the parts are inserted.
                lastTime = element.at(lastTime, lastDuration);
                foreach (var part in element.element.elements) builder.insert(lastTime, part);
                // An element at a specific time also becomes the one that the next is measured
                // from.
                lastDuration = element.element.duration;
            }

            return builder.build();
        }
        finally
        {
            // Cleared even when an element throws. Otherwise later reads would report a cycle and
            // get an empty timeline.
            IsBuilding = false;
        }
    }
}
