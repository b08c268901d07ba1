/*
 * Checks what a copy takes over from its source. References to things inside the copied tree must
 * lead to their counterparts in the copy, while those to things outside stay as they are. Holder
 * carries such references in many forms, and a list of listeners besides, and notes what it sees
 * when it is created. Both a template, whose hooks do not run, and a live object serve as the
 * source.
 */
namespace Mosswood.Engine.Tests;

public sealed class TemplateTests : IDisposable
{
    readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_copy_points_into_itself_and_shares_what_lies_outside()
    {
        var outside = new SceneObject("outside").Transform;
        var template = Template.New("template");
        var part = new SceneObject("part", template).Transform;
        // Puts the same inner reference into a plain field, a list of objects, a tuple and a set,
        // as each has to be searched in its own way.
        var original = template.Add(new Holder
        {
            Inside = part,
            Outside = outside,
            Slots = [new() { Target = part }],
            Pair = (3, part),
            Seen = [part],
            Curve = Curve.Linear(0, 0, 1, 1),
        });

        var parent = new SceneObject("parent");
        // Takes index 0, so that the copy, added behind it, must have sibling index 1.
        _ = new SceneObject("elder", parent);
        var copy = original.Copy(parent);
        var ownPart = copy.Transform.FindChild("part");
        Assert.Equal(1, copy.Transform.SiblingIndex);
        // InsideAtCreation belongs here too: references must be redirected before the created hook
        // runs.
        Assert.All([copy.Inside, copy.InsideAtCreation, copy.Slots[0].Target, copy.Pair.Target, copy.Seen.Single()],
            reference => Assert.Same(ownPart, reference));
        Assert.Same(outside, copy.Outside);
        // The curve is shared, not copied.
        Assert.Same(original.Curve, copy.Curve);
        // Copying must not write into the source. Its InsideAtCreation is null because the
        // template was never created in the scene.
        Assert.Same(part, original.Slots[0].Target);
        Assert.Null(original.InsideAtCreation);
    }

    [Fact]
    public void A_copy_of_a_live_object_takes_authored_listeners_along_and_leaves_run_time_state_behind()
    {
        var outside = new SceneObject("outside").Add<Holder>();
        var original = new SceneObject("original").Add<Holder>();
        original.Fired.Add(original.Count);
        // A lambda that captures the original must be redirected too, not just a direct method
        // reference.
        original.Fired.Add(() => original.Count());
        original.Fired.Add(outside.Count);
        // Unlike Add, this attaches a listener for run time only, which the copy must not have.
        original.Fired.AddListener(outside.Count);
        original.Count();
        original.Enabled = false;

        var copy = original.Copy();
        copy.Fired.Invoke();
        // The original keeps its one direct call. The copy starts at 0 and gets two, from the
        // method and the lambda. Outside gets one, as the run-time listener stayed behind.
        Assert.Equal((1, 2, 1), (original.Calls, copy.Calls, outside.Calls));
        Assert.False(copy.Enabled);
    }

    sealed class Holder : Behaviour
    {
        public Transform? Inside;
        internal Transform? Outside;
        internal List<Slot> Slots = [];
        internal HashSet<Transform> Seen = [];
        internal (int Number, Transform? Target) Pair;
        internal Curve? Curve;

        public EventList Fired { get; } = [];
        public int Calls { get; private set; }
        public Transform? InsideAtCreation { get; private set; }

        public void Count() => Calls++;

        protected internal override void OnCreated() => InsideAtCreation = Inside;
    }

    sealed class Slot
    {
        public Transform? Target;
    }
}
