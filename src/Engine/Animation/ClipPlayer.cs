namespace Mosswood.Engine;

/// <summary>Plays clips by name, without a controller and without their events. Disabling it holds the pose and the times.</summary>
public sealed class ClipPlayer : Behaviour
{
    Dictionary<string, ClipState>? _states;
    Puppet? _puppet;
    ClipState? _current;
    float _fade, _fadeLeft;

    /// <summary>The clips that it begins with. The first is the default, which plays on enabling if no other was chosen.</summary>
    public Clip[] Clips { get; set; } = [];

    public ClipState DefaultState => this[Clips[0].Name];

    public ClipState this[string name] => States[name];

    // Made on first use, since a neighbour's creation may come before this one's.
    Dictionary<string, ClipState> States =>
        _states = Checked(_states) ?? Clips.ToDictionary(clip => clip.Name, clip => new ClipState(clip.Name, clip));

    Puppet Puppet => _puppet ??= new(Owner, Clips);

    public bool HasClip(string name) => States.ContainsKey(name);

    public ClipState AddClip(Clip clip, string name)
    {
        RemoveClip(name);
        Puppet.Bind(clip);
        return States[name] = new(name, clip);
    }

    public void RemoveClip(string name)
    {
        if (!States.Remove(name, out var removed))
            return;
        if (removed == _current)
            _current = null;
        if (States.Values.All(state => state.Clip != removed.Clip))
            Puppet.Unbind(removed.Clip);
    }

    /// <summary>Plays one clip alone: from its start, unless it is playing already.</summary>
    public void Play(string name) => CrossFade(name, 0);

    /// <summary>The clip that was shown stays enabled until the fade is over. Without one there is no fade.</summary>
    public void CrossFade(string name, float seconds)
    {
        var next = this[name];
        if (!next.Enabled)
            next.Time = next.Speed < 0 ? next.Length : 0;
        _fade = _fadeLeft = _current is null ? 0 : seconds;
        _current?.Enabled = true;
        (_current = next).Enabled = true;
        Puppet.BeginFade();
        DisableFadedOut();
    }

    /// <summary>Stops and rewinds every clip; the pose stays.</summary>
    public void Stop()
    {
        foreach (var state in States.Values)
            (state.Enabled, state.Time) = (false, 0);
        (_current, _fadeLeft) = (null, 0);
    }

    /// <summary>Applies the pose now.</summary>
    public void Sample()
    {
        if (Checked(_current) is not { } state)
            return;
        Puppet.Rest();
        Puppet.Add(state.Clip, state.Clip.TimeAfter(state.Time));
        Puppet.Blend(_fadeLeft > 0 ? 1 - _fadeLeft / _fade : 1);
        Puppet.Apply();
    }

    protected internal override void OnEnabled()
    {
        // Not rewound: a neighbour may just have set its time.
        if (_current is null && Clips is [var first, ..] && States.TryGetValue(first.Name, out _current))
            _current.Enabled = true;
    }

    internal override void OnAnimate()
    {
        if (_current is null || (!_current.Enabled && _fadeLeft <= 0))
            return;
        _current.Advance(Clock.Delta);
        _fadeLeft = MathF.Max(0, _fadeLeft - Clock.Delta);
        DisableFadedOut();
        Sample();
    }

    void DisableFadedOut()
    {
        if (_fadeLeft <= 0)
            foreach (var state in States.Values)
                state.Enabled &= state == _current;
    }
}
