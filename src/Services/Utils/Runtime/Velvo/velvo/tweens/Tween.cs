namespace Arbelo.Velvo;

/// <summary>The way of a value from a start to an end over time. It never changes, so tweeners may share it.</summary>
public sealed class Tween<A>
{
    public delegate A Lerp(A start, A end, float y);

    /// <summary>The change from <paramref name="a2"/> to <paramref name="a1"/>.</summary>
    public delegate A Diff(A a1, A a2);

    public readonly record struct Ops(Lerp lerp, Diff diff);

    public readonly A start, end;

    /// <summary>The tween yields changes to add to its target, instead of values to set.</summary>
    public readonly bool isRelative;

    public readonly Ease ease;
    public readonly Ops ops;
    public readonly float duration;

    public Tween(A start, A end, bool isRelative, Ease ease, Ops ops, float duration)
    {
        if (duration < 0)
        {
            EngineLog.Warning("Got tween duration < 0, forcing to 0!");
            duration = 0;
        }

        (this.start, this.end, this.isRelative, this.ease, this.ops, this.duration) = (start, end, isRelative, ease, ops, duration);
    }

    public Lerp lerp => ops.lerp;
    public Diff diff => ops.diff;

    /// <summary>The value at a time, unclamped. A tween without duration is always at its end.</summary>
    public A evalAt(float time) => duration == 0 ? end : lerp(start, end, ease(time / duration));

    /// <summary>The value after a move of the play head; for a relative tween, the change that the move makes.</summary>
    public A eval(float previousTimePassed, float timePassed, bool playingForwards)
    {
        if (duration == 0) return playingForwards ? end : isRelative ? diff(start, end) : start;

        // A move that enters the tween began outside it, and that stretch is no part of the change.
        var value = evalAt(timePassed);
        return isRelative ? diff(value, evalAt(Maths.Clamp(previousTimePassed, 0, duration))) : value;
    }

    public override string ToString() => $"{nameof(Tween)}[from {start} to {end} over {duration}s]";
}

public static class Tween
{
    public static Tween<A>.Ops ops<A>(Tween<A>.Lerp lerp, Tween<A>.Diff diff) => new(lerp, diff);

    public static TweenCallback callback(Action<TweenCallback.Event> callback) => new(callback);
}
