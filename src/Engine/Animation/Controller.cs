namespace Mosswood.Engine;

/// <summary>
/// The states of an animator and the ways between them. The first state is where it starts; of the transitions that
/// could be taken, the one written first is.
/// </summary>
public sealed class Controller : IAsset
{
    /// <summary>As the start of a transition: whichever state is playing.</summary>
    public const string Any = "*";

    const float UsualFade = 0.15f;

    internal List<AnimatorState> States { get; } = [];
    internal List<Transition> Transitions { get; } = [];
    internal List<Clip> Overlays { get; } = [];
    internal Dictionary<string, (ParameterKind Kind, float Initial)> Parameters { get; } = [];

    /// <summary>Nothing but one loop, which each animator starts somewhere else.</summary>
    public static Controller Living(Clip loop) => new Controller().State("Still", Clip.Still).Always(loop);

    /// <param name="speed">The float parameter that the state's speed follows; at 0 it holds its pose.</param>
    public Controller State(string name, Clip clip, string? speed = null)
    {
        if (States.Exists(state => state.Name == name))
            throw new ArgumentException($"There are two states \"{name}\".", nameof(name));
        States.Add(new(name, clip, speed));
        return speed is null ? this : Parameter(speed, ParameterKind.Float);
    }

    /// <summary>Goes as soon as the condition holds.</summary>
    public Controller Go(string from, string to, When when, float fade = UsualFade) => Go(from, to, [when], fade);

    /// <param name="exitTime">In lengths of the clip: 1 waits for its end, or for the end of a loop's round.</param>
    public Controller Go(string from, string to, When[] when, float fade = UsualFade, float? exitTime = null)
    {
        foreach (var condition in when)
            Parameter(condition.Parameter, condition.Kind);
        Transitions.Add(new(from, to, when, fade, exitTime));
        return this;
    }

    /// <summary>Goes on when the clip has played to its end.</summary>
    public Controller Then(string from, string to, float fade = UsualFade) => Go(from, to, [], fade, exitTime: 1);

    /// <summary>A state named after the trigger that starts it, from anywhere.</summary>
    public Controller OnTrigger(string trigger, Clip clip, string? then = null, float fade = UsualFade)
    {
        State(trigger, clip).Go(Any, trigger, When.Trigger(trigger), fade);
        return then is null ? this : Then(trigger, then);
    }

    /// <summary>A state named after a bool, which plays in place of another (by default the first) while that is true.</summary>
    public Controller WhileTrue(string flag, Clip clip, string? insteadOf = null, float fade = UsualFade)
    {
        insteadOf ??= States[0].Name;
        return State(flag, clip).Go(insteadOf, flag, When.True(flag), fade).Go(flag, insteadOf, When.False(flag), fade);
    }

    /// <summary>A loop that plays on top of every state, such as breathing. Each animator starts it somewhere else.</summary>
    public Controller Always(Clip loop)
    {
        Overlays.Add(loop);
        return this;
    }

    /// <summary>Declares a parameter that no transition names, or gives one a first value other than 0.</summary>
    public Controller Parameter(string name, ParameterKind kind, float? initial = null)
    {
        if (Parameters.TryGetValue(name, out var known) && known.Kind != kind)
            throw new ArgumentException($"\"{name}\" is both a {known.Kind} and a {kind}.", nameof(name));
        Parameters[name] = (kind, initial ?? known.Initial);
        return this;
    }

    internal AnimatorState StateNamed(string name)
    {
        foreach (var state in States)
            if (state.Name == name)
                return state;
        throw new ArgumentException($"The controller has no state \"{name}\".", nameof(name));
    }

    internal void CheckStateNames()
    {
        foreach (var name in Transitions.SelectMany(transition => new[] { transition.From, transition.To }).Where(name => name != Any))
            StateNamed(name);
    }

    internal sealed record AnimatorState(string Name, Clip Clip, string? Speed);

    internal sealed record Transition(string From, string To, When[] Conditions, float Fade, float? ExitTime);
}
