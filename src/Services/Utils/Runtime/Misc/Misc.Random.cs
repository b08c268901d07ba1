using Exts;

namespace Nubosoft.Services.Utils;

public static partial class Misc
{
    const string Alphabet = "qwertyuiopasdfghjklzxcvbnm123456789";

    /// <summary>Both ends included.</summary>
    public static float Random(float f, float t) => Chance.Range(f, t);

    /// <summary>Both ends included.</summary>
    public static int Random(int f, int t) => (int)Chance.Range(f, t + 1L);

    /// <summary>An index into something of this length.</summary>
    public static int RandomL(int length) => Chance.Range(0, length);

    public static void RandomSeed(int s) => Chance.Reseed(s);

    // The text's own hash code differs from process to process, and a seed is there to repeat a run.
    public static void RandomSeed(string s) => RandomSeed(s.Aggregate(17, (hash, letter) => hash * 31 + letter));

    public static string RandomString(int count) =>
        string.Concat(Enumerable.Range(0, Math.Max(count, 0)).Select(_ => Alphabet[RandomL(Alphabet.Length)]));

    /// <summary>A point on the unit circle, or inside it.</summary>
    public static Vector2 RandomNormal2(bool insidePoint = false) =>
        new Vector2(Random(-1f, 1f), Random(-1f, 1f)).NormalizedOrZero() * RandomRadius(insidePoint);

    /// <summary>A point on the unit sphere, or inside it.</summary>
    public static Vector3 RandomNormal3(bool insidePoint = false) =>
        new Vector3(Random(-1f, 1f), Random(-1f, 1f), Random(-1f, 1f)).NormalizedOrZero() * RandomRadius(insidePoint);

    /// <summary>Shuffles in place, without drawing from the engine's generator, and returns the same list.</summary>
    public static IList<T> Shuffle<T>(IList<T> list)
    {
        list.Shuffle();
        return list;
    }

    static float RandomRadius(bool insidePoint) => insidePoint ? Random(0f, 1f) : 1;
}
