namespace Nubosoft.Services.Utils;

/// <summary>The settings and steps that the motions share. A kind names itself as <typeparamref name="T"/>.</summary>
public class TweenAdaptiveEntity<T> : TweenAdaptiveEntityBase where T : TweenAdaptiveEntity<T>
{
    const float Negligible = 0.0001f, SnapDistance = 0.003f, RampRate = 0.1f;

    // Only the tween's own delays hold a run back: these are stored for subclasses.
    protected float m_Delay, m_DelayFixedUpdateFrames, m_DelayUpdateFrames;

    protected float m_SmoothOut = 1, m_SmoothIn, m_SmoothMul = 1;
    protected Action? m_FinishMethod, m_StartMethod, m_UpdateMethod;

    /// <summary>Below 1 the time left runs out slowly, so the motion eases out and takes longer than its time.</summary>
    public T SmoothOut(float f) => With(ref m_SmoothOut, f);

    /// <summary>Starts from standstill, and reaches full speed after 10 / <paramref name="f"/> seconds.</summary>
    public T SmoothIn(float f)
    {
        m_SmoothMul = 0;
        return With(ref m_SmoothIn, f);
    }

    public T Delay(float d) => With(ref m_Delay, d);
    public T DelayUpdateFrames(float d) => With(ref m_DelayUpdateFrames, d);
    public T DelayFixedUpdateFrames(float d) => With(ref m_DelayFixedUpdateFrames, d);
    public T StartMethod(Action? callback) => With(ref m_StartMethod, callback);
    public T UpdateMethod(Action? callback) => With(ref m_UpdateMethod, callback);
    public T FinishMethod(Action? callback) => With(ref m_FinishMethod, callback);

    public override void Reset()
    {
        m_Delay = m_DelayFixedUpdateFrames = m_DelayUpdateFrames = m_SmoothIn = 0;
        m_SmoothOut = m_SmoothMul = 1;
        m_FinishMethod = m_StartMethod = m_UpdateMethod = null;
    }

    public override void Update()
    {
        if (m_SmoothMul < 1)
            m_SmoothMul = Maths.Clamp01(m_SmoothMul + Clock.Delta * m_SmoothIn * RampRate);
    }

    public override void RunUpdateMethod() => m_UpdateMethod?.Invoke();
    public override void RunStartMethod() => m_StartMethod?.Invoke();
    public override Action? GetFinishMethod() => m_FinishMethod;

    /// <returns>Whether the value has arrived.</returns>
    public bool MoveVector3(ref Vector3 cur, Vector3 target, ref float timeLeft, float delta)
    {
        if (timeLeft <= Negligible || Vector3.Distance(cur, target) < SnapDistance)
        {
            (cur, timeLeft) = (target, 0);
            return true;
        }
        cur += m_SmoothMul * (m_SmoothMul * ((target - cur) * MathF.Min(delta / timeLeft, 1)));
        timeLeft -= MathF.Max(m_SmoothOut * delta * m_SmoothMul, Negligible);
        return false;
    }

    /// <summary>A step without smoothing.</summary>
    /// <returns>Whether the value has arrived.</returns>
    public bool MoveFloat(ref float cur, float target, ref float timeLeft)
    {
        if (timeLeft <= Negligible || MathF.Abs(cur - target) < Negligible)
        {
            cur = target;
            return true;
        }
        cur += (target - cur) * MathF.Min(Clock.Delta / timeLeft, 1);
        timeLeft -= Clock.Delta;
        return false;
    }

    protected T With<TValue>(ref TValue setting, TValue value)
    {
        setting = value;
        return (T)this;
    }
}
