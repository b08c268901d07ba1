/*
 * Each factory combines a key and a default with a serializer and a storage for integers, floats
 * or text, and gives them to a StoredValue. A read goes from StoredSettings through the storage to
 * the serializer; a write goes the other way and ends in a save. Reading a missing key returns the
 * default without storing it.
 */
using System.Collections.Immutable;
using Nubosoft.Services.Functional;

namespace Nubosoft.Services.Utils;

/// <summary>Makes stored values. Two of one key share their entry, but not their subscribers.</summary>
public static class PrefVal
{
    /// <summary>
    /// Stored by number: members can be renamed freely, but renumbering them changes what existing
    /// entries mean.
    /// </summary>
    public static IStoredValue<E> Enum<E>(string key, E defaultValue) where E : struct, Enum =>
        InInteger(key, defaultValue, EnumIntSerializer<E>.instance);

    public static IStoredValue<int> Int(string key, int defaultValue) =>
        InInteger(key, defaultValue, new IdentitySerializer<int>());

    /// <summary>
    /// The stored number is not the value itself: 0 is kept as int.MinValue, and 2147483648 as 0.
    /// </summary>
    public static IStoredValue<uint> UInt(string key, uint defaultValue) => InInteger(key, defaultValue, UIntSerializer.instance);

    public static IStoredValue<float> Float(string key, float defaultValue) =>
        new StoredValue<float, float>(key, defaultValue, new IdentitySerializer<float>(), new PrefStorageFloat());

    /// <summary>
    /// Only 0 and 1 are readable; another stored integer, say 5, logs an error and gives the
    /// default.
    /// </summary>
    public static IStoredValue<bool> Bool(string key, bool defaultValue) => InInteger(key, defaultValue, BoolSerializer.instance);

    public static IStoredValue<string> String(string key, string defaultValue) =>
        InText(key, defaultValue, new IdentitySerializer<string>());

    public static IStoredValue<ImmutableDictionary<K, V>> Dict<K, V>(
        string key, ISerializer<K, string> keySerializer, ISerializer<V, string> valueSerializer,
        ImmutableDictionary<K, V> defaultValue) where K : notnull =>
        InText(key, defaultValue, new StringDictSerializer<K, V>(keySerializer, valueSerializer));

    /// <summary>
    /// Immutable lists compare by reference and each read builds its list anew, so setting a
    /// non-empty list with the same contents as the stored one still writes.
    /// </summary>
    public static IStoredValue<ImmutableList<string>> StringArray(string key, ImmutableList<string> defaultValue) =>
        InText(key, defaultValue, StringArraySerializer.instance);

    public static IStoredValue<ImmutableHashSet<string>> StringSet(string key, ImmutableHashSet<string> defaultValue) =>
        InText(key, defaultValue, StringSetSerializer.instance);

    /// <summary>
    /// DateTime equality ignores the kind, so setting the same ticks with another kind writes
    /// nothing.
    /// </summary>
    public static IStoredValue<DateTime> DateTime(string key, DateTime defaultValue) =>
        InText(key, defaultValue, DateTimeSerializer.instance);

    static StoredValue<T, int> InInteger<T>(string key, T defaultValue, ISerializer<T, int> rw) =>
        new(key, defaultValue, rw, new PrefStorageInt());

    static StoredValue<T, string> InText<T>(string key, T defaultValue, ISerializer<T, string> rw) =>
        new(key, defaultValue, rw, new PrefStorageString());

    abstract class PrefStorage<StoreT>(Func<string, StoreT> read, Action<string, StoreT> write) : ILocalStorage<StoreT>
    {
        public void Set(string key, StoreT a)
        {
            write(key, a);
            StoredSettings.Save();
        }

        /// <summary>
        /// The key is checked first so that a stored 0 or empty text counts as a value and does not
        /// fall back to the default.
        /// </summary>
        public Option<StoreT> Get(string key) => StoredSettings.HasKey(key) ? Some.a(read(key)) : None._;
    }

    sealed class PrefStorageInt() : PrefStorage<int>(key => StoredSettings.GetInt(key), StoredSettings.SetInt);

    sealed class PrefStorageFloat() : PrefStorage<float>(key => StoredSettings.GetFloat(key), StoredSettings.SetFloat);

    sealed class PrefStorageString() : PrefStorage<string>(key => StoredSettings.GetString(key), StoredSettings.SetString);
}
