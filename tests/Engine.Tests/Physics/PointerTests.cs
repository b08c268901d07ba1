/*
 * Checks which collider gets a press, who hears the release, and that point queries are up to date
 * between physics steps. Presses go through the host's screen and need the camera made in the
 * constructor. Object places a probe at a spot whose z decides what lies in front.
 */
namespace Mosswood.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    readonly HeadlessHost _host = new();
    readonly Journal _journal = new("pressed", "released");

    public PointerTests() => new SceneObject("scene").AddCamera();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_press_goes_to_the_nearest_collider_that_takes_it_and_so_does_its_release()
    {
        Object("far", (0, 0, 2)).AddBoxCollider((9, 7));
        var near = Object("near", (1, 1, -1)).AddCircleTapArea(0.5f);
        // Nearest of all, but a plain trigger takes no presses, so the press falls through to
        // "near".
        Object("rain", (1, 1, -5)).AddBoxTrigger((2, 7));

        var finger = _host.Press((1, 1));
        // A second finger over "far" is ignored while the first is still down.
        _host.Tap((3, 3));
        Assert.Equal("near pressed", _journal.Take());
        // The release belongs to whatever took the press, even if that is now disabled and the
        // finger has slid off it. The next tap then falls to "far".
        near.Enabled = false;
        finger.SlideTo((-3, 0)).Release();
        _host.Tap((1, 1));
        Assert.Equal("near released, far pressed, far released", _journal.Take());
    }

    [Fact]
    public void A_collider_that_is_destroyed_by_its_press_hears_of_no_release()
    {
        var bubble = Object("bubble", (0, 0)).AddCircleCollider(1);
        bubble.Get<Probe>().When["pressed"] = bubble.SceneObject.DestroyNow;
        _host.Tap((0, 0));
        Assert.Equal("bubble pressed", _journal.Take());
    }

    [Fact]
    public void The_query_sees_changes_without_a_physics_step()
    {
        var box = Object("box", (0, 0)).AddBoxCollider((4, 0.5f));
        _host.Run(0.1f);
        // Turned, the box is 0.5 wide and 4 high, so it leaves (1.5, 0) and covers (0, 1.5) with
        // no step in between.
        box.Transform.Angle = 90;
        Assert.Null(Physics.ColliderAt(new Vector2(1.5f, 0)));
        Assert.Same(box, Physics.ColliderAt(new Vector2(0, 1.5f)));
        // The object goes only at the end of the frame, but the query must pass over it at once.
        box.SceneObject.Destroy();
        Assert.Null(Physics.ColliderAt(new Vector2(0, 1.5f)));
    }

    SceneObject Object(string name, Spot at)
    {
        var probe = _journal.Watch(name);
        probe.Transform.Position = at;
        return probe.SceneObject;
    }
}
