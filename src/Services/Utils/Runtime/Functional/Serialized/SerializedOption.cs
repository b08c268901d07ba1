/*
 * Keeps an option as a flag and a value, and rebuilds the option from them on each read. The first
 * class compares by its fields; the reference variant defines no equality and so compares by
 * identity.
 */
using NuboAnalyzer;
using Nubosoft.Services.Utils;

namespace Nubosoft.Services.Functional;

/// <summary>An option in the form of authored data. An absent one keeps whatever value it had.</summary>
[Serializable, GenEquals]
public class SerializedOption<A> : IValidationFieldsBlacklist, IEquatable<SerializedOption<A>>
{
    internal bool _isSome;
    internal A _value;

    public SerializedOption(Option<A> a) => (_isSome, _value) = (a.isSome, a.unsafeGet);
    public SerializedOption(A a) : this(Some.a(a)) { }
    public SerializedOption() : this(Option.None<A>()) { }

    public Option<A> value => _isSome.Opt(_value);

    public static implicit operator Option<A>(SerializedOption<A> serialized) => serialized.value;

    public string[] BlacklistedValidationFields() => _isSome ? [] : [nameof(_value)];

    /// <summary>
    /// The kept value counts even when absent: two absent options holding 1 and 2 are unequal.
    /// </summary>
    public bool Equals(SerializedOption<A>? other) =>
        other is not null && _isSome == other._isSome && Equals(_value, other._value);

    /// <summary>
    /// Requires the same runtime type, so a SerializedOptionString never equals a plain
    /// SerializedOption of string here, nor through the operators, which come this way after their
    /// null checks.
    /// </summary>
    public override bool Equals(object? obj) => obj?.GetType() == GetType() && Equals((SerializedOption<A>)obj);
    /// <summary>
    /// Computed from mutable fields, so changing an instance while it is a dictionary key makes it
    /// unfindable.
    /// </summary>
    public override int GetHashCode() => RecordMembers.Hash(_isSome.GetHashCode(), _value?.GetHashCode() ?? 0);
    public static bool operator ==(SerializedOption<A>? a, SerializedOption<A>? b) => Equals(a, b);
    public static bool operator !=(SerializedOption<A>? a, SerializedOption<A>? b) => !Equals(a, b);
}

/// <summary>
/// Closes the generic type over string; constructors are not inherited, so a new one starts absent.
/// </summary>
[Serializable]
public sealed class SerializedOptionString : SerializedOption<string>;

/// <summary>An authored option whose value may be of a subclass of <typeparamref name="A"/>. Equal only to itself.</summary>
[Serializable]
public sealed class SerializedOptionReference<A> : IValidationFieldsBlacklist
{
    internal bool _isSome;
    internal A _value = default!;

    /// <summary>
    /// Marks the value as present without looking at it, even if it is null.
    /// </summary>
    public SerializedOptionReference(A a) => (_isSome, _value) = (true, a);
    public SerializedOptionReference() { }

    public Option<A> value => _isSome.Opt(_value);

    public static implicit operator Option<A>(SerializedOptionReference<A> serialized) => serialized.value;

    public string[] BlacklistedValidationFields() => _isSome ? [] : [nameof(_value)];
}
