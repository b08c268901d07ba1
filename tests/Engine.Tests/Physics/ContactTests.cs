/*
 * Checks which pairs of colliders count as touching, and when their objects hear that a contact
 * began, holds or ended. Step runs one physics step and returns the contact lines it caused, so a
 * test changes something and then reads the next step's text. Object makes a named scene object
 * with a probe; objects made without one, such as the thread, take part but write nothing. The
 * last test asks colliders for closest points and needs no step.
 */
namespace Mosswood.Engine.Tests;

public sealed class ContactTests : IDisposable
{
    readonly HeadlessHost _host = new();
    readonly Journal _journal = new("began", "held", "ended");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_contact_begins_holds_and_ends_for_both_sides()
    {
        var (zone, ball) = ZoneAndBall();
        Assert.Equal("zone began ball, ball began zone", Step());
        Assert.Equal("zone held ball, ball held zone", Step());
        // The zone reaches to x = 1 and the ball of radius 0.5 to 0.9, so they still overlap. The
        // difference in z must not matter.
        ball.Transform.Position = new(1.4f, 0, -9);
        Assert.Equal("zone held ball, ball held zone", Step());
        // The zone now ends at 0.5, short of the ball's 0.9. A negative scale counts by its size,
        // and a z scale of zero does no harm.
        zone.Transform.LocalScale = new(-0.5f, 1, 0);
        Assert.Equal("zone ended ball, ball ended zone", Step());
        Assert.Equal("", Step());
    }

    [Theory]
    [InlineData("disable", "zone ended ball, ball ended zone")]
    [InlineData("deactivate", "zone ended ball, ball ended zone")]
    [InlineData("destroy", "")]
    [InlineData("destroy collider", "")]
    [InlineData("reshape", "zone ended ball, ball ended zone, ball began zone, zone began ball")]
    [InlineData("blink", "zone ended ball, ball ended zone, ball began zone, zone began ball")]
    public void What_is_done_to_a_collider_shows_at_the_next_step(string deed, string expected)
    {
        // The step after this starts the contact and its lines are dropped, so the deed meets a
        // contact that is already running.
        var (_, ball) = ZoneAndBall();
        Step();
        switch (deed)
        {
            case "disable": ball.Enabled = false; break;
            case "deactivate": ball.SceneObject.SetActive(false); break;
            case "destroy": ball.SceneObject.Destroy(); break;
            case "destroy collider": ball.Destroy(); break;
            case "reshape": ball.Radius = 0.3f; break;
            // Off and on again between two steps still ends the old contact and begins a new one,
            // as a new radius does.
            case "blink": (ball.Enabled, ball.Enabled) = (false, true); break;
        }
        // The deed itself must call no hook; contacts are only told of within a physics step. A
        // destroyed side silences both.
        Assert.Equal("", _journal.Take());
        Assert.Equal(expected, Step());
    }

    [Fact]
    public void A_collider_that_disables_itself_at_one_contact_hears_of_no_other()
    {
        var probe = _journal.Watch("ball");
        var ball = probe.SceneObject.AddCircleTrigger(0.5f);
        // The ball touches both lines in the same step but is off after the first, so the second
        // must not be reported. It still hears the end of the contact that had begun.
        probe.When["began"] = () => ball.Enabled = false;
        new SceneObject("first").AddEdgeCollider([(-1, 0), (1, 0)]);
        new SceneObject("second").AddEdgeCollider([(0, -1), (0, 1)]);

        Assert.Equal("ball began first", Step());
        Assert.Equal("ball ended first", Step());
    }

    [Fact]
    public void Contact_needs_a_trigger_on_another_object_and_no_tap_area()
    {
        Object("solid").AddCircleCollider(1);
        Object("other solid").AddBoxCollider((1, 1));
        var both = Object("both");
        // A trigger and a solid collider at the same spot on one object do not count as a contact,
        // and the tap area that covers them is ignored. The two solids at the origin overlap too,
        // but neither is a trigger.
        both.AddCircleTrigger(1, at: (5, 0));
        both.AddCircleCollider(1, at: (5, 0));
        Object("button").AddCircleTapArea(1, at: (5, 0));
        Assert.Equal("", Step());
    }

    [Theory]
    [InlineData(0, 1, false)] // In the hollow of the U.
    [InlineData(0.95f, 1, true)]
    [InlineData(0, -1.5f, true)] // Wholly inside.
    [InlineData(2.15f, -2.15f, false)] // Beside a corner, within the bounding boxes.
    public void A_concave_polygon_touches_by_its_true_shape(float x, float y, bool touches)
    {
        // Walls and floor are 1 thick, around a hollow from x = -1 to 1 that is open at the top.
        // Beside the corner (2, -2) the ball's centre is 0.15 × √2 ≈ 0.212 away, just more than
        // its radius of 0.2.
        new SceneObject("u").AddPolygonTrigger([(-2, 2), (-2, -2), (2, -2), (2, 2), (1, 2), (1, -1), (-1, -1), (-1, 2)]);
        Object("ball").AddCircleCollider(0.2f, at: (x, y));
        Assert.Equal(touches ? "ball began u" : "", Step());
    }

    [Theory]
    [InlineData(true, "ball began thread", "ball ended thread")]
    [InlineData(false, "", "")]
    public void Only_a_swept_circle_notices_a_line_that_it_jumps(bool swept, string onJump, string afterwards)
    {
        // Crosses y = 0 at x = 2.25, so the ball touches it neither at 0 nor at 5; only the path
        // between them does.
        new SceneObject("thread").AddEdgeCollider([(2, -3), (2.5f, 3)]);
        var ball = Object("ball").AddCircleTrigger(0.1f, swept: swept);
        Step();
        ball.Transform.Position = new(5, 0, 0);
        Assert.Equal(onJump, Step());
        Assert.Equal(afterwards, Step());

        // A move made while the collider is off is not a path: switched on again, even the swept
        // ball starts afresh where it is, and the jump back goes unnoticed.
        ball.Enabled = false;
        ball.Transform.Position = Vector3.Zero;
        ball.Enabled = true;
        Assert.Equal("", Step());
    }

    [Fact]
    public void Closest_points_follow_the_transform_and_survive_a_copy()
    {
        var template = Template.New("shapes");
        template.AddCircleCollider(0.5f, at: (1, 0));
        template.AddEdgeCollider([(0, 0), (2, 0)]);
        template.Transform.LocalScale = new(2, 1, 0);
        var copy = template.Copy(position: new(10, 0, 0), rotation: Rotations.AboutZ(90));

        // The circle's centre goes from (1, 0) by scale to (2, 0), by the turn to (0, 2) and by
        // the shift to (10, 2). Its radius grows by the larger scale to 1, which gives (11, 2).
        Assert.Equal(0, Vector2.Distance(new(11, 2), copy.Get<CircleCollider>().ClosestPoint(new(15, 2))), 1e-4f);
        // A point inside the shape is its own closest point.
        Assert.Equal(new(10.5f, 2), copy.Get<CircleCollider>().ClosestPoint(new(10.5f, 2)));
        // The line now runs from (10, 0) to (10, 4), so its upper end is nearest.
        Assert.Equal(0, Vector2.Distance(new(10, 4), copy.Get<EdgeCollider>().ClosestPoint(new(7, 9))), 1e-4f);
    }

    (BoxCollider, CircleCollider) ZoneAndBall() => (Object("zone").AddBoxTrigger((2, 2)), Object("ball").AddCircleCollider(0.5f));

    SceneObject Object(string name) => _journal.Watch(name).SceneObject;

    string Step()
    {
        // One frame of exactly one physics step, so contacts move on by one stage per call.
        _host.Step(Clock.PhysicsDelta);
        return _journal.Take();
    }
}
