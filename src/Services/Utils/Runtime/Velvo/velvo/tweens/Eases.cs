using static System.MathF;

namespace Arbelo.Velvo;

/// <summary>Turns the fraction of a tween's duration that has passed into the fraction of its way.</summary>
public delegate float Ease(float percentage);

/// <summary>The standard eases. None clamps its input.</summary>
public static class Eases
{
    public const float HALF_PI = PI / 2;
    const float ElasticTurns = 13 * HALF_PI;

    public static readonly Ease
        linear = p => p,
        quadIn = p => p * p,
        quadOut = p => (2 - p) * p,
        quadInOut = p => p < 0.5f ? 2 * p * p : (4 - 2 * p) * p - 1,
        cubicIn = Cube,
        cubicOut = p => Cube(p - 1) + 1,
        cubicInOut = p => p < 0.5f ? 4 * Cube(p) : 0.5f * Cube(2 * p - 2) + 1,
        quartIn = Fourth,
        quartOut = p => 1 - Fourth(p - 1),
        quartInOut = p => p < 0.5f ? 8 * Fourth(p) : 1 - 8 * Fourth(p - 1),
        quintIn = Fifth,
        quintOut = p => Fifth(p - 1) + 1,
        quintInOut = p => p < 0.5f ? 16 * Fifth(p) : 16 * Fifth(p - 1) + 1,
        sineIn = p => Sin((p - 1) * HALF_PI) + 1,
        sineOut = p => Sin(p * HALF_PI),
        sineInOut = p => 0.5f * (1 - Cos(p * PI)),
        circularIn = p => 1 - Root(1 - p * p),
        circularOut = p => Root((2 - p) * p),
        circularInOut = p => p < 0.5f ? 0.5f * (1 - Root(1 - 4 * p * p)) : 0.5f * (Root(-(2 * p - 3) * (2 * p - 1)) + 1),
        expoIn = p => p == 0 ? p : Pow(2, 10 * (p - 1)),
        expoOut = p => p == 1 ? p : 1 - Pow(2, -10 * p),
        expoInOut = p => p is 0 or 1 ? p : p < 0.5f ? 0.5f * Pow(2, 20 * p - 10) : 1 - 0.5f * Pow(2, 10 - 20 * p),
        elasticIn = SwingUp,
        elasticOut = p => SwingOut(p) + 1,
        elasticInOut = p => p < 0.5f ? 0.5f * SwingUp(2 * p) : 0.5f * (SwingOut(2 * p - 1) + 2),
        backIn = Back,
        backOut = p => 1 - Back(1 - p),
        backInOut = p => p < 0.5f ? 0.5f * Back(2 * p) : 0.5f * (1 - Back(1 - (2 * p - 1))) + 0.5f,
        bounceIn = p => 1 - Bounce(1 - p),
        bounceOut = Bounce,
        bounceInOut = p => p < 0.5f ? 0.5f * (1 - Bounce(1 - 2 * p)) : 0.5f * Bounce(2 * p - 1) + 0.5f;

    /// <summary>Jumps from 0 out to 1, swings across 0 ever less and ever slower, and settles at 0.</summary>
    /// <param name="vibrato">The number of swings.</param>
    /// <param name="elasticity">How far a swing goes beyond 0, from 0 (not at all) to 1 (all the way).</param>
    public static Ease punch(int vibrato = 10, float elasticity = 1)
    {
        var count = Math.Max(vibrato, 2);
        var (durations, targets) = (new float[count], new float[count]);
        var sum = 0f;
        for (var i = 0; i < count; i++) sum += durations[i] = (i + 1f) / count;
        for (var i = 0; i < count; i++) durations[i] *= 1 / sum;

        targets[0] = 1;
        for (var i = 1; i < count - 1; i++)
            targets[i] = (1 - (i - 1f) / count) * (i % 2 == 0 ? 1 : -Maths.Clamp01(elasticity));

        return p =>
        {
            // The durations add up to 1 only within rounding, and a punch must leave nothing behind.
            if (p == 1) return 0;

            var i = 0;
            while (i < count - 1 && p > durations[i]) p -= durations[i++];
            return Maths.Lerp(i == 0 ? 0 : targets[i - 1], targets[i], quadOut(p / durations[i]));
        };
    }

    static float Cube(float p) => p * p * p;
    static float Fourth(float p) => p * p * p * p;
    static float Fifth(float p) => p * p * p * p * p;

    // Rounding can put the progress just outside 0..1, where the circle has no height.
    static float Root(float square) => Sqrt(Max(square, 0));

    static float SwingUp(float p) => Sin(ElasticTurns * p) * Pow(2, 10 * (p - 1));
    static float SwingOut(float p) => Sin(-ElasticTurns * (p + 1)) * Pow(2, -10 * p);
    static float Back(float p) => Cube(p) - p * Sin(p * PI);

    static float Bounce(float p) => p switch
    {
        < 4 / 11f => 121 * p * p / 16,
        < 8 / 11f => 363 / 40f * p * p - 99 / 10f * p + 17 / 5f,
        < 9 / 10f => 4356 / 361f * p * p - 35442 / 1805f * p + 16061 / 1805f,
        _ => 54 / 5f * p * p - 513 / 25f * p + 268 / 25f,
    };
}
