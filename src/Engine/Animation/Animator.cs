namespace Mosswood.Engine;

/// <summary>Plays a controller's states on its object's tree. Deactivating the object resets it; disabling it holds the pose.</summary>
public sealed partial class Animator : Behaviour
{
    const int MostStatesInOneFrame = 16;

    [Authored] Controller _controller = new Controller().State("Still", Clip.Still);
    Puppet? _puppet;
    Controller.AnimatorState? _state;
    double _played, _overlayTime;
    float _fade, _sinceEntry;
    bool _hasLeftStart;

    // Counts entries into states, so that a call which an event made can be noticed.
    int _entries;

    /// <summary>Another controller starts afresh from the rest pose.</summary>
    public Controller Controller
    {
        get => _controller;
        set
        {
            if (Checked(value) == _controller)
                return;
            _controller = value;
            Reset();
            if (_puppet is null)
                return;
            _puppet.Rest();
            _puppet.Apply();
            _puppet = NewPuppet();
        }
    }

    /// <summary>The name of the state that is playing or being faded into.</summary>
    public string CurrentState => State.Name;

    /// <summary>While set, the frame does not advance the animator; <see cref="Advance"/> still does.</summary>
    public bool IsInPlayback { get; set; }

    Controller.AnimatorState State => _state ?? Controller.States[0];

    public bool IsIn(string state) => Checked(CurrentState) == state;

    /// <summary>Jumps into a state without a fade; the time is in lengths of its clip.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        Enter(Checked(Controller).StateNamed(state), fade: 0);
        _played = normalizedTime * State.Clip.Length;
        _hasLeftStart = normalizedTime > 0;
    }

    /// <summary>Takes the transitions that are due, fires the events that are passed, and applies the pose.</summary>
    public void Advance(float seconds)
    {
        _overlayTime += Checked(seconds);
        if (DueTransition() is { } due)
            Take(due);
        for (var i = 0; i < MostStatesInOneFrame && seconds > 0; i++)
            seconds = PlayState(seconds);
        if (this.Exists() && Owner.IsLive)
            Pose();
    }

    /// <summary>Reports now what creation would: states and parts that are named and do not exist.</summary>
    public void Check() => _ = NewPuppet();

    protected internal override void OnCreated()
    {
        _puppet = NewPuppet();
        if (Controller.Overlays.Count > 0)
            _overlayTime = Chance.Range(0f, 60f);
    }

    // Posed at once, or an object that is activated late in a frame would be drawn at rest.
    protected internal override void OnEnabled() => Pose();

    protected internal override void OnDisabled()
    {
        if (!Owner.IsLive)
            Reset();
    }

    internal override void OnAnimate()
    {
        if (!IsInPlayback)
            Advance(Clock.Delta);
    }

    Puppet NewPuppet()
    {
        Controller.CheckStateNames();
        return new(Owner, Controller.States.Select(state => state.Clip).Concat(Controller.Overlays));
    }

    void Reset()
    {
        _values.Clear();
        Enter(state: null, fade: 0);
    }

    void Enter(Controller.AnimatorState? state, float fade)
    {
        (_state, _played, _hasLeftStart, _fade, _sinceEntry) = (state, 0, false, fade, 0);
        _entries++;
        _puppet?.BeginFade();
    }

    void Take(Controller.Transition transition)
    {
        foreach (var condition in transition.Conditions)
            if (condition.Kind == ParameterKind.Trigger)
                _values[condition.Parameter] = 0;
        Enter(Controller.StateNamed(transition.To), transition.Fade);
    }

    Controller.Transition? DueTransition()
    {
        foreach (var transition in Controller.Transitions)
            if (transition.ExitTime is null && IsOpen(transition))
                return transition;
        return null;
    }

    bool IsOpen(Controller.Transition transition)
    {
        // From any state into the present one only a trigger leads: a bool would restart it every frame.
        var leadsFromHere = transition.From == State.Name || (transition.From == Controller.Any
            && (transition.To != State.Name || Array.Exists(transition.Conditions, static when => when.Kind == ParameterKind.Trigger)));
        return leadsFromHere && AllHold(transition.Conditions);
    }

    /// <summary>Plays up to the first exit that is open, and returns the seconds that are left for the next state.</summary>
    float PlayState(float seconds)
    {
        var speed = State.Speed is { } parameter ? ValueOf(parameter) : 1;
        _sinceEntry += seconds;
        if (speed <= 0)
            return 0;

        var wanted = _played + seconds * speed;
        var (exit, end) = FirstExit(wanted);
        var (entries, from) = (_entries, _hasLeftStart ? _played : -1e-9);
        (_played, _hasLeftStart) = (end, true);
        FireEvents(State.Clip, from, end);
        if (exit is null || entries != _entries || !this.Exists())
            return 0;

        // The next state fades in from this one's very end, however long the frame was.
        BuildStatePose();
        Take(exit);
        return (float)((wanted - end) / speed);
    }

    (Controller.Transition? Exit, double Time) FirstExit(double until)
    {
        (Controller.Transition? Exit, double Time) first = (null, until);
        var clip = State.Clip;
        foreach (var transition in Controller.Transitions)
        {
            if (transition.ExitTime is not { } exitTime || !IsOpen(transition))
                continue;
            double time = exitTime * clip.Length;
            if (time < _played)
                time = clip.Loops ? time + Math.Ceiling((_played - time) / clip.Length) * clip.Length : _played;
            if (time < first.Time || (time == first.Time && first.Exit is null))
                first = (transition, time);
        }
        return first;
    }

    void FireEvents(Clip clip, double after, double until)
    {
        var entries = _entries;
        var lastRound = clip.Loops ? Math.Floor(until / clip.Length) : 0;
        for (var round = clip.Loops ? Math.Max(0, Math.Floor(after / clip.Length)) : 0; round <= lastRound; round++)
            foreach (var (time, call) in clip.Events)
                if (round * clip.Length + time is var moment && moment > after && moment <= until && entries == _entries && !IsDoomed)
                    Guard.Run(call, Owner, this);
    }

    void BuildStatePose()
    {
        _puppet?.Rest();
        _puppet?.Add(State.Clip, State.Clip.TimeAfter(_played));
        var faded = _sinceEntry >= _fade ? 1 : _sinceEntry / _fade;
        _puppet?.Blend(faded * faded * (3 - 2 * faded));
    }

    void Pose()
    {
        BuildStatePose();
        foreach (var overlay in Controller.Overlays)
            _puppet?.Add(overlay, overlay.TimeAfter(_overlayTime));
        _puppet?.Apply();
    }
}
