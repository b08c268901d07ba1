namespace Mosswood.Engine;

public enum ParticleColorMode { Color, Gradient, BetweenColors, BetweenGradients, RandomColor }

/// <summary>How a new particle gets its colour. A mode that needs one colour or one gradient takes the maximum.</summary>
public readonly record struct ParticleColor(
    ParticleColorMode Mode,
    Gradient? MinGradient = null,
    Gradient? MaxGradient = null,
    Color MinColor = default,
    Color MaxColor = default)
{
    // Each tint that is drawn needs a colour filter of its own, so the shades come in steps.
    const int Shades = 24;

    public static implicit operator ParticleColor(Color color) => new(ParticleColorMode.Color, MaxColor: color);

    /// <summary>The gradient is run through once in the system's duration.</summary>
    public static ParticleColor Along(Gradient gradient) => new(ParticleColorMode.Gradient, MaxGradient: gradient);

    public static ParticleColor Between(Color min, Color max) =>
        new(ParticleColorMode.BetweenColors, MinColor: min, MaxColor: max);

    public static ParticleColor Between(Gradient min, Gradient max) => new(ParticleColorMode.BetweenGradients, min, max);

    /// <summary>Any of these colours, unmixed.</summary>
    public static ParticleColor OneOf(params Color[] colors)
    {
        var bands = colors.SelectMany((color, i) =>
            (ColorKey[])[new(color, (float)i / colors.Length), new(color, (i + 1f) / colors.Length)]);
        return new(ParticleColorMode.RandomColor, MaxGradient: new(bands, []));
    }

    internal Color Pick(float progress) => Mode switch
    {
        ParticleColorMode.Gradient => At(MaxGradient, progress),
        ParticleColorMode.BetweenColors => Color.Lerp(MinColor, MaxColor, InSteps(Chance.Value)),
        ParticleColorMode.BetweenGradients =>
            Color.Lerp(At(MinGradient, progress), At(MaxGradient, progress), InSteps(Chance.Value)),
        ParticleColorMode.RandomColor => At(MaxGradient, Chance.Value),
        _ => MaxColor,
    };

    static Color At(Gradient? gradient, float time) => gradient?.Evaluate(InSteps(time)) ?? Color.White;

    static float InSteps(float share) => MathF.Round(share * Shades) / Shades;
}
