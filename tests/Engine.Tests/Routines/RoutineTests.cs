/*
 * Checks when routines and delayed calls go on, and what ends them. Noting is the routine under
 * test: it records the frame number at its start and after each wait, so a list of frames shows
 * exactly when it was resumed. The probe called owner starts the routines and lends its hooks for
 * acting in the middle of a frame. One step is 1/60 s unless a test says otherwise.
 */
using System.Collections;

namespace Mosswood.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    readonly HeadlessHost _host = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the host is there before this object is made.
    /// </summary>
    readonly Probe _owner = new Journal().Watch("owner");
    readonly List<int> _frames = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Each_wait_resumes_in_its_frame()
    {
        var half = Wait.Seconds(0.5f);
        _owner.When["start"] = () => _owner.StartRoutine(Noting(null, half, half, Wait.Seconds(0), Wait.EndOfFrame, Noting([null])));
        _host.Run(2);
        // Starts in frame 1; null gives 2, and two waits of 30 frames give 32 and 62, with one
        // wait object used twice. Zero seconds still costs a frame, 63, while the end of the frame
        // is the same one. The inner routine notes 63 as it starts and 64 after its null, and the
        // outer goes on in that frame.
        Assert.Equal([1, 2, 32, 62, 63, 63, 63, 64, 64], _frames);
    }

    [Fact]
    public void A_routine_waits_for_another_and_outlives_its_failure()
    {
        // The first part runs inside StartRoutine, before any step, hence frame 0. The failure
        // after a second ends the wait like a normal finish and is logged once.
        _owner.StartRoutine(Noting(_owner.StartRoutine(Failing())));
        _host.Run(2);
        Assert.Equal([0, 60], _frames);
        Assert.Single(_host.TakeErrors());

        static IEnumerator Failing()
        {
            yield return Wait.Seconds(1);
            throw new InvalidOperationException();
        }
    }

    [Theory]
    [InlineData("disable", true, true)]
    [InlineData("blink", false, true)]
    [InlineData("destroy", false, false)]
    [InlineData("stop by name", false, true)]
    [InlineData("cancel calls", true, false)]
    public void What_ends_routines_and_delayed_calls(string deed, bool routineGoesOn, bool callIsMade)
    {
        var called = false;
        // Notes one frame at once and a second only if it is resumed, so a count of 2 below means
        // that it went on.
        _owner.StartRoutine(Noting([null]));
        _owner.CallLater(() => called = true, 0);
        // The frame hook comes before routines and due calls in the frame, so the deed strikes
        // while both are waiting.
        _owner.When["frame"] = () =>
        {
            switch (deed)
            {
                case "disable": _owner.Enabled = false; break;
                // Going inactive ends routines for good, even if the object is back at once;
                // delayed calls survive it.
                case "blink": _owner.SceneObject.SetActive(false); _owner.SceneObject.SetActive(true); break;
                case "destroy": _owner.Destroy(); break;
                // The name is that of the iterator method.
                case "stop by name": _owner.StopRoutines(nameof(Noting)); break;
                case "cancel calls": _owner.CancelCalls(); break;
            }
        };
        _host.StepFrames(3);
        Assert.Equal((routineGoesOn, callIsMade), (_frames.Count == 2, called));
    }

    [Fact]
    public void Delayed_calls_keep_their_order_in_a_long_frame_and_one_that_renews_itself_waits_for_the_next()
    {
        List<string> calls = [];
        _owner.CallLater(() => calls.Add("late"), 0.9f);
        _owner.CallLater(Again, 0.1f);
        _owner.CallLater(() => calls.Add("not yet"), 1.1f);
        // One frame covers both 0.1 and 0.9, and the calls run by due time rather than in the
        // order they were added.
        _host.Step(1);
        Assert.Equal(["again", "late"], calls);

        void Again()
        {
            calls.Add("again");
            // Due at once, but it must wait for the next frame, or this would never end.
            _owner.CallLater(Again, 0);
        }
    }

    /// <summary>
    /// The body runs only once the routine is started, not when this is called. A single null has
    /// to be passed as [null], since a bare one would be the array itself.
    /// </summary>
    IEnumerator Noting(params object?[] waits)
    {
        _frames.Add(Clock.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            _frames.Add(Clock.Frame);
        }
    }
}
