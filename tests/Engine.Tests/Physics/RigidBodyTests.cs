/*
 * Checks how a moving body meets walls, forces, constraints and changes made from code. Body
 * builds one that cannot turn, round or square, and each test drives it by velocity or force and
 * then looks at where its transform ends up. There is no shared host: each test makes its own, as
 * one of them needs other frame rates, and it must exist before any scene object. Expected
 * positions come from simple motion, with tolerances for the length of a step.
 */
namespace Mosswood.Engine.Tests;

public class RigidBodyTests
{
    [Theory]
    [InlineData(30, true)]
    [InlineData(60, true)]
    [InlineData(60, false)]
    public void Thin_walls_hold_a_body_at_full_speed(float frameRate, bool round)
    {
        using var host = new HeadlessHost(options: new() { FrameRate = frameRate });
        // The polygon is disabled and only serves to ask whether a point is inside; the loop of
        // edges made from its points is the actual wall. The corner at (0.5, 0) juts into the room
        // and leaves a narrow wedge where a body can be pinched.
        var room = new SceneObject("room").AddPolygonCollider([(-3, -2), (4, -2), (0.5f, 0), (3, 3), (-3, 2)], enabled: false);
        room.SceneObject.Add(new EdgeCollider { Points = room.Points, IsLoop = true });
        var body = Body(round);

        for (var dash = 0; dash < 100; dash++)
        {
            var direction = Vector2.Transform(Vector2.UnitX, Rotations.AboutZ(Chance.Range(0f, 360f)));
            for (var frame = 0; frame < 12; frame++)
            {
                // Set anew in each frame, since hitting a wall takes speed away. At 60 frames a
                // second this is over 80 units per frame, in a room 7 wide.
                body.Velocity = direction * 5000;
                // The long sixth frame packs many physics steps into one.
                host.Step(frame == 5 ? 0.33f : null);
                Assert.True(room.Contains(body.Transform.Position.XY()), $"Escaped to {body.Transform.Position}.");
            }
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_body_pressed_against_a_wall_of_many_segments_slides_at_full_pace(bool round)
    {
        using var host = new HeadlessHost();
        // Segments of 0.1 from x = -1 to 18.9, whose joints must not catch the body. It starts
        // 0.01 above them, as its shape reaches 0.3 down.
        new SceneObject("floor").AddEdgeCollider(Enumerable.Range(-10, 200).Select(i => new Spot(i * 0.1f, -0.31f)));
        var body = Body(round);
        (body.Mass, body.Drag) = (2, 5);
        // Added in each physics step, so it acts as a steady push to the right and hard down onto
        // the floor.
        body.SceneObject.Add<Probe>().When["physics"] = () => body.AddForce(new(30, -100));

        host.Run(2);
        // Push and drag balance at 30 / (2 × 5) = 3. Getting there costs about 1/5 s of travel, so
        // two seconds cover roughly 3 × 1.8 = 5.4.
        Assert.Equal(3, body.Velocity.X, 0.01f);
        Assert.Equal(5.35f, body.Transform.Position.X, 0.1f);
        Assert.Equal(0, body.Transform.Position.Y, 0.02f);
    }

    [Fact]
    public void A_body_moves_evenly_between_steps_follows_code_and_freezes()
    {
        using var host = new HeadlessHost();
        var body = Body(round: true);
        body.Velocity = new(6, 0);
        host.Run(0.1f);
        for (var frame = 0; frame < 12; frame++)
        {
            var before = body.Transform.Position.X;
            host.Step();
            // 6 units a second is 0.1 per frame at 60 frames, although some frames hold a physics
            // step and others do not. The drawn position must therefore be smoothed between steps.
            Assert.Equal(0.1f, body.Transform.Position.X - before, 1e-3f);
        }

        // Writing the transform moves the body there, and its old velocity must not carry it on
        // once it is frozen.
        body.Transform.Position = new(-5, 2, -4);
        body.Constraints = BodyConstraints.FreezeAll;
        body.AddForce(new(100, 0));
        host.Run(0.1f);
        Assert.Equal(new(-5, 2, -4), body.Transform.Position);

        body.Constraints = BodyConstraints.FreezeRotation;
        // One second at speed 1 lifts it from 2 to 3. x stays at -5, so the force added while it
        // was frozen has not been saved up.
        body.Velocity = new(0, 1);
        host.Run(1);
        Assert.Equal(0, Vector3.Distance(new(-5, 3, -4), body.Transform.Position), 0.03f);
    }

    [Theory]
    [InlineData("stays", true)]
    [InlineData("disabled", false)]
    [InlineData("moved", false)]
    [InlineData("shrunk", false)]
    [InlineData("trigger", false)]
    [InlineData("destroyed", false)]
    public void A_wall_stops_a_body_only_while_it_is_there(string fate, bool stops)
    {
        using var host = new HeadlessHost();
        // With its offset the wall covers x from 1.5 to 2.5 and y from -1 to 3, in the path of a
        // body that moves along y = 0.
        var wall = new SceneObject("wall").AddBoxCollider((1, 4), at: (2, 0));
        wall.Transform.Position = new(0, 1, 0);
        var body = Body(round: true);
        // Lets physics take up the wall first, so that the deed has to undo something already
        // known.
        host.Run(0.1f);
        switch (fate)
        {
            case "disabled": wall.Enabled = false; break;
            // Turning about the object's own position swings the wall up to y from 2.5 to 3.5, out
            // of the way.
            case "moved": wall.Transform.Angle = 90; break;
            case "shrunk": wall.Transform.LocalScale = Vector3.Zero; break;
            case "trigger": wall.IsTrigger = true; break;
            case "destroyed": wall.SceneObject.Destroy(); break;
        }
        body.Velocity = new(5, 0);
        host.Run(1);
        // Stopped, the body rests at 1.5 less its radius of 0.3; free, it covers nearly 5 in the
        // second.
        Assert.Equal(stops ? 1.2f : 4.9f, body.Transform.Position.X, 0.1f);
    }

    /// <summary>Its shape is on a child, as a figure's often is.</summary>
    static RigidBody Body(bool round)
    {
        var body = new SceneObject("body").Add(new RigidBody { Constraints = BodyConstraints.FreezeRotation });
        var shape = new SceneObject("shape", body);
        // The box is as wide and high as the circle. The cast gives both branches a common type.
        _ = round ? shape.AddCircleCollider(0.3f) : (Collider)shape.AddBoxCollider((0.6f, 0.6f));
        return body;
    }
}
