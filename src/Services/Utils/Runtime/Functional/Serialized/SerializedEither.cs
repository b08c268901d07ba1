/*
 * Stores both sides and a flag in plain mutable fields, and rebuilds the either from the flagged
 * side on each read. Edits to the fields therefore show in the next value.
 */
using Nubosoft.Services.Utils;

namespace Nubosoft.Services.Functional;

/// <summary>An either in the form of authored data. The side not held keeps whatever value it had.</summary>
[Serializable]
public sealed class SerializedEither<L, R>(Either<L, R> e) : IValidationFieldsBlacklist
{
    internal bool _isRight = e.isRight;
    internal R _right = e.unsafeGetRight;
    internal L _left = e.unsafeGetLeft;

    public SerializedEither(L l) : this(new Either<L, R>(l)) { }
    public SerializedEither(R r) : this(new Either<L, R>(r)) { }
    public SerializedEither() : this(default(Either<L, R>)) { }

    public Either<L, R> value => _isRight ? _right : _left;

    public static implicit operator Either<L, R>(SerializedEither<L, R> serialized) => serialized.value;

    /// <summary>
    /// Names the side not held, whose leftover content does not count.
    /// </summary>
    public string[] BlacklistedValidationFields() => [_isRight ? nameof(_left) : nameof(_right)];

    internal string nameOfLeft => typeof(L).Name;
    internal string nameOfRight => typeof(R).Name;

    /// <summary>
    /// Flips only the flag: with 3 left and "x" right, value goes from 3 to "x", and a second call
    /// brings 3 back.
    /// </summary>
    internal void ChangeVariant() => _isRight = !_isRight;
}
