/*
 * Drives state toggles through transitions on a headless host whose clock moves only when a test
 * steps it. The shared toggle has one Recorder, which appends every applied number to _shown and
 * reads its current value back from the end of that list. _shown is therefore both the animated
 * target and the history that the tests compare.
 */
using Arbelo.core.reactive;
using Nubosoft.Services.Utils;
using static Nubosoft.Services.Utils.StateToggleElement;

namespace Mosswood.Utils.Tests;

public sealed class StateToggleTests : IDisposable
{
    readonly HeadlessHost _host = new();
    readonly DisposableTracker _tracker = new();
    /// <summary>
    /// Starts with one number because Recorder.Extract reads the last entry, which an empty list
    /// lacks.
    /// </summary>
    readonly List<float> _shown = [0];
    readonly Recorder _element;
    readonly StateToggleString _toggle;

    public StateToggleTests()
    {
        _element = new() { _target = _shown, _values = [0, 8, 20] };
        _toggle = new() { _variants = ["off", "low", "high"], _duration = 0.5f, _elements = [_element] };
    }

    /// <summary>
    /// The gap at 1 gives the editor test a slot that no member names.
    /// </summary>
    enum Sparse : byte { First, Third = 2 }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ATransitionStepsItselfAndANewTargetStartsFromWhereItIs()
    {
        _toggle.DoTransition("low", _tracker);
        Assert.Equal([0, 0, 0], _shown);
        _host.Step(0.125f);
        _toggle.DoTransition("low", _tracker);
        _host.Step(0.125f);
        _toggle.DoTransition("high", _tracker);
        for (var i = 0; i < 4; i++)
            _host.Step(0.25f);

        // The leading 0 is the seed, and each call with a new target writes the current value
        // twice. A step of 0.125 out of 0.5 covers a quarter of 0 to 8, giving 2, then 4. The
        // repeated "low" neither writes nor restarts. "high" sets out from 4, reaches 12 halfway
        // and then 20, and the two spare steps write nothing.
        Assert.Equal([0, 0, 0, 2, 4, 4, 4, 12, 20], _shown);
        Assert.Equal(1, _tracker.trackedCount);
    }

    [Fact]
    public void TheLastStepAppliesExactlyOneHoweverTheTimeRounds()
    {
        _toggle._duration = 0.1f;
        for (var i = 0; i < 200; i++)
        {
            _toggle.DoTransitionManualUpdate(i % 2 == 0 ? "high" : "off");
            do
                _host.Step(0.05f);
            while (_toggle.Update());
            Assert.Equal(i % 2 == 0 ? 20 : 0, _shown[^1]);
        }
    }

    [Fact]
    public void ADisposedTrackerLeavesItHalfWayUntilItIsSetAtOnce()
    {
        _toggle.DoTransition("low", _tracker);
        _host.Step(0.25f);
        _tracker.Dispose();
        // "low" is already the target, so asking again does not revive the stopped transition, and
        // the value stays at 4.
        _toggle.DoTransition("low", _tracker);
        _host.Step(1);
        Assert.Equal(4, _shown[^1]);

        // With the list empty Extract would throw, so SetInstant has to write without reading. The
        // second call adds nothing.
        _shown.Clear();
        _toggle.SetInstant("low");
        _toggle.SetInstant("low");
        Assert.False(_toggle.Update());
        Assert.Equal([8], _shown);
    }

    [Fact]
    public void WithoutADurationItArrivesInsideTheCall()
    {
        _toggle._duration = 0;
        _toggle.DoTransition("high", _tracker);
        Assert.Equal(20, _shown[^1]);
        Assert.False(_toggle.Update());
        Assert.Throws<ArgumentOutOfRangeException>(() => _toggle.SetInstant("unknown"));
    }

    [Fact]
    public void AnEditorFitsTheSlotsToTheStatesThroughEveryGroup()
    {
        var (longer, shorter) = (new Recorder { _values = [1, 2, 3, 4, 5] }, new Recorder { _values = [1] });
        var group = new DelegateToAnotherStateToggle { _elements = [new DelegateToAnotherStateToggle { _elements = [shorter] }] };
        new StateToggleEnum<Sparse> { _elements = [longer] }.BeforeDraw();
        new StateToggleString { _elements = [longer] }.BeforeDraw();
        new StateToggleBool { _elements = [group] }.BeforeDraw();

        // The enum cut five slots to three, and the toggle without variants left them alone.
        // Through two nested groups, the bool toggle grew one slot to two, the new one holding 0.
        Assert.Equal([("First", 1f), ("???", 2f), ("Third", 3f)], longer._values.Select(slot => (slot.DisplayName!, slot.value)));
        Assert.Equal([("No", 1f), ("Yes", 0f)], shorter._values.Select(slot => (slot.DisplayName!, slot.value)));
    }

    [Fact]
    public void AGroupBlendsItsElementsAndTheToggleFindsTheFirstObjectThatExists()
    {
        var (gone, there) = (new SceneObject("Gone"), new SceneObject("There"));
        var visibility = new ToggleSceneObject { _target = there, _values = [true, true] };
        var group = new DelegateToAnotherStateToggle { _elements = [visibility, _element] };
        _toggle._elements = [group];
        _toggle.SetInstant("low");
        _toggle.DoTransition("off", _tracker);
        _host.Step(0.125f);
        // A quarter of the way from 8 back to 0.
        Assert.Equal(6, _shown[^1]);

        gone.DestroyNow();
        // The search has to pass an empty group and a destroyed target before it reaches the
        // nested one.
        _toggle._elements = [new DelegateToAnotherStateToggle(), new ToggleSceneObjects { _target = [gone] }, group];
        Assert.Same(there, _toggle.maybeEngineObjectForThisStateToggle.unsafeGet);
    }

    sealed class Recorder : NumberElement<List<float>>
    {
        protected override void Apply(List<float> target, float value) => target.Add(value);

        protected override float Extract(List<float> target) => target[^1];
    }
}
