/*
 * Runs tween chains on one transform in a headless host and checks where it stands after exact
 * amounts of stepped time. The Tween property calls Begin anew at each use, so a test reaches a
 * pending run again by naming it, to retarget or stop it. In a chain, New to Next describes one
 * property's target and duration, and Go comes last. Field initialisers run in order, so the host
 * exists before the transform is made.
 */
using Nubosoft.Services.Utils;

namespace Mosswood.Utils.Tests;

public sealed class TweenAdaptiveTests : IDisposable
{
    readonly HeadlessHost _host = new();
    readonly Transform _moved = new SceneObject("Moved").Transform;

    TweenAdaptive Tween => TweenAdaptive.Begin(_moved);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_run_waits_for_its_frames_then_for_its_time_and_calls_back_in_order()
    {
        List<string> calls = [];
        Tween.DelayUpdateFrames(2).Delay(0.5f).StartMethod(() => calls.Add("start")).UpdateMethod(() => calls.Add("update"))
            .FinishMethod(() => calls.Add($"finish {Tween.Enabled}"))
            .New<PositionTA>().Set(Vector3.One, 0)
            .StartMethod(() => calls.Add("own start")).FinishMethod(() => calls.Add("own finish"))
            .Next().Go();

        for (var frame = 0; frame < 4; frame++)
            _host.Step(0.25f);
        // Two steps go to the frame delay and two of 0.25 to the 0.5 seconds, so nothing has been
        // called yet.
        Assert.Empty(calls);

        _host.StepFrames(3);
        // The run is already disabled when its finish is called, which lets a finish start another
        // run.
        Assert.Equal(["start", "own start", "own finish", "update", "finish False"], calls);
        Assert.Equal(Vector3.One, _moved.Position);
    }

    [Fact]
    public void The_smoothing_squares_its_ramp()
    {
        Tween.New<LocalPositionTA>().Set(new(100, 0, 0), 1).SmoothIn(10).SmoothOut(0.5f).Next().Go();

        _host.Step(0.25f);
        Assert.Equal(100 * 0.25f * 0.25f * 0.25f, _moved.LocalPosition.X, 3);
        _host.Step(0.25f);
        // The second step covers only what is left: 100 - 1.5625 = 98.4375, which brings x to
        // about 7.913.
        Assert.Equal(1.5625f + 98.4375f * 0.25f * (0.25f / 0.96875f), _moved.LocalPosition.X, 3);
    }

    [Fact]
    public void A_run_can_be_retargeted_and_its_finish_can_start_the_next()
    {
        Tween.FinishMethod(() => Assert.Fail("Replaced")).New<LocalPositionTA>().Set(new(9, 0, 0), 1).Next().Go();
        _host.Run(0.3f);
        Tween.FinishMethod(() => Tween.New<LocalScaleTA>().Set(new(3), 0.2f).Next().Go())
            .New<LocalPositionTA>().Set(new(0, 4, 0), 0.2f).Next().Go();

        _host.Run(1);
        Assert.Equal((new Vector3(0, 4, 0), new Vector3(3)), (_moved.LocalPosition, _moved.LocalScale));
    }

    /// <summary>
    /// From 350 to 10 the turn is +20, so a quarter of it gives 355. An exact half turn keeps the
    /// sign of to minus from: 0 to 180 gives 45, 180 to 0 gives 135.
    /// </summary>
    [Theory]
    [InlineData(350, 10, 355)]
    [InlineData(10, -10, 5)]
    [InlineData(0, 180, 45)]
    [InlineData(180, 0, 135)]
    public void A_rotation_takes_the_shorter_way(float from, float to, float afterAQuarter)
    {
        _moved.Angle = from;
        Tween.New<LocalRotationTA>().Set(new(0, 0, to), 1).Next().Go();

        _host.Step(0.25f);
        Assert.Equal(afterAQuarter, _moved.Angle, 2);
    }

    [Fact]
    public void A_mirroring_happens_at_once()
    {
        Tween.New<LocalScaleTA>().Set(new(-2, 1, 1), 1).Next().Go();

        _host.Step(0.25f);
        // The sign flips first and only the size is tweened: -1 + 0.25 * (-2 + 1) = -1.25, where a
        // plain blend from 1 would give 0.25.
        Assert.Equal(new(-1.25f, 1, 1), _moved.LocalScale);
    }

    [Fact]
    public void A_run_waits_for_physics_steps_pauses_while_inactive_and_stops_without_finishing()
    {
        Tween.DelayFixedUpdateFrames(3).FinishMethod(() => Assert.Fail("Stopped"))
            .New<LocalPositionTA>().Set(new(8, 0, 0), 1).Next().Go();
        _host.Step(0.05f);
        Assert.Equal(0, _moved.LocalPosition.X);

        _moved.SceneObject.SetActive(false);
        _host.Step(5);
        _moved.SceneObject.SetActive(true);
        _host.Step(0.25f);
        Tween.Stop().Go();
        _host.Step(5);
        // Only the 0.25 second step counts, 8 * 0.25 = 2; the five seconds spent inactive and the
        // five after the stop add nothing.
        Assert.Equal(2, _moved.LocalPosition.X);
    }

    [Fact]
    public void A_running_rotation_undoes_turns_from_elsewhere()
    {
        Tween.New<LocalRotationTA>().Set(new(0, 0, 80), 1).Next().Go();
        _host.Step(0.25f);
        _moved.Angle = 200;
        _host.Step(0.25f);
        // The run goes on from its own 20 degrees to 40 and ignores the 200 set in between.
        Assert.Equal(40, _moved.Angle, 2);
    }
}
