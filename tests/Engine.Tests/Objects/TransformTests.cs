/*
 * Checks how position, angle and scale combine along a chain of parents, both when read and when
 * written in world terms. No frame is stepped: a value must be right straight after the write.
 * Near allows for rounding; exact equality is used where the result must be exact.
 */
namespace Mosswood.Engine.Tests;

public sealed class TransformTests : IDisposable
{
    readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void World_values_are_current_straight_after_a_write_further_up()
    {
        var root = new SceneObject("root").Transform;
        var leaf = new SceneObject("leaf", new SceneObject("middle", root)).Transform;
        leaf.LocalPosition = new(1, 0, -1);
        Near(new(1, 0, -1), leaf.Position);

        (root.Angle, root.LocalScale, root.LocalPosition) = (90, new(-2, 1, 1), new(5, 0, 0));
        // Scale, then turn, then shift: (1, 0) becomes (-2, 0), then (0, -2), then (5, -2).
        Near(new(5, -2, -1), leaf.Position);
        Near(new(0, 0, 90), leaf.EulerAngles);
        leaf.Position = new(3, 4, 5);
        // The same steps backwards: (3, 4) less (5, 0) is (-2, 4), turned back (4, 2), divided by
        // (-2, 1) gives (-2, 2).
        Near(new(-2, 2, 5), leaf.LocalPosition);
    }

    [Fact]
    public void A_new_parent_keeps_the_world_pose_and_brings_its_activity()
    {
        var parent = new SceneObject("parent").Transform;
        (parent.Angle, parent.LocalScale, parent.LocalPosition) = (30, new(2), new(1, 2, 3));
        parent.SceneObject.SetActive(false);
        var child = new SceneObject("child").Transform;
        (child.Angle, child.LocalPosition) = (100, new(-4, 0, 1));

        child.SetParent(parent);
        Near(new(-4, 0, 1), child.Position);
        // 100 less the parent's 30 degrees is 70, and the parent's scale of 2 is offset by 0.5.
        Assert.Equal(70, child.Angle, 1e-3f);
        Near(new(0.5f), child.LocalScale);
        Assert.False(child.SceneObject.IsActiveInScene);
        Assert.Throws<ArgumentException>(() => parent.SetParent(child));
    }

    [Fact]
    public void Angles_read_back_as_written_and_a_zero_scale_gives_no_NaN()
    {
        var parent = new SceneObject("parent").Transform;
        parent.LocalEulerAngles = new(170, -20, 725);
        // Angles come back within one turn: -20 + 360 = 340 and 725 - 720 = 5.
        Assert.Equal(new(170, 340, 5), parent.EulerAngles);

        parent.LocalScale = Vector3.Zero;
        var child = new SceneObject("child").Transform;
        child.SetParent(parent);
        child.Position = Vector3.One;
        // Dividing by the parent's zero scale would give infinity or NaN, which would spread to
        // the children; zero is expected instead.
        Assert.Equal((Vector3.Zero, Vector3.Zero), (child.LocalPosition, child.LocalScale));
    }

    static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual}");
}
