namespace Nubosoft.Services.Functional;

/// <summary>Makes key-value pairs without naming their types.</summary>
public static class KV
{
    public static KeyValuePair<K, V> A<K, V>(K key, V value) => new(key, value);
}
