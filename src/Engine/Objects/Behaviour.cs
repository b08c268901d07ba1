namespace Mosswood.Engine;

/// <summary>A component that can be switched on and off, and that the engine calls.</summary>
public abstract partial class Behaviour : Component
{
    [Authored] bool _enabled = true;
    bool _isCreated, _isOn, _isStarted;

    public bool Enabled
    {
        get => Checked(_enabled);
        set
        {
            if (Enabled == value)
                return;
            _enabled = value;
            SyncEnabled();
        }
    }

    public bool IsActiveAndEnabled => Checked(_isOn);

    /// <summary>Active, enabled and not on its way out: only then is it stepped, drawn, hit or touched.</summary>
    internal bool IsRunning => _isOn && !IsDoomed;

    internal bool IsDoomed => IsMarked || Owner.IsDoomed;

    /// <summary>Once, when the object first becomes active; also for a disabled component.</summary>
    protected internal virtual void OnCreated() { }

    protected internal virtual void OnEnabled() { }

    /// <summary>Once, before the first frame, physics, pointer or contact hook.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After every frame hook and after animation.</summary>
    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnDisabled() { }

    /// <summary>Once, and only if the component was created.</summary>
    protected internal virtual void OnDestroyed() { }

    protected internal virtual void OnAppPaused(bool paused) { }

    protected internal virtual void OnAppFocused(bool focused) { }

    protected internal virtual void OnAppQuit() { }

    /// <summary>The engine's own step between the routines and the late hooks.</summary>
    internal virtual void OnAnimate() { }

    internal void CreateIfDue()
    {
        if (_isCreated || IsMarked || !Owner.IsLive)
            return;
        _isCreated = true;
        World.Current.Behaviours.Add(this);
        Guard.Run(static self => self.OnCreated(), this, this);
    }

    internal void SyncEnabled()
    {
        var on = _isCreated && _enabled && Owner.IsLive && !IsBeingDestroyed;
        if (on == _isOn)
            return;
        _isOn = on;
        if (on && !_isStarted)
            World.Current.Behaviours.AwaitStart(this);
        Guard.Run<Behaviour>(on ? static self => self.OnEnabled() : static self => self.OnDisabled(), this, this);
    }

    internal void StartIfDue()
    {
        if (_isStarted || !IsRunning)
            return;
        _isStarted = true;
        Guard.Run(static self => self.OnStart(), this, this);
    }

    /// <summary>Runs a hook if the behaviour is running, starting it first if need be.</summary>
    internal void Call<TArgument>(Action<Behaviour, TArgument> hook, TArgument argument)
    {
        StartIfDue();
        if (IsRunning)
            Guard.Run(hook, this, argument, this);
    }

    internal override void TearDown()
    {
        if (_isCreated)
        {
            SyncEnabled();
            Guard.Run(static self => self.OnDestroyed(), this, this);
            World.Current.Behaviours.NoteDestruction();
        }
        base.TearDown();
    }
}
