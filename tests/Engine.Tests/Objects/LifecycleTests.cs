/*
 * Checks when a component's hooks run and in what order, from creation to the end of the world.
 * Probes write their hooks into a Journal, the host steps frames by hand, and Take returns the
 * lines since the last call as one string, so an assertion fixes both the hooks and their order.
 * Some tests also act from inside a hook, through When, to change the scene in the middle of a
 * pass. The host is made before each test and disposed after it.
 */
namespace Mosswood.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Hooks_come_in_their_order()
    {
        var journal = new Journal();
        var probe = journal.Watch("a");
        Assert.Equal("a created, a enabled", journal.Take());
        // A frame of 0.04 s holds two physics steps, which come before the frame hook; the 0.01 s
        // frame further down holds none.
        _host.Step(0.04f);
        Assert.Equal("a start, a physics, a physics, a frame, a late", journal.Take());
        (probe.Enabled, probe.Enabled, probe.Enabled) = (false, false, true);
        _host.Step(0.01f);
        Assert.Equal("a disabled, a enabled, a frame, a late", journal.Take());
        _host.World.Dispose();
        Assert.Equal("a quit, a disabled, a destroyed", journal.Take());
    }

    [Fact]
    public void A_tree_is_created_whole_before_any_of_it_is_enabled()
    {
        var journal = new Journal();
        var root = new SceneObject("root");
        root.SetActive(false);
        var first = journal.Watch(root);
        // The component counts as enabled already, so setting it again inside its created hook
        // must not add a second "root enabled".
        first.When["created"] = () => first.Enabled = true;
        // A disabled component on an active object is still created, but not enabled. The one on
        // the inactive object below gets no hook at all, not even when the tree is destroyed.
        journal.Watch("off", root).Enabled = false;
        journal.Watch("hidden", root).SceneObject.SetActive(false);
        journal.Watch("last", root);
        Assert.Equal("", journal.Take());

        root.SetActive(true);
        Assert.Equal("root created, off created, last created, root enabled, last enabled", journal.Take());
        // The whole tree is disabled before any of it is destroyed; "off" was never enabled, so it
        // has no disabled line.
        root.DestroyNow();
        Assert.Equal("root disabled, last disabled, root destroyed, off destroyed, last destroyed", journal.Take());
    }

    [Fact]
    public void What_is_destroyed_during_a_pass_gets_no_more_of_it_but_stays_usable_until_the_end_of_the_frame()
    {
        var journal = new Journal("frame", "late", "disabled", "destroyed");
        var (a, b) = (journal.Watch("a"), journal.Watch("b"));
        var child = journal.Watch("child", b);
        journal.Watch("c");
        // Destroy waits for the end of the frame, but b and its child miss the frame hook from
        // here on. The late hook of a shows that the child can still be used.
        a.When["frame"] = b.SceneObject.Destroy;
        a.When["late"] = () => Assert.Equal("b/child", child.SceneObject.Path);
        // Destroying the object again from its own destroyed hook must not repeat the hook or
        // loop.
        b.When["destroyed"] = b.SceneObject.DestroyNow;
        // Taken while the child exists, because the hash must stay the same after destruction for
        // dictionaries and sets to find their entries.
        var hash = child.GetHashCode();

        _host.Step();
        Assert.Equal("a frame, c frame, a late, c late, b disabled, child disabled, b destroyed, child destroyed", journal.Take());
        Assert.False(child.Exists());
        Assert.True(EngineObject.IsMissing<object>(child));
        Assert.Equal(hash, child.GetHashCode());
        Assert.Throws<MissingObjectException>(() => child.Transform);
    }

    [Fact]
    public void What_is_made_during_the_frame_hooks_is_started_and_gets_that_frames_late_hook()
    {
        var journal = new Journal("start", "frame", "late");
        // The maker writes to a journal of its own, so only the hooks of "new" show up: it starts
        // and gets the late hook, but no frame hook until the next frame.
        new Journal().Watch("maker").When["frame"] = () => journal.Watch("new");
        _host.Step();
        Assert.Equal("new start, new late", journal.Take());
    }

    [Fact]
    public void A_component_that_revives_itself_while_it_is_destroyed_stays_off()
    {
        var journal = new Journal("enabled", "disabled", "destroyed");
        var probe = journal.Watch("a");
        // Must bring neither a second enabled line nor a second disabled one.
        probe.When["disabled"] = () => probe.Enabled = true;
        probe.DestroyNow();
        Assert.Equal("a enabled, a disabled, a destroyed", journal.Take());
    }

    [Fact]
    public void An_exception_in_a_hook_is_logged_and_the_others_go_on()
    {
        var journal = new Journal("frame");
        journal.Watch("a").When["frame"] = () => throw new InvalidOperationException("Oops");
        journal.Watch("b");
        _host.Step();
        Assert.Equal("a frame, b frame", journal.Take());
        Assert.Contains("Oops", Assert.Single(_host.TakeErrors()));
    }

    [Fact]
    public void Timed_destruction_runs_on_scaled_time()
    {
        var target = new SceneObject("a");
        target.DestroyAfter(1);
        Clock.Scale = 0.5f;
        // At half speed a frame of 1/60 s counts as 1/120 s, so one second of scaled time is full
        // at frame 120, not at 119.
        _host.StepFrames(119);
        Assert.True(target.Exists());
        _host.Step();
        Assert.False(target.Exists());
    }

    [Fact]
    public void Searches_go_depth_first_and_pass_over_inactive_children_unless_asked()
    {
        var journal = new Journal();
        var root = journal.Watch("root");
        var hidden = journal.Watch("hidden", root);
        var deep = journal.Watch("deep", hidden);
        var last = journal.Watch("last", root);
        hidden.SceneObject.SetActive(false);

        // "deep" is itself active but lies below the inactive "hidden", so it is passed over with
        // it. The search upwards, in contrast, finds "hidden" without being asked for inactive
        // objects.
        Assert.Equal([root, last], root.FindAllInChildren<Behaviour>());
        Assert.Equal([root, hidden, deep, last], root.FindAllInChildren<Behaviour>(includeInactive: true));
        Assert.Equal([deep, hidden, root], deep.FindAllInParents<Behaviour>());
    }
}
