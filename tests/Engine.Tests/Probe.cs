/*
 * Records which hooks the engine calls, and in what order, for the other tests to compare as text.
 * A Probe passes its hooks to Note, which first writes a line to its Journal and then runs the
 * action a test has set for that hook. Journal keeps the lines of the hooks it was made for, and
 * Take hands them over and empties the list. Several probes can share one journal, which then
 * shows the order among them.
 */
namespace Mosswood.Engine.Tests;

/// <summary>Writes its hooks into a journal as "object hook", and lets a test act from inside them.</summary>
sealed class Probe : Behaviour
{
    public Journal Journal = new();
    /// <summary>
    /// One action per hook name, run each time that hook comes.
    /// </summary>
    public Dictionary<string, Action> When = [];

    protected internal override void OnCreated() => Note("created");
    protected internal override void OnEnabled() => Note("enabled");
    protected internal override void OnStart() => Note("start");
    protected internal override void OnPhysicsStep() => Note("physics");
    protected internal override void OnFrame() => Note("frame");
    protected internal override void OnLateFrame() => Note("late");
    protected internal override void OnDisabled() => Note("disabled");
    protected internal override void OnDestroyed() => Note("destroyed");
    protected internal override void OnAppQuit() => Note("quit");
    protected internal override void OnContactBegan(Collider other) => Note("began", other);
    protected internal override void OnContactHeld(Collider other) => Note("held", other);
    protected internal override void OnContactEnded(Collider other) => Note("ended", other);
    protected internal override void OnPointerPressed() => Note("pressed");
    protected internal override void OnPointerReleased() => Note("released");

    void Note(string hook, Collider? other = null)
    {
        // The trim removes the blank left when there is no other collider. The line is written
        // before the action, so it is there even if the action throws.
        Journal.Write(hook, $"{Name} {hook} {other?.Name}".TrimEnd());
        // Runs even for hooks that the journal leaves out.
        When.GetValueOrDefault(hook)?.Invoke();
    }
}

/// <summary>What probes have seen of the named hooks; without names, of all.</summary>
sealed class Journal(params string[] hooks) : IAsset
{
    readonly List<string> _lines = [];

    /// <summary>
    /// The journal is set before Add, because the created hook may run inside that call and would
    /// otherwise write to the probe's own journal.
    /// </summary>
    public Probe Watch(SceneObject owner) => owner.Add(new Probe { Journal = this });

    public Probe Watch(string name, Node? parent = null) => Watch(new SceneObject(name, parent));

    public void Write(string hook, string line)
    {
        if (hooks.Length == 0 || hooks.Contains(hook))
            _lines.Add(line);
    }

    /// <summary>The lines since the last call.</summary>
    public string Take()
    {
        var text = string.Join(", ", _lines);
        _lines.Clear();
        return text;
    }
}
