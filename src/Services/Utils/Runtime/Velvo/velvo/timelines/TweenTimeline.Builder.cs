/*
 * Ways to build a timeline, from fixed shapes such as parallel and sequential to the step-by-step
 * Builder they fold their elements into. The builder records each element with its start and end,
 * and totalDuration follows the latest end, which is also where append puts the next element.
 * build then sorts the records by start, as the timeline requires.
 */
using Nubosoft.Services.Functional;

namespace Arbelo.Velvo;

public sealed partial class TweenTimeline
{
    public static TweenTimeline empty() => new(0, []);

    /// <summary>
    /// The delay counts towards the length: an element of 2 seconds with a delay of 0.5 runs from
    /// 0.5 to 2.5 in a timeline of 2.5 seconds.
    /// </summary>
    public static TweenTimeline single(TweenTimelineElement element, float delay = 0)
    {
        var endsAt = element.duration + delay;
        return new(endsAt, [new(delay, endsAt, element)]);
    }

    public static Builder builder() => new();

    public static Builder parallel(params TweenTimelineElement[] elements) => parallelEnumerable(elements);

    public static Builder parallelEnumerable(IEnumerable<TweenTimelineElement> elements) => withGrowingDelay(elements, 0);

    public static Builder sequential(params TweenTimelineElement[] elements) => sequentialEnumerable(elements);

    public static Builder sequentialEnumerable(IEnumerable<TweenTimelineElement> elements) =>
        elements.Aggregate(builder(), (all, element) => all.append(element));

    /// <summary>
    /// The delay lies between starts, not between an end and the next start. With 0.5, elements
    /// start at 0, 0.5 and 1 however long they are, and with 0 they all start together.
    /// </summary>
    public static Builder withGrowingDelay(IEnumerable<TweenTimelineElement> timelines, float delayBetweenEach) =>
        timelines.Index().Aggregate(builder(), (all, each) => all.insert(each.Index * delayBetweenEach, each.Item));

    /// <summary>Assembles a timeline. An element's duration is read once, when it is inserted.</summary>
    public sealed class Builder
    {
        /// <summary>
        /// Stays in the order of insertion. build copies it into a new array, so later inserts do
        /// not alter a timeline already built.
        /// </summary>
        readonly List<Effect> effects = [];

        /// <summary>
        /// Both the point at which append inserts and the length of the built timeline, so setting
        /// it moves both.
        /// </summary>
        public float totalDuration { get; set; }

        public static Builder create() => new();

        public Builder insert(float at, TweenTimelineElement element) => insert(at, element, out _);

        public Builder insert(float at, Action<TweenCallback.Event> callback) => insert(at, new TweenCallback(callback));

        public Builder insert(float at, TweenTimelineElement element, out float elementEndsAt)
        {
            elementEndsAt = insert2(at, element);
            return this;
        }

        /// <returns>The time at which the element ends.</returns>
        public float insert2(float at, TweenTimelineElement element)
        {
            var endsAt = at + element.duration;
            // An insert can lengthen the whole but never shorten it: with a total of 3, an element
            // of 1 second inserted at 1 leaves it at 3.
            totalDuration = MathF.Max(totalDuration, endsAt);
            effects.Add(new(at, endsAt, element));
            return endsAt;
        }

        public Builder append(TweenTimelineElement element) => insert(totalDuration, element);

        public Builder append(Action<TweenCallback.Event> callback) => insert(totalDuration, callback);

        /// <summary>
        /// An empty option adds neither an element nor time.
        /// </summary>
        public Builder append(Option<TweenTimelineElement> element) => element.ValueOut(out var present) ? append(present) : this;

        public Builder append(TweenTimelineElement element, out float elementEndsAt) =>
            insert(totalDuration, element, out elementEndsAt);

        /// <returns>The time at which the element ends.</returns>
        public float append2(TweenTimelineElement element) => insert2(totalDuration, element);

        /// <summary>
        /// At the end it leaves a pause in which nothing plays. A negative delay makes the next
        /// element overlap: after a total of 2, a delay of -0.5 lets it start at 1.5.
        /// </summary>
        public Builder appendDelay(float delaySeconds)
        {
            totalDuration += delaySeconds;
            return this;
        }

        /// <summary>Elements that start together keep the order in which they were inserted.</summary>
        public TweenTimeline build() => new(totalDuration, [.. effects.OrderBy(effect => effect.startsAt)]);
    }
}
