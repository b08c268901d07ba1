/*
 * Keeps eases as components whose base class builds the ease through createEase on the first read
 * and then reuses it, so changed settings take effect only after invalidate.
 */
namespace Arbelo.Velvo;

/// <summary>An ease with settings, as a component: the form that the older tweeners use.</summary>
public abstract class ComplexSerializedEase : Component, Invalidatable
{
    Ease? _ease;

    public Ease ease => _ease ??= createEase();
    public abstract string easeName { get; }

    /// <summary>
    /// An ease already handed out keeps working as it was built; only the next read makes a new
    /// one.
    /// </summary>
    public void invalidate() => _ease = null;

    public override string ToString() => easeName;

    protected abstract Ease createEase();
}

public sealed class Ease_AnimationCurve : ComplexSerializedEase
{
    internal Curve _curve = Curve.Linear(0, 0, 1, 1);

    public override string easeName => "AnimationCurve";

    /// <summary>
    /// Binds to the curve held at this moment, so one assigned to _curve later needs an invalidate.
    /// </summary>
    protected override Ease createEase() => _curve.Evaluate;
}

public sealed class Ease_Punch : ComplexSerializedEase
{
    /// <inheritdoc cref="ComplexEase_Punch._vibrato"/>
    internal int _vibrato = 10;

    /// <inheritdoc cref="ComplexEase_Punch._elasticity"/>
    internal float _elasticity = 1;

    public override string easeName => $"Punch(v: {_vibrato}, e: {_elasticity})";

    protected override Ease createEase() => Eases.punch(_vibrato, _elasticity);
}
