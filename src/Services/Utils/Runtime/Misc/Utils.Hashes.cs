namespace Nubosoft.Services.Utils;

public static partial class Utils
{
    /// <summary>The same hash for either order of the arguments.</summary>
    public static int HashCodeCombineIgnoreOrder<T1, T2>(T1 obj1, T2 obj2) where T1 : notnull where T2 : notnull
    {
        var (first, second) = (obj1.GetHashCode(), obj2.GetHashCode());
        return HashCode.Combine(Math.Max(first, second), Math.Min(first, second));
    }

    /// <summary>The same hash for every order of the arguments.</summary>
    public static int HashCodeCombineIgnoreOrder<T1, T2, T3>(T1 obj1, T2 obj2, T3 obj3)
        where T1 : notnull where T2 : notnull where T3 : notnull
    {
        Span<int> hashes = [obj1.GetHashCode(), obj2.GetHashCode(), obj3.GetHashCode()];
        hashes.Sort();
        return HashCode.Combine(hashes[0], hashes[1], hashes[2]);
    }
}
