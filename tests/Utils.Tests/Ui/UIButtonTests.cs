/*
 * Tests UIButton through simulated touches: Apply binds a click action and an optional override to
 * a tracker, the host presses or taps, and the tests compare the state, the look and the clicks
 * recorded. State and look are checked apart because the look can lag behind while it moves to its
 * new value. The last test shares a set of running operation keys between two buttons, which locks
 * both.
 */
using System.Collections.Immutable;
using Arbelo.core.reactive;
using Nubosoft.Services.Functional;
using Nubosoft.Services.Utils;
using Nubosoft.Services.Utils.Ui;
using static Nubosoft.Services.Utils.Ui.UIButton;

namespace Mosswood.Utils.Tests;

public sealed class UIButtonTests : IDisposable
{
    readonly HeadlessHost _host = new();
    readonly DisposableTracker _tracker = new();
    readonly List<string> _clicks = [];
    readonly SceneObject _canvas = new SceneObject("Scene").AddCanvas();
    readonly UIButton _template, _button;

    /// <summary>The look shows the state's number as the height of a mark. The button is a copy, as it is in a game.</summary>
    public UIButtonTests()
    {
        var root = Template.New("Templates").AddPanel("Button", Color.White, size: (200, 100)).SceneObject;
        var rect = root.AddRect("Mark").Get<UiRect>();
        // The values are indexed by state and equal their own index, so a mark at height 3 means
        // Disabled, for example.
        var mark = new StateToggleElement.AnchoredPositionY { _target = rect, _values = [0, 1, 2, 3, 4, 5, 6] };
        _template = root.Add(new UIButton { _states = { _elements = [mark] } });
        _button = _template.Copy(_canvas);
        _host.Run(0.2f);
    }

    float Look => _button.SceneObject.FindDescendant("Mark")!.Get<UiRect>().AnchoredPosition.Y;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void APressShowsAtOnceAndItsClickReachesTheSharedStreamFirst()
    {
        _button.Apply(new Data(() => _clicks.Add("own")), _tracker);
        onClickStatic.Subscribe(_tracker, button => _clicks.Add(button.Name));

        var finger = _host.PressUi(_button);
        Assert.Equal((State.Pressed, 2, true), (_button.currentState, Look, _button.isPressed.value));
        finger.Release();
        _host.StepFrames(2);
        // The press jumped straight to 2, but the return to 0 takes time, so after two frames the
        // mark is in between.
        Assert.InRange(Look, 0.1f, 1.9f);
        _host.Run(0.2f);
        Assert.Equal((State.Normal, 0), (_button.currentState, Look));
        // The shared stream was subscribed after Apply, yet hears the click before the button's
        // own action.
        Assert.Equal(["Button", "own"], _clicks);
    }

    [Fact]
    public void AFingerThatSlidesOffLetsItGoWithoutAClick()
    {
        _button.Apply(new Data(() => _clicks.Add("own")), _tracker);
        var finger = _host.PressUi(_button).SlideOnScreen(new(20, 20));
        // The finger is off the button but still down, so isPressed stays true although the state
        // is Normal again.
        Assert.Equal((State.Normal, false, true), (_button.currentState, _button.isHovered.value, _button.isPressed.value));
        finger.Release();
        Assert.Empty(_clicks);
    }

    [Fact]
    public void AnOverrideRulesOverThePointerAndReachesAnInactiveButtonAtOnce()
    {
        var stateVal = RxRef.A(Some.a(StateOverride.Disabled));
        _button.Apply(new Data(() => _clicks.Add("own"), stateVal), _tracker);
        // Right after Apply the override does not show yet; the run below gives it time.
        Assert.Equal(State.Normal, _button.currentState);
        _host.Run(0.2f);
        _host.TapUi(_button);
        Assert.Equal((State.Disabled, 3, 0), (_button.currentState, Look, _clicks.Count));

        stateVal.value = Some.a(StateOverride.Alternative);
        var finger = _host.PressUi(_button).Hold(0.2f);
        Assert.Equal((State.AlternativeHighlighted, 5), (_button.currentState, Look));
        finger.Release();
        Assert.Single(_clicks);

        _button.SceneObject.SetActive(false);
        stateVal.value = None._;
        // The look must reach 0 without a step, since the button is inactive.
        Assert.Equal(0, Look);
    }

    [Fact]
    public void AnOperationLocksAllButtonsOfItsSetUntilItCompletesOrItsTrackerEnds()
    {
        var other = _template.Copy(_canvas, position: new(100, 100, 0));
        var ongoing = RxRef.A(ImmutableHashSet<string>.Empty);
        var promises = new List<IPromise<int>>();
        IFuture<int> Start(ITracker _)
        {
            var future = Future.Create<int>(out var promise);
            promises.Add(promise);
            return future;
        }
        _button.Apply(Data.AsyncOperation(Start, "buy", ongoing), _tracker);
        // Bound to another tracker, so that this button can still follow the set after _tracker is
        // disposed below.
        other.Apply(Data.AsyncOperation(Start, "restore", ongoing), NoOpDisposableTracker.instance);

        _host.TapUi(_button);
        // Refused while "buy" is running: Start is not called, which the single promise below
        // proves.
        Data.DoAsyncAction(() => (Start(_tracker), _tracker), "third", ongoing);
        Assert.Equal((State.Disabled, State.Disabled), (_button.currentState, other.currentState));
        Assert.Single(promises).Complete(1);
        Assert.Equal(State.Normal, other.currentState);

        _host.TapUi(_button);
        Assert.Equal(["buy"], ongoing.value);
        // The second "buy" is never completed, so only disposing the tracker can take it out of
        // the set.
        _tracker.Dispose();
        Assert.Equal(State.Normal, other.currentState);
    }
}
