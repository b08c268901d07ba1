/*
 * Checks helpers around engine types: stopping and starting an animator, a wrapper that passes
 * moves and tweens on to its transform, and joining boxes and printing colours. Time advances only
 * through the host's steps, so positions follow from the seconds stepped.
 */
using Exts;
using Nubosoft.Services.Utils;

namespace Mosswood.Utils.Tests;

public class EngineHelperTests
{
    /// <summary>Carries the part "Arm" to the right, one unit a second.</summary>
    static readonly Clip Reach = Clip.Once(10).Key("Arm", Channel.X, seconds => seconds);

    [Fact]
    public void AStoppedAnimatorHoldsItsFirstPoseUntilItIsStarted()
    {
        using var host = new HeadlessHost();
        var figure = new SceneObject("Figure");
        var arm = new SceneObject("Arm", figure).Transform;
        var animator = figure.Add(new Animator { Controller = new Controller().State("Reach", Reach) });
        host.Step(3);
        Assert.Equal(3, arm.LocalPosition.X);

        animator.StopAnimator();
        // The first pose shows at once, without a step.
        Assert.Equal(0, arm.LocalPosition.X);
        host.Step(1);
        animator.StartAnimator();
        host.Step(2);
        // Counts from the start: the three seconds before the stop and the one while stopped are
        // not included.
        Assert.Equal(2, arm.LocalPosition.X);
    }

    [Fact]
    public void AWrappedTransformMovesInTheWorldAndIsFoundByItsTween()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject("Parent");
        parent.Transform.Position = new(100, 0, 0);
        TransformWrapper wrapper = new SceneObject("Child", parent).Transform;
        var tween = wrapper.TweenMove(new(105, 0, 0), duration: 1, snapping: true);
        // The tween is registered under the wrapped transform, not under the wrapper.
        Assert.Equal([tween], ValueTween.Of(wrapper.transform));

        host.Step(0.5f);
        // World position, a whole number because of the snapping. It is ahead of the even 102.5,
        // so the tween is faster at first.
        Assert.Equal(104, wrapper.position.X);
        host.Step(0.5f);
        Assert.Equal(5, wrapper.localPosition.X);

        parent.DestroyNow();
        // Destroying the parent takes the child along, and the wrapper then answers 0 instead of
        // throwing.
        Assert.Equal(0, wrapper.GetHashCode());
    }

    [Fact]
    public void BoxesAndColours()
    {
        // The second vector holds half sizes: x from -1 to 1 joined with 2 to 4 gives -1 to 4, so
        // centre 1.5 and half size 2.5.
        Assert.Equal(
            new Bounds(new(1.5f, 0, 0), new(2.5f, 2, 1)),
            new Bounds(Vector3.Zero, new(1, 2, 1)).Encapsulated(new(new(3, 0, 0), Vector3.One)));
        // The tag limits red to FF and turns alpha 0.5 into 80, while the text keeps the real
        // 2.000.
        Assert.Equal(
            "<color=#FF000080>RGBA(2.000, 0.000, 0.000, 0.500)</color>",
            new Color(2, 0, 0, 0.5f).ToStringWithHtmlTagsColoring());
    }
}
