/*
 * Picks one State from the pointer and the optional override, and shows it through _states. Press,
 * release, enter and exit only record or clear a time; SelectState, run by OnFrame and by changes
 * of the override, turns these into a state. ResetTo jumps there without a transition and clears
 * both times. _currentStateRx holds the chosen state and also decides whether OnClick passes a
 * click on. Disabling clears the pointer, and destroying ends the subscription to the override.
 */
using Arbelo.core.reactive;
using Nubosoft.Services.Functional;

namespace Nubosoft.Services.Utils.Ui;

/// <summary>A button whose look is a state toggle. The pointer chooses the state, unless an override is laid over it.</summary>
public partial class UIButton : UiBehaviour, IPressHandler, IReleaseHandler, IEnterHandler, IExitHandler, IClickHandler
{
    /// <summary>The numbers are the slots of the look's elements.</summary>
    public enum State { Normal, Highlighted, Pressed, Disabled, Alternative, AlternativeHighlighted, AlternativePressed }

    /// <summary>
    /// Alternative still answers to hovering, with AlternativeHighlighted; Disabled ignores the
    /// pointer and, once selected, stops clicks.
    /// </summary>
    public enum StateOverride { Alternative, Disabled }

    static readonly IRxVal<Option<StateOverride>>
        NoStateRxCached = RxVal.A(Option<StateOverride>.None()),
        DisabledStateCached = RxVal.A(Some.a(StateOverride.Disabled)),
        AlternativeStateCached = RxVal.A(Some.a(StateOverride.Alternative));

    static ISubject<UIButton>? _onClickSubjectStatic;

    internal StateToggleEnum<State> _states = new();

    readonly IRxRef<State> _currentStateRx = RxRef.A(State.Normal);
    /// <summary>
    /// Leaving the button does not clear this, so a pointer that comes back while still holding
    /// finds it Pressed again.
    /// </summary>
    readonly IRxRef<Option<float>> _startedHoldingAt = RxRef.A(Option<float>.None());
    readonly IRxRef<Option<float>> _startedHoveringAt = RxRef.A(Option<float>.None());
    /// <summary>
    /// None until a setup call gives a source. A source may itself hold none, which also leaves the
    /// choice to the pointer.
    /// </summary>
    Option<IRxVal<Option<StateOverride>>> _maybeStateVal;
    ISubject<Unit>? _onClickSubject;
    /// <summary>
    /// Starts empty, so that the first setup, or a destroy without one, can dispose it unchecked.
    /// </summary>
    IDisposable lastDisposableForSettingState = EmptyDisposable.instance;

    /// <summary>The clicks of all buttons, each before the button's own <see cref="onClick"/>.</summary>
    public static IRxObservable2<UIButton> onClickStatic => _onClickSubjectStatic ??= new Subject2<UIButton>();

    public IRxObservable2<Unit> onClick => _onClickSubject ??= new Subject2<Unit>();

    public State currentState => _currentStateRx.value;

    public Option<StateOverride> currentStateOverride => _maybeStateVal.FlatMap(static stateVal => stateVal.value);

    public IRxVal<bool> isHovered => _startedHoveringAt.Map(static since => since.isSome);

    public IRxVal<bool> isPressed => _startedHoldingAt.Map(static since => since.isSome);

    /// <summary>The override takes full effect with the next frame; from then on its changes do so at once.</summary>
    public void SetupWithState(Option<IRxVal<Option<StateOverride>>> stateValOpt, bool shouldResetVisualState)
    {
        lastDisposableForSettingState.Dispose();
        if (stateValOpt.ValueOut(out var stateVal))
        {
            // The first source resets the look even if the caller did not ask for it; a later one
            // without the flag leaves the change to SelectState.
            if (shouldResetVisualState || _maybeStateVal.isNone)
                ResetToStateOverride(stateVal.value);
            lastDisposableForSettingState = stateVal.Subscribe(NoOpDisposableTracker.instance, _ =>
            {
                if (this.Exists())
                    SelectState();
            });
        }
        // Assigned last, because the isNone test above must see the former source. A callback
        // during Subscribe would still select by that one.
        _maybeStateVal = stateValOpt;
    }

    public void SetupWithAlwaysDisabledState(bool shouldResetVisualState) =>
        SetupWithState(Some.a(DisabledStateCached), shouldResetVisualState);

    public void SetupWithAlwaysAlternativeState(bool shouldResetVisualState) =>
        SetupWithState(Some.a(AlternativeStateCached), shouldResetVisualState);

    /// <summary>
    /// Passes a source that holds none, not a missing source, so the reset can still run and take
    /// Pressed back to Normal.
    /// </summary>
    public void SetupWithNoState(bool shouldResetVisualState) => SetupWithState(Some.a(NoStateRxCached), shouldResetVisualState);

    /// <summary>Jumps to a state, and forgets the pointer.</summary>
    public void ResetTo(State state)
    {
        Apply(state);
        _startedHoveringAt.value = None._;
        _startedHoldingAt.value = None._;
    }

    public void Apply(Data data, ITracker tracker) => data.setup(this, tracker);

    public virtual void OnPress(PointerEvent pointer) => _startedHoldingAt.value = Some.a(Clock.Time);

    public virtual void OnRelease(PointerEvent pointer) => _startedHoldingAt.value = None._;

    public virtual void OnEnter(PointerEvent pointer) => _startedHoveringAt.value = Some.a(Clock.Time);

    public virtual void OnExit(PointerEvent pointer) => _startedHoveringAt.value = None._;

    public virtual void OnClick(PointerEvent pointer)
    {
        if (currentState == State.Disabled)
            return;
        _onClickSubjectStatic?.Push(this);
        _onClickSubject?.Push(Unit._);
    }

    /// <summary>
    /// Earlier subscribers stay with the dropped subject: they must subscribe again through
    /// onClickStatic to hear further clicks.
    /// </summary>
    internal static void ResetStatics() => _onClickSubjectStatic = null;

    protected override void OnCreated() => ResetToStateOverride(currentStateOverride);

    /// <summary>
    /// An override is shown at once. Without one, the Disabled left by OnDisabled stays until the
    /// next SelectState.
    /// </summary>
    protected override void OnEnabled() => ResetToStateOverride(currentStateOverride);

    protected override void OnFrame() => SelectState();

    protected override void OnDisabled()
    {
        _startedHoldingAt.value = None._;
        _startedHoveringAt.value = None._;
        // Changes the recorded state but not _states; OnClick then ignores clicks.
        _currentStateRx.value = State.Disabled;
    }

    protected override void OnDestroyed() => lastDisposableForSettingState.Dispose();

    /// <summary>
    /// Without an override, hovering gives Highlighted, hovering while holding gives Pressed, and
    /// holding alone gives Normal. Pressed is set instantly, the rest go through DoTransition.
    /// </summary>
    void SelectState()
    {
        var hovered = _startedHoveringAt.value.isSome;
        if (currentStateOverride.ValueOut(out var stateOverride))
            DoTransition(hovered && stateOverride == StateOverride.Alternative
                ? State.AlternativeHighlighted
                : StateOf(stateOverride));
        else if (hovered && _startedHoldingAt.value.isSome)
            Apply(State.Pressed);
        else
            DoTransition(hovered ? State.Highlighted : State.Normal);
        // Comes after the choice, so that a transition begun above is updated in the same call.
        _states.Update();
    }

    void Apply(State state)
    {
        _currentStateRx.value = state;
        _states.SetInstant(state);
    }

    void DoTransition(State to)
    {
        if (SceneObject.IsActiveInScene)
            _states.DoTransitionManualUpdate(to);
        else
            _states.SetInstant(to);
        _currentStateRx.value = to;
    }

    /// <summary>
    /// Without an override only the hover and press looks fall back, such as AlternativeHighlighted
    /// to Alternative; Normal and Disabled stay.
    /// </summary>
    void ResetToStateOverride(Option<StateOverride> stateOverride)
    {
        if (stateOverride.ValueOut(out var value))
            ResetTo(StateOf(value));
        else if (currentState is State.Highlighted or State.Pressed)
            ResetTo(State.Normal);
        else if (currentState is State.AlternativeHighlighted)
            ResetTo(State.Alternative);
    }

    static State StateOf(StateOverride stateOverride) => stateOverride switch
    {
        StateOverride.Alternative => State.Alternative,
        StateOverride.Disabled => State.Disabled,
        _ => throw new UnexpectedCaseException(stateOverride),
    };
}
