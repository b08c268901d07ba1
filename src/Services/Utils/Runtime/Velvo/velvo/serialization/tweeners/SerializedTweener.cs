namespace Arbelo.Velvo;

/// <summary>A tweener of an older timeline.</summary>
public abstract class SerializedTweener : SerializedTweenTimelineElement
{
    public enum Mode { Absolute = 0, Relative = 1, RelativeFromCreation = 2 }
}

/// <summary>Plays one tween on each of its targets. What it stores as start and end is converted to what it writes.</summary>
public abstract class SerializedTweener<SourceType, DestinationType, Target>(
    Tween<DestinationType>.Ops ops, SerializedTweenerOps.Add<DestinationType> add,
    SerializedTweenerOps.Extract<DestinationType, Target> extract, SourceType defaultValue) : SerializedTweener
{
    internal Mode _mode = Mode.RelativeFromCreation;
    internal SourceType _start = defaultValue, _end = defaultValue;

    /// <summary>In seconds.</summary>
    internal float _duration = 1;

    internal SerializedEase _ease = new();
    internal Target[] _targets = new Target[1];

    /// <summary>What data from before <see cref="_mode"/> says.</summary>
    internal bool _isRelative
    {
        set => _mode = value ? Mode.Relative : Mode.Absolute;
    }

    public override float duration => _duration;

    /// <summary>Made anew at each read, from the values that the targets have then.</summary>
    public override IEnumerable<TweenTimelineElement> elements
    {
        get
        {
            Tween<DestinationType>? shared = null;
            return Array.ConvertAll(_targets, target =>
            {
                var current = extract(target);
                var tween = _mode == Mode.RelativeFromCreation
                    ? Between(add(current, convert(_start)), add(current, convert(_end)))
                    : shared ??= Between(convert(_start), convert(_end));
                return new Tweener<DestinationType, Target>(tween, target, mutator);
            });
        }
    }

    protected abstract TweenMutator<DestinationType, Target> mutator { get; }

    public override void invalidate() => _ease.invalidate();

    public override string ToString()
    {
        var way = _mode == Mode.Relative ? $"current + ({_start} to {_end})" : $"{_start} to {_end}";
        return $"{way} over {_duration}s with {_ease} on {_targets.Length} targets";
    }

    protected abstract DestinationType convert(SourceType value);

    Tween<DestinationType> Between(DestinationType start, DestinationType end) =>
        new(start, end, _mode == Mode.Relative, _ease.ease, ops, _duration);
}

/// <summary>An older tweener that stores the very values that it writes.</summary>
public abstract class SerializedTweener<Value, Target>(
    Tween<Value>.Ops ops, SerializedTweenerOps.Add<Value> add, SerializedTweenerOps.Extract<Value, Target> extract,
    TweenMutator<Value, Target> mutator, Value defaultValue) : SerializedTweener<Value, Value, Target>(ops, add, extract, defaultValue)
{
    protected override TweenMutator<Value, Target> mutator { get; } = mutator;

    protected override Value convert(Value value) => value;
}
