namespace Arbelo.Velvo;

// These keep nothing, so they have nothing to invalidate: their owner keeps the ease that they make.

public sealed class ComplexEase_AnimationCurve : SerializedEaseV2.IComplexSerializedEase
{
    internal Curve _curve = Curve.Linear(0, 0, 1, 1);

    public string easeName => "AnimationCurve";
    public Ease ease => p => _curve.Evaluate(p);

    public void invalidate() { }
}

public sealed class ComplexEase_Punch : SerializedEaseV2.IComplexSerializedEase
{
    /// <summary>Indicates how much will the punch vibrate</summary>
    internal int _vibrato = 10;

    /// <summary>How far it goes beyond the start when it bounces back: 1 is a full swing the other way, 0 none.</summary>
    internal float _elasticity = 1;

    public string easeName => $"Punch(v: {_vibrato}, e: {_elasticity})";
    public Ease ease => Eases.punch(_vibrato, _elasticity);

    public void invalidate() { }
}

public sealed class ComplexEase_Shake : SerializedEaseV2.IComplexSerializedEase
{
    internal Curve _intensityOverTime = Curve.Linear(0, 0, 1, 1), _amplitudeOverTime = Curve.Linear(0, 0, 1, 1);
    internal float _intensityMulti = 20;

    public string easeName => $"Shake(s: {_intensityMulti})";
    public Ease ease => p => MathF.Sin(_intensityOverTime.Evaluate(p) * p * _intensityMulti) * _amplitudeOverTime.Evaluate(p);

    public void invalidate() { }
}
