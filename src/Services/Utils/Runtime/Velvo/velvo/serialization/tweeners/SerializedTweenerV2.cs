namespace Arbelo.Velvo;

/// <summary>A tweener of a value between a start and an end, which are values or the objects to read them from.</summary>
public abstract class SerializedTweenerV2<TObject, TValue, TValueSource> : SerializedTweenerV2Base<TObject>
{
    public const string START = "start", END = "end", DELTA = "delta", DURATION = "duration";
    public const string METHOD_SHOW_CURRENT = "showCurrent", METHOD_SHOW_DELTA = "displayAsDelta";
    public const int LABEL_WIDTH = 50;

    internal TValueSource _start = default!, _end = default!;
    internal float _duration = 1;
    internal SerializedEaseV2 _ease;

    public override float duration => _duration;

    /// <summary>The target's value for an editor to show; zero when it cannot be read.</summary>
    public TValue __current
    {
        get
        {
            try
            {
                ThrowIfTargetIsMissing();
                return get;
            }
            catch (Exception)
            {
                return default!;
            }
        }
    }

    protected abstract TValue get { get; }

    public override void trySetDuration(float duration) => _duration = duration;

    public override void setRelativeTimePassed(
        float previousTimePassed, float timePassed, bool playingForwards, bool applyEffectsForRelativeTweens, bool exitTween,
        bool isReset) => Write(timePassed, playingForwards);

    public override void applyStateAt(float time) => Write(time, forwards: true);

    /// <summary>Unclamped.</summary>
    public abstract TValue lerp(float percentage);

    public abstract TValue add(TValue a, TValue b);

    public abstract TValue subtract(TValue a, TValue b);

    protected abstract void set(TValue value);

    // Without a duration only the direction tells which end is meant.
    void Write(float time, bool forwards)
    {
        ThrowIfTargetIsMissing();
        set(lerp(duration != 0 ? _ease.ease(time / duration) : forwards ? 1 : 0));
    }
}

public abstract class SerializedTweenerV2<TObject, TValue> : SerializedTweenerV2<TObject, TValue, TValue>;
