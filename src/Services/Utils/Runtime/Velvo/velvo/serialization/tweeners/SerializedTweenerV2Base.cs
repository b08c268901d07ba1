using System.Diagnostics.CodeAnalysis;

namespace Arbelo.Velvo;

/// <summary>An authored tweener. It writes the state that belongs to a time, whichever way the play head came there.</summary>
public abstract class SerializedTweenerV2Base<TObject> : ISerializedTweenTimelineElement, TweenTimelineElement, IApplyStateAt
{
    public const string CHANGE = "editorSetDirty";

    protected static readonly Color
        cRotation = new(0, 1, 0), cColor = new(1, 0.5f, 0), cAlpha = new(0.25f, 0.75f, 1), cPosition = Color.Hex(0xFFEB04),
        cScale = new(0.75f, 0.25f, 1), cAnchors = Color.Hex(0x800000), cNested = Color.Hex(0xFE8230);

    internal TObject _target = default!;

    public TObject target => _target;
    public bool hasTarget => !EngineObject.IsMissing(_target);
    public bool isValid => hasTarget;
    public abstract float duration { get; }
    public virtual Color editorColor => Color.White;

    public TweenTimelineElement toTimelineElement() => this;

    public EngineObject? getTarget() => _target as EngineObject;

    public abstract void trySetDuration(float duration);

    public virtual void setRelativeTimePassed(
        float previousTimePassed, float timePassed, bool playingForwards, bool applyEffectsForRelativeTweens, bool exitTween,
        bool isReset) => applyStateAt(timePassed);

    public bool asApplyStateAt([NotNullWhen(true)] out IApplyStateAt? applyStateAt)
    {
        applyStateAt = this;
        return true;
    }

    public abstract void applyStateAt(float time);

    /// <summary>A destroyed target must end the run, also where the property that is written would not notice.</summary>
    protected void ThrowIfTargetIsMissing()
    {
        if (!hasTarget) throw new MissingObjectException($"The target of this {GetType().Name} is missing.");
    }
}

/// <summary>A tweener that has a duration and no value.</summary>
public abstract class SerializedTweenerUnit<TObject> : SerializedTweenerV2Base<TObject>
{
    internal float _duration = 1;

    public override float duration => _duration;

    public override void trySetDuration(float duration) => _duration = duration;
}
