using Arbelo.core.async;
using Arbelo.core.reactive;
using Nubosoft.Services.Functional;

namespace Nubosoft.Services.Utils;

/// <summary>Switches a list of visual elements between named states. It lives in a field of the component that drives it.</summary>
public abstract class StateToggleBase
{
    /// <summary>Of one transition, in scaled seconds.</summary>
    internal float _duration = 0.1f;

    internal List<StateToggleElement.IElementBase> _elements = [];

    /// <summary>For an editor: offers a preview of each state, and gives every element a slot for it.</summary>
    protected internal abstract void BeforeDraw();

    public abstract void UpdateNested(float percentage, int to);

    public abstract void RegisterTransitionStart();
}

public abstract class StateToggleBase<E> : StateToggleBase
{
    static List<(string name, int index)>? _enumValues;

    Option<(Option<Transition> transition, E target)> maybeState;

    /// <summary>The states, in the order in which they are offered.</summary>
    public abstract IReadOnlyList<E> values { get; }

    internal Option<EngineObject> maybeEngineObjectForThisStateToggle =>
        _elements.CollectFirst(static element => Option.A(element.MaybeGetObjectTarget()));

    public abstract string DisplayName(E e);

    /// <summary>The position of the state's value in every element.</summary>
    public abstract int SerializedIndex(E e);

    /// <summary>Starts a transition that steps itself each frame, for as long as the tracker lives.</summary>
    public void DoTransition(E target, ITracker tracker)
    {
        if (IsTarget(target))
            return;
        StopRoutine();
        RegisterTransitionStart();
        // The routine takes its first step inside the call, so the transition has to stand before its handle does.
        MoveTo(target, tracker, EmptyDisposable.instance);
        var routine = ASync.EveryFrame(Update);
        tracker.Track(routine);
        MoveTo(target, tracker, routine);
        Update();
    }

    /// <summary>Starts a transition that advances only through <see cref="Update"/>.</summary>
    public void DoTransitionManualUpdate(E target)
    {
        if (IsTarget(target))
            return;
        StopRoutine();
        MoveTo(target, NoOpDisposableTracker.instance, EmptyDisposable.instance);
        RegisterTransitionStart();
        Update();
    }

    public void SetInstant(E target)
    {
        var wasTarget = IsTarget(target);
        if (StopRoutine())
            Set(target);
        if (!wasTarget)
            Set(target);
    }

    /// <summary>One step; true while the transition still runs.</summary>
    public bool Update()
    {
        if (!maybeState.ValueOut(out var state) || !state.transition.ValueOut(out var transition))
            return false;
        // The quotient may round to just under 1 on the last step.
        var isRunning = Clock.Time < transition.startedAt + _duration;
        UpdateNested(isRunning ? Maths.Clamp01((Clock.Time - transition.startedAt) / _duration) : 1, SerializedIndex(state.target));
        if (!isRunning)
            StandAt(state.target);
        return isRunning;
    }

    public override void UpdateNested(float percentage, int serializedIndex) => UpdateElements(percentage, serializedIndex);

    public override void RegisterTransitionStart()
    {
        foreach (var element in _elements)
            element.RegisterTransitionStart();
    }

    protected internal override void BeforeDraw()
    {
        (_enumValues ??= []).Clear();
        foreach (var state in values)
        {
            _enumValues.Add((DisplayName(state), SerializedIndex(state)));
            if (ImmediateGui.Button("Test: " + DisplayName(state)))
                UpdateElements(1, SerializedIndex(state));
        }
        if (_enumValues.Count > 0)
            foreach (var element in _elements)
                element.SetValuesCount(_enumValues);
    }

    bool IsTarget(E target) => maybeState.ValueOut(out var state) && EqualityComparer<E>.Default.Equals(state.target, target);

    void MoveTo(E target, ITracker tracker, IDisposable routine) =>
        maybeState = Some.a((Some.a(new Transition(Clock.Time, tracker, routine)), target));

    void StandAt(E target) => maybeState = Some.a((Option<Transition>.None(), target));

    /// <summary>False if no transition was running.</summary>
    bool StopRoutine()
    {
        if (!maybeState.ValueOut(out var state) || !state.transition.ValueOut(out var transition))
            return false;
        transition.tracker.Untrack(transition.routine);
        transition.routine.Dispose();
        return true;
    }

    void Set(E target)
    {
        StandAt(target);
        UpdateElements(1, SerializedIndex(target));
    }

    void UpdateElements(float percentage, int index)
    {
        foreach (var element in _elements)
            element.Update(percentage, index);
    }

    readonly record struct Transition(float startedAt, ITracker tracker, IDisposable routine);
}
