namespace Mosswood.Content;

/// <summary>A two-pole state-variable filter, which stays stable while it is retuned.</summary>
struct Resonator
{
    const float Flat = 0.707f;

    float _slope, _damping, _scale, _band, _low;

    public Resonator(float hertz, float sharpness = Flat) => Tune(hertz, sharpness);

    public void Tune(float hertz, float sharpness = Flat)
    {
        _slope = MathF.Tan(MathF.PI * Math.Clamp(hertz, 10, Dsp.Rate * 0.45f) / Dsp.Rate);
        _damping = 1 / sharpness;
        _scale = 1 / (1 + _slope * (_slope + _damping));
    }

    public (float Low, float Band, float High) Step(float input)
    {
        // The tiny offset keeps a dying state out of the denormal numbers, which are very slow.
        var band = _scale * (_band + _slope * (input + 1e-15f - _low));
        var low = _low + _slope * band;
        _band = 2 * band - _band + 1e-20f;
        _low = 2 * low - _low;
        return (low, band * _damping, input - band * _damping - low);
    }

    public static void LowPass(Span<float> samples, float hertz)
    {
        var filter = new Resonator(hertz);
        foreach (ref var sample in samples) sample = filter.Step(sample).Low;
    }

    public static void HighPass(Span<float> samples, float hertz)
    {
        var filter = new Resonator(hertz);
        foreach (ref var sample in samples) sample = filter.Step(sample).High;
    }
}
