namespace Mosswood.Engine;

public enum ValueEase { Linear, OutQuad, InOutQuad }

/// <summary>
/// Carries a value to an end in scaled time, through a getter and a setter. It plays as soon as it is made, and reads
/// its start at its first step after the delay.
/// </summary>
public sealed class ValueTween
{
    readonly Func<Vector3> _get;
    readonly Action<Vector3> _set;
    readonly Vector3 _end;
    readonly float _duration;
    Vector3? _start;
    double _elapsed;

    ValueTween(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration)
    {
        (_get, _set, _end, _duration) = (get, set, end, duration);
        World.Current.Tweens.Add(this);
    }

    public ValueEase Ease { get; set; } = ValueEase.OutQuad;

    public float Delay { get; set; }

    /// <summary>Whether the values written are rounded to whole numbers.</summary>
    public bool Snapping { get; set; }

    /// <summary>What the tween is found by. When that is an engine object, its destruction stops the tween.</summary>
    public object? Target { get; set; }

    /// <summary>Called after the end value is written; never for a tween that was stopped.</summary>
    public Action? OnComplete { get; set; }

    public bool IsPlaying { get; private set; } = true;

    public static ValueTween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        new(get, set, end, duration);

    public static ValueTween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new(() => new(get(), 0), value => set(new(value.X, value.Y)), new(end, 0), duration);

    /// <summary>The playing tweens of a target.</summary>
    public static List<ValueTween> Of(object target) =>
        World.Current.Tweens.FindAll(tween => tween.IsPlaying && tween.Target == target);

    /// <summary>Leaves the value where it is.</summary>
    public void Stop() => IsPlaying = false;

    internal static void StepAll(List<ValueTween> tweens, float delta)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
            try
            {
                tweens[i].Step(delta);
            }
            catch (Exception exception)
            {
                tweens[i].Stop();
                EngineLog.Exception(exception, tweens[i].Target as EngineObject);
            }
        tweens.RemoveAll(static tween => !tween.IsPlaying);
    }

    void Step(float delta)
    {
        if (Target is EngineObject { IsDestroyed: true })
            Stop();
        _elapsed += delta;
        if (!IsPlaying || _elapsed < Delay)
            return;

        _start ??= _get();
        var isOver = _elapsed + FrameClock.Tolerance >= Delay + _duration;
        var value = isOver ? _end : Vector3.Lerp(_start.Value, _end, Eased((float)(_elapsed - Delay) / _duration));
        _set(Snapping ? Vector3.Round(value) : value);
        if (!isOver)
            return;
        Stop();
        OnComplete?.Invoke();
    }

    float Eased(float t) => Ease switch
    {
        ValueEase.OutQuad => t * (2 - t),
        ValueEase.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        _ => t,
    };
}
