namespace Mosswood.Engine;

/// <summary>The world's one source of random numbers, repeatable from the host's seed.</summary>
public static class Chance
{
    const int Steps = 1 << 24;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => World.Current.Random.Next(Steps + 1) / (float)Steps;

    /// <summary>Both ends included.</summary>
    public static float Range(float from, float to) => Maths.Lerp(from, to, Value);

    /// <summary>The top is excluded; an empty range gives its start.</summary>
    public static int Range(int from, int to) => (int)Range((long)from, to);

    /// <inheritdoc cref="Range(int, int)"/>
    public static long Range(long from, long to) => to > from ? World.Current.Random.NextInt64(from, to) : from;

    public static void Reseed(int seed) => World.Current.Random = new(seed);
}
