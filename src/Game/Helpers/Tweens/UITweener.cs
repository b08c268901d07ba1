using System.Reflection;
using AnimationOrTween;

/// <summary>Runs a factor from 0 to 1 and hands it, eased, to its kind, which writes a value to its target.</summary>
public abstract partial class UITweener : IgnoreTimeScale
{
    const float NearlyThere = 0.95f, InstantSpeed = 1000;

    static readonly Curve s_identity = Curve.Linear(0, 0, 1, 1);

    /// <summary>Runs after the last sample of a single run, and stays set.</summary>
    public OnFinished? onFinished;

    /// <summary>Runs once, when the eased value first reaches 0.95.</summary>
    public OnFinished? onMaxValue;

    public Method method = Method.Linear;
    public Style style = Style.Once;

    /// <summary>Applied after the easing.</summary>
    public Curve? animationCurve = s_identity;

    public bool ignoreTimeScale = true;
    public float delay;
    public float duration = 1;
    public bool steeperCurves;
    public int tweenGroup;

    /// <summary>When a single run ends, <see cref="callWhenFinished"/> is called on those of its components that have it.</summary>
    public SceneObject? eventReceiver;

    public string? callWhenFinished;

    bool mStarted;
    float mStartTime, mFactor;
    float mAmountPerDelta = 1;

    // Unlike any duration, so that a first duration of 0 is noticed too.
    float mDuration = float.NaN;

    public delegate void OnFinished();

    public enum Style { Once = 0, Loop = 1, PingPong = 2 }

    /// <summary>The factor's change per second, negative backwards. A change of duration turns the run forwards.</summary>
    public float amountPerDelta
    {
        get
        {
            if (mDuration != duration)
                (mDuration, mAmountPerDelta) = (duration, duration > 0 ? 1 / duration : InstantSpeed);
            return mAmountPerDelta;
        }
    }

    public float tweenFactor => mFactor;

    public Direction direction => mAmountPerDelta < 0 ? Direction.Reverse : Direction.Forward;

    /// <summary>Readies the object's tweener of a kind for a single run. Its method, delay and values stay as they were.</summary>
    public static T Begin<T>(SceneObject go, float duration) where T : UITweener, new()
    {
        var tween = go.FindOrAdd<T>();
        (tween.mStarted, tween.duration, tween.mFactor) = (false, duration, 0);
        tween.mAmountPerDelta = MathF.Abs(tween.mAmountPerDelta);
        (tween.style, tween.animationCurve) = (Style.Once, s_identity);
        (tween.eventReceiver, tween.callWhenFinished, tween.onFinished) = (null, null, null);
        tween.Enabled = true;
        return tween;
    }

    public void Sample(float factor, bool isFinished)
    {
        var value = Ease(Maths.Clamp01(factor));
        if (value >= NearlyThere && onMaxValue is { } reached)
        {
            onMaxValue = null;
            reached();
        }
        OnUpdate(animationCurve?.Evaluate(value) ?? value, isFinished);
    }

    public void Play(bool forward)
    {
        mAmountPerDelta = MathF.Abs(amountPerDelta) * (forward ? 1 : -1);
        Enabled = true;
        Step();
    }

    public void Toggle()
    {
        mAmountPerDelta = mFactor > 0 ? -amountPerDelta : MathF.Abs(amountPerDelta);
        Enabled = true;
    }

    /// <summary>Rewinds to where the present direction starts.</summary>
    public void Reset()
    {
        mStarted = false;
        mFactor = mAmountPerDelta < 0 ? 1 : 0;
        Sample(mFactor, false);
    }

    /// <summary>Ends a run of no length on the spot, without its finished callback.</summary>
    protected static T SnapIfInstant<T>(T tween) where T : UITweener
    {
        if (tween.duration <= 0)
        {
            tween.Sample(1, true);
            tween.Enabled = false;
        }
        return tween;
    }

    /// <summary>Makes the tweener remove itself from its object after a last callback.</summary>
    protected void RemoveWhenFinished(OnFinished? finished) => onFinished = finished + this.Destroy;

    protected abstract void OnUpdate(float factor, bool isFinished);

    protected override void OnStart() => Step();

    protected override void OnFrame() => Step();

    protected override void OnDisabled() => mStarted = false;

    void Step()
    {
        var delta = ignoreTimeScale ? UpdateRealTimeDelta() : Clock.Delta;
        var time = ignoreTimeScale ? realTime : Clock.Time;
        if (!mStarted)
            (mStarted, mStartTime) = (true, time + delay);
        if (time < mStartTime)
            return;

        mFactor += amountPerDelta * delta;
        var isBeyondEnds = mFactor is > 1 or < 0;
        if (style == Style.Once && isBeyondEnds)
        {
            Finish();
            return;
        }

        if (style == Style.Loop && mFactor > 1)
            mFactor = Fraction(mFactor);
        else if (style == Style.PingPong && isBeyondEnds)
            (mFactor, mAmountPerDelta) = (mFactor > 1 ? 1 - Fraction(mFactor) : Fraction(-mFactor), -mAmountPerDelta);
        Sample(mFactor, false);

        static float Fraction(float value) => value - MathF.Floor(value);
    }

    void Finish()
    {
        mFactor = Maths.Clamp01(mFactor);
        Sample(mFactor, true);
        onFinished?.Invoke();
        TellReceiver();

        // A callback may have begun a new run, which goes on.
        if (this.Exists() && (mAmountPerDelta > 0 ? mFactor == 1 : mFactor == 0))
            Enabled = false;
    }

    void TellReceiver()
    {
        if (!eventReceiver.Exists() || callWhenFinished is not { Length: > 0 } name)
            return;
        const BindingFlags Methods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var component in eventReceiver.FindAll<Component>())
        {
            if (component.GetType().GetMethod(name, Methods, [GetType()]) is { } withTweener)
                withTweener.Invoke(component, [this]);
            else
                component.GetType().GetMethod(name, Methods, [])?.Invoke(component, []);
        }
    }
}
