using System.Diagnostics.CodeAnalysis;

namespace Nubosoft.Services.Functional;

/// <summary>A value that is present or absent. The default is absent; a present value may be null.</summary>
public readonly struct Option<A> : IEquatable<Option<A>>
{
    static readonly Option<A> _none = default;

    /// <summary>The value without any check: the default of <typeparamref name="A"/> when absent.</summary>
    public readonly A unsafeGet;

    public bool isSome { get; }
    public bool isNone => !isSome;

    Option(A unsafeGet, bool isSome)
    {
        this.unsafeGet = unsafeGet;
        this.isSome = isSome;
    }

    public static Option<A> Some(A a) => new(a, true);
    public static Option<A> None() => _none;

    public static implicit operator Option<A>(None? _) => _none;

    // Together these three make `first || second` an or-else that evaluates `second` only when it is needed.
    public static Option<A> operator |(Option<A> first, Option<A> second) => first.isSome ? first : second;
    public static bool operator true(Option<A> opt) => opt.isSome;
    public static bool operator false(Option<A> opt) => opt.isNone;

    public bool Equals(Option<A> other) =>
        isSome == other.isSome && (isNone || EqualityComparer<A>.Default.Equals(unsafeGet, other.unsafeGet));

    public override bool Equals([NotNullWhen(true)] object? obj) => obj is Option<A> other && Equals(other);
    public override int GetHashCode() => HashCode.Combine(unsafeGet, isSome);
    public override string ToString() => isSome ? $"Some({unsafeGet})" : "None";
}

/// <summary><c>None._</c> converts into the absent option of any element type.</summary>
public sealed class None
{
    public static readonly None _ = new();
}

/// <summary><c>Some.a(value)</c> is the short way to make a present option.</summary>
public static class Some
{
    public static Option<A> a<A>(A a) => Option<A>.Some(a);
}
