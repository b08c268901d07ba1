/*
 * Checks that ValueTween.To reads its start through the getter, writes each step through the
 * setter as the host's frames pass, and ends by itself. One test records every written value in
 * order; the other shows that a destroyed target or a throwing setter stops one tween and leaves
 * its neighbour running.
 */
namespace Mosswood.Engine.Tests;

public class ValueTweenTests
{
    /// <summary>
    /// At 4 frames a second the one-second tween from 10 to 20 is written at quarters. OutQuad at
    /// 1/4 gives 1 - (3/4)² = 0.4375, so 14.375; InOutQuad gives 2 × (1/4)² = 0.125, so 11.25,
    /// which snapping rounds to 11.
    /// </summary>
    [Theory]
    [InlineData(ValueEase.Linear, false, 12.5f, 15, 17.5f)]
    [InlineData(ValueEase.OutQuad, false, 14.375f, 17.5f, 19.375f)]
    [InlineData(ValueEase.InOutQuad, false, 11.25f, 15, 18.75f)]
    [InlineData(ValueEase.InOutQuad, true, 11, 15, 19)]
    public void ItStartsFromTheValueAfterItsDelayAndCompletesOnce(ValueEase ease, bool snapping, float a, float b, float c)
    {
        using var host = new HeadlessHost(options: new() { FrameRate = 4 });
        var value = Vector2.Zero;
        List<float> written = [];
        var tween = ValueTween.To(() => value, next => written.Add((value = next).X), new Vector2(20, 0), 1);
        (tween.Ease, tween.Snapping, tween.Delay, tween.OnComplete) = (ease, snapping, 0.5f, () => written.Add(-1));

        host.Step();
        // Changed during the half-second delay: the tween must start from this 10, not from the 0
        // it was created with.
        value.X = 10;
        host.Run(3);
        // The -1 marks completion; it comes once, after the end value, though the frames run on.
        Assert.Equal([10, a, b, c, 20, -1], written);
    }

    [Fact]
    public void ADestroyedTargetOrAFailureEndsOnlyThatTween()
    {
        using var host = new HeadlessHost();
        Transform doomed = new SceneObject("Doomed").Transform, kept = new SceneObject("Kept").Transform;
        ValueTween.To(() => Vector3.Zero, _ => throw new InvalidOperationException("broken"), Vector3.One, 1);
        foreach (var target in new[] { doomed, kept })
            ValueTween.To(() => target.Position, value => target.Position = value, Vector3.One, 1).Target = target;

        doomed.SceneObject.Destroy();
        host.StepFrames(2);
        Assert.Equal((0, 1), (ValueTween.Of(doomed).Count, ValueTween.Of(kept).Count));
        host.Run(1);
        Assert.Equal(Vector3.One, kept.Position);
        Assert.Contains("broken", Assert.Single(host.TakeErrors()));
    }
}
