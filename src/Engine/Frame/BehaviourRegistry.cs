/*
 * Keeps created behaviours in one list and, for each of five frame hooks, a shorter list of those
 * whose type overrides it, so that a pass skips the rest. A behaviour is sorted into these lists
 * once, when added. Passes and broadcasts first run the waiting starts, then call the hook in
 * order of creation. Destroyed behaviours stay listed until DropDestroyed, since removal during a
 * pass would shift the indexes being walked.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Mosswood.Engine;

/// <summary>Every created behaviour, in the order of creation, and the passes over those that have a frame hook.</summary>
sealed class BehaviourRegistry
{
    readonly Queue<Behaviour> _awaitingStart = [];
    readonly Pass _physics = new(nameof(Behaviour.OnPhysicsStep), static (each, _) => each.OnPhysicsStep());
    readonly Pass _frame = new(nameof(Behaviour.OnFrame), static (each, _) => each.OnFrame());
    readonly Pass _animation = new(nameof(Behaviour.OnAnimate), static (each, _) => each.OnAnimate());
    readonly Pass _late = new(nameof(Behaviour.OnLateFrame), static (each, _) => each.OnLateFrame());
    readonly Pass _gui = new(nameof(Behaviour.OnGui), static (each, _) => each.OnGui());
    bool _holdsDestroyed;

    /// <summary>It may grow during a pass; destroyed behaviours leave it between frames.</summary>
    public List<Behaviour> All { get; } = [];

    public void Add(Behaviour behaviour)
    {
        All.Add(behaviour);
        _physics.Offer(behaviour);
        _frame.Offer(behaviour);
        _animation.Offer(behaviour);
        _late.Offer(behaviour);
        _gui.Offer(behaviour);
    }

    public void AwaitStart(Behaviour behaviour) => _awaitingStart.Enqueue(behaviour);

    public void NoteDestruction() => _holdsDestroyed = true;

    public void RunStarts()
    {
        // Taken one at a time, so a behaviour that a start enqueues is started in this same loop.
        while (_awaitingStart.TryDequeue(out var behaviour))
            behaviour.StartIfDue();
    }

    public void RunPhysicsStep() => Run(_physics.Members, _physics.Hook, 0);

    public void RunFrame() => Run(_frame.Members, _frame.Hook, 0);

    public void RunAnimation() => Run(_animation.Members, _animation.Hook, 0);

    public void RunLateFrame() => Run(_late.Members, _late.Hook, 0);

    public void RunGui() => Run(_gui.Members, _gui.Hook, 0);

    public void Broadcast<TArgument>(Action<Behaviour, TArgument> hook, TArgument argument) => Run(All, hook, argument);

    public void DropDestroyed()
    {
        if (!_holdsDestroyed)
            return;
        _holdsDestroyed = false;
        ReadOnlySpan<List<Behaviour>> lists = [All, _physics.Members, _frame.Members, _animation.Members, _late.Members, _gui.Members];
        foreach (var list in lists)
            list.RemoveAll(static behaviour => behaviour.IsDestroyed);
    }

    void Run<TArgument>(List<Behaviour> members, Action<Behaviour, TArgument> hook, TArgument argument)
    {
        RunStarts();
        // The count is fixed after the starts but before the first call: of 3 members, if the
        // second's hook adds a fourth, that one waits for the next pass.
        for (int i = 0, count = members.Count; i < count; i++)
            members[i].Call(hook, argument);
    }

    sealed record Pass(string HookName, Action<Behaviour, int> Hook)
    {
        /// <summary>
        /// Shared by the passes and keyed by type and hook, so that reflection is not repeated for
        /// each new behaviour of a known type.
        /// </summary>
        static readonly ConcurrentDictionary<(Type Type, string Hook), bool> s_overrides = [];

        public List<Behaviour> Members { get; } = [];

        public void Offer(Behaviour behaviour)
        {
            if (s_overrides.GetOrAdd((behaviour.GetType(), HookName), static key => Overrides(key.Type, key.Hook)))
                Members.Add(behaviour);
        }

        /// <summary>
        /// An override inherited from a class between counts too, as only the declaring type is
        /// compared. The lookup finds non-public methods alone, so a public hook would give null
        /// and throw here.
        /// </summary>
        static bool Overrides(Type type, string hook) =>
            type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Behaviour);
    }
}
