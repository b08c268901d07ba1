/*
 * Stores three values beside a tag that says which one counts. Reading the value, listing the
 * ignored fields and switching the variant all choose through ByCase, so they share one treatment
 * of an unknown tag.
 */
using Nubosoft.Services.Utils;

namespace Nubosoft.Services.Functional;

/// <summary>A one-of in the form of authored data. The cases not held keep whatever values they had.</summary>
[Serializable]
public sealed class SerializedOneOf<A, B, C>(OneOf<A, B, C> e) : IValidationFieldsBlacklist
{
    internal OneOf.Case _case = e.which;
    internal A _a = e.unsafeGetA;
    internal B _b = e.unsafeGetB;
    internal C _c = e.unsafeGetC;

    public SerializedOneOf(A a) : this(new OneOf<A, B, C>(a)) { }
    public SerializedOneOf(B b) : this(new OneOf<A, B, C>(b)) { }
    public SerializedOneOf(C c) : this(new OneOf<A, B, C>(c)) { }
    public SerializedOneOf() : this(default(OneOf<A, B, C>)) { }

    public OneOf<A, B, C> value => ByCase<OneOf<A, B, C>>(_a, _b, _c);

    public static implicit operator OneOf<A, B, C>(SerializedOneOf<A, B, C> serialized) => serialized.value;

    /// <summary>
    /// Lists the two fields that the current tag leaves out; for case B these are _a and _c.
    /// </summary>
    public string[] BlacklistedValidationFields() =>
        ByCase<string[]>([nameof(_b), nameof(_c)], [nameof(_a), nameof(_c)], [nameof(_a), nameof(_b)]);

    internal string nameOfA => typeof(A).Name;
    internal string nameOfB => typeof(B).Name;
    internal string nameOfC => typeof(C).Name;
    internal bool isA => _case == OneOf.Case.A;
    internal bool isB => _case == OneOf.Case.B;
    internal bool isC => _case == OneOf.Case.C;

    /// <summary>
    /// Cycles A to B to C and back to A, touching only the tag, so three calls restore the start.
    /// </summary>
    internal void ChangeVariant() => _case = ByCase(OneOf.Case.B, OneOf.Case.C, OneOf.Case.A);

    /// <summary>
    /// All three arguments are evaluated before the choice, so they should be cheap and free of
    /// side effects. A tag outside the three cases throws.
    /// </summary>
    T ByCase<T>(T ifA, T ifB, T ifC) => isA ? ifA : isB ? ifB : isC ? ifC : throw new UnexpectedCaseException(_case);
}
