/*
 * Shorthands for asking where a timeline's play head is, for moving it, and for wrapping elements
 * and timelines. update goes through timePassed and so moves the play head, whereas applyAtStart
 * and applyAtEnd only write state.
 */
namespace Arbelo.Velvo;

public static class TweenTimeLineExts
{
    /// <summary>
    /// Exact comparison works because TweenTimeline clamps its play head, which therefore lands on
    /// 0 or on the duration itself.
    /// </summary>
    public static bool isAtZero(this ITweenTimeline ts) => ts.timePassed == 0;

    public static bool isAtDuration(this ITweenTimeline ts) => ts.timePassed == ts.duration;

    public static void update(this ITweenTimeline tt, float deltaTime)
    {
        // A negative delta plays backwards.
        if (deltaTime != 0) tt.timePassed += deltaTime;
    }

    public static void applyAtStart(this ITweenTimeline tt) => tt.applyStateAt(0);

    public static void applyAtEnd(this ITweenTimeline tt) => tt.applyStateAt(tt.duration);

    /// <summary>A backward pass over every element, wherever the play head is, without relative effects.</summary>
    public static void resetAllElementsToStart(this ITweenTimeline tt) =>
        tt.setRelativeTimePassed(tt.duration, 0, playingForwards: false, false, false, isReset: true);

    public static void resetAllElementsToEnd(this ITweenTimeline tt) =>
        tt.setRelativeTimePassed(0, tt.duration, playingForwards: true, false, false, isReset: true);

    /// <summary>
    /// Reversing twice gives back the original object and not a view of a view.
    /// </summary>
    public static ITweenTimeline reversed(this ITweenTimeline ts) =>
        ts is TweenTimelineReversed view ? view.original : new TweenTimelineReversed(ts);

    public static TweenTimeline.Builder singleBuilder(this TweenTimelineElement element) => TweenTimeline.builder().append(element);

    public static TweenTimeline single(this TweenTimelineElement element) => TweenTimeline.single(element);
}
