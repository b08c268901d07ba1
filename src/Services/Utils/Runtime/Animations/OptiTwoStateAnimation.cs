/*
 * Drives a clip player's default clip between its two ends by setting the clip's time. A slow Play
 * starts TimeMethod, which steps the time each frame, reports the progress at once and again at
 * the end of the frame, then disables the player and runs the end callback. A fast Play sets the
 * end pose directly. Enabling the component replays the last requested end the fast way.
 */
using System.Collections;

namespace Nubosoft.Services.Utils;

public delegate void OptiTwoStateAnimationDelegate(bool on);

public delegate void OptiTwoStateAnimationProcessDelegate(float f);

/// <summary>Steps the default clip by hand, forwards to its end (on) or backwards to its start (off).</summary>
public class OptiTwoStateAnimation : OptiAnimationBase
{
    /// <summary>The end that was last asked for.</summary>
    internal bool m_MentDirection;

    internal float m_Speed = 1;

    readonly List<OTATimeEvent> m_Events = [];
    float m_Direction;
    OptiTwoStateAnimationDelegate? m_Method;
    OptiTwoStateAnimationProcessDelegate? m_PMethod;

    public bool IsForwardDirection() => m_Direction > 0;

    public bool GetLastState() => m_MentDirection;

    public void SetAnimationEndMethod(OptiTwoStateAnimationDelegate? method) => m_Method = method;

    public void SetAnimationProcessMethod(OptiTwoStateAnimationProcessDelegate? method) => m_PMethod = method;

    public void AddEvent(OTATimeEvent timeEvent) => m_Events.Add(timeEvent);

    public void SetSpeed(float speed) => m_Speed = speed;

    /// <param name="fast">Jumps to that end, without the end callback.</param>
    public void Play(bool direction, bool fast)
    {
        // Repeating the last request leaves a run towards that end undisturbed. The field starts
        // as false, so a slow Play to off does nothing before any other request.
        if (direction == m_MentDirection && !fast)
            return;
        m_Animation.Enabled = true;
        // A disable still pending from an earlier run would otherwise switch the player off during
        // this one.
        StopAllRoutines();
        var state = m_Animation.DefaultState;
        state.Speed = 0;
        if (fast)
        {
            state.Time = direction ? state.Length * 0.999f : 0;
            StartRoutine(RefreshProcessMethod(direction ? 1 : 0));
            StartRoutine(StopAnimation());
        }
        else
        {
            m_Direction = direction ? 1 : -1;
            StartRoutine(TimeMethod());
        }
        m_MentDirection = direction;
    }

    public IEnumerator TimeMethod()
    {
        while (true)
        {
            var state = m_Animation.DefaultState;
            // With a length of 2 the end is 1.9998: a step to 2.01 is clamped to that, reports a
            // progress of 1 and ends the loop.
            var (time, end) = (state.Time + Clock.Delta * m_Direction * m_Speed, state.Length * 0.9999f);
            state.Time = Maths.Clamp(time, 0, end);
            var progress = state.Time / end;
            Report(progress);
            StartRoutine(RefreshProcessMethod(progress));
            // Tests the unclamped time, so landing exactly on an end takes one more frame to
            // finish.
            if (time > end || time < 0)
                break;
            yield return null;
        }
        yield return StopAnimation();
        // Runs last, with the player already off, so the callback may start the opposite run.
        m_Method?.Invoke(m_MentDirection);
    }

    public IEnumerator StopAnimation() => DisableAtEndOfFrame();

    /// <summary>Reports the progress once the pose has been applied.</summary>
    public IEnumerator RefreshProcessMethod(float f)
    {
        yield return Wait.EndOfFrame;
        Report(f);
    }

    /// <summary>
    /// At speed 0 the player does not advance the clip itself, and only the code here moves its
    /// time.
    /// </summary>
    protected override void OnCreated() => m_Animation.DefaultState.Speed = 0;

    protected override void OnEnabled() => Play(m_MentDirection, fast: true);

    void Report(float progress)
    {
        m_PMethod?.Invoke(progress);
        for (var i = 0; i < m_Events.Count; i++)
            m_Events[i].RunIfNeeded(IsForwardDirection(), progress);
    }
}
