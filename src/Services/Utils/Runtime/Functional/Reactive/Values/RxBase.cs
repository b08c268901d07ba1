namespace Arbelo.core.reactive;

public static class RxBase
{
    /// <summary>Stores a value only if it differs from the stored one, and tells whether it did.</summary>
    public static bool CompareAndSet<TA>(IEqualityComparer<TA> comparer, ref TA value, TA newValue)
    {
        if (comparer.Equals(value, newValue)) return false;

        value = newValue;
        return true;
    }
}
