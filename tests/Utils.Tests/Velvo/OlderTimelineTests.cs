/*
 * Builds VelvoTimeline components out of elements that tween a light, raise events or refer to
 * other timelines. Tweener and Holding put their components on one scene object, _home, so a copy
 * brings its own light along. Tests then read start times or durations, or move the time by hand
 * and look at the light or count calls.
 */
using Arbelo.Velvo;
using static Arbelo.Velvo.SerializedTweenTimeline.Element;

namespace Mosswood.Utils.Tests;

public class OlderTimelineTests : ReactiveTest
{
    /// <summary>
    /// The base class gets the operations for light intensity: blending two values, adding them,
    /// reading the current one and writing a new one.
    /// </summary>
    sealed class Brighten() : SerializedTweener<float, Light>(
        TweenOps.float_, SerializedTweenerOps.Add.float_, SerializedTweenerOps.Extract.lightIntensity,
        TweenMutatorsU.lightIntensity, 0);

    readonly SceneObject _home;

    /// <summary>
    /// Created here because C# runs field initializers before the base constructor, and the object
    /// would then exist before ReactiveTest is set up.
    /// </summary>
    public OlderTimelineTests() => _home = new("Home");

    [Fact]
    public void EachElementIsPlacedByTheOneBefore()
    {
        var step = Tweener(SerializedTweener.Mode.Relative);
        var holder = Holding(
            new() { _element = step },
            new() { _element = step, _timeOffset = 0.5f },
            new() { _element = step, _at = At.WithLastElement },
            new() { _element = step, _at = At.SpecificTime, _timeOffset = 0.25f },
            new() { _element = step, _title = "Intro", _timeOffset = -0.25f });

        // A step lasts 1 s. The second starts at 1 + 0.5, the third with it, the fourth at 0.25.
        // The last counts from the end of the one before it in the list, 1.25 - 0.25 = 1. The
        // effects come sorted by start.
        Assert.Equal([0, 0.25f, 1, 1.5f, 1.5f], holder.timeline.timeline.effects.Select(effect => effect.startsAt));
        Assert.Equal(
            "Intro | AfterLastElement - 0.25s: current + (2 to 10) over 1s with Linear on 1 targets",
            $"{holder.timeline._elements[^1]}");
    }

    /// <summary>
    /// Half the time gives 0.25 through the curve, so 2 to 10 stands at 4. Absolute writes 4,
    /// Relative adds only the change since the start, 5 + 2 = 7, and RelativeFromCreation adds the
    /// whole value, 5 + 4 = 9.
    /// </summary>
    [Theory]
    [InlineData(SerializedTweener.Mode.Absolute, 4)]
    [InlineData(SerializedTweener.Mode.Relative, 7)]
    [InlineData(SerializedTweener.Mode.RelativeFromCreation, 9)]
    public void ACopiedTweenerStartsFromWhatItsModeSays(SerializedTweener.Mode mode, float halfway)
    {
        var tweener = Tweener(mode);
        tweener._ease = new(_home.Add(new Ease_AnimationCurve { _curve = Curve.Linear(0, 0, 1, 0.5f) }));
        var copy = Holding(new SerializedTweenTimeline.Element { _element = tweener }).Copy();
        copy.timeline.timeline.timePassed = 0.5f;

        Assert.Equal(halfway, copy.Get<Light>().Intensity, 1e-4);
        Assert.Equal(5, _home.Get<Light>().Intensity);
    }

    [Theory]
    [InlineData(SerializedTweenCallback.InvokeOn.Both, 1, 2)]
    [InlineData(SerializedTweenCallback.InvokeOn.Forward, 1, 1)]
    [InlineData(SerializedTweenCallback.InvokeOn.Backward, 0, 1)]
    public void AnEventIsRaisedInItsDirection(SerializedTweenCallback.InvokeOn on, int there, int andBack)
    {
        var calls = 0;
        var callback = _home.Add(new Callback_EngineEvent { _invokeOn = on, _onEvent = [() => calls++] });
        var timeline = Holding(new SerializedTweenTimeline.Element { _element = callback, _timeOffset = 1 }).timeline.timeline;
        timeline.setTimePassedToEnd();
        Assert.Equal(there, calls);
        timeline.setTimePassedToStart();
        Assert.Equal(andBack, calls);
    }

    [Fact]
    public void ACycleIsBuiltAndInvalidatedWithoutItsInnerUse()
    {
        var (back, tweener) = (_home.Add<TimelineReference>(), Tweener(SerializedTweener.Mode.Absolute));
        var inner = Holding(new() { _element = back }, new() { _element = tweener });
        var inwards = _home.Add(new TimelineReference { _timeline = inner });
        // Closes the ring: outer holds inwards, which leads to inner, whose back leads to outer
        // again.
        var outer = back._timeline = Holding([new() { _element = inwards }]);
        foreach (var duration in new[] { 1, 2 })
        {
            tweener._duration = duration;
            // Has to pass down to inner, or outer would keep the duration of 1 in the second
            // round, and must itself stop at the cycle.
            outer.invalidate();
            Assert.Equal(duration, outer.timeline.timeline.duration);
            ExpectErrors("Cyclical timeline building was detected.");
        }
    }

    Brighten Tweener(SerializedTweener.Mode mode) =>
        _home.Add(new Brighten { _mode = mode, _start = 2, _end = 10, _targets = [_home.Add(new Light { Intensity = 5 })] });

    VelvoTimeline Holding(params SerializedTweenTimeline.Element[] elements) =>
        _home.Add(new VelvoTimeline { _timeline = { _elements = elements } });
}
