/*
 * The working set of operations on options. Each one tests isSome before it hands the stored value
 * to a function, so callbacks never see the default that an absent option carries. Folds leave the
 * option world with a plain result, while Map, FlatMap, Filter and Zip stay in it and pass absence
 * along. Nothing here catches exceptions, so one thrown by a callback reaches the caller.
 */
using System.Diagnostics.CodeAnalysis;

namespace Nubosoft.Services.Functional;

/// <summary>Makes, reads and transforms options. The forms with <c>data</c> let a function capture nothing.</summary>
public static class Option
{
    public static Option<A> Some<A>(A a) => Option<A>.Some(a);
    public static Option<A> None<A>() => Option<A>.None();

    /// <summary>Absent for null, for a destroyed engine object and for anything that says it equals null.</summary>
    public static Option<T> A<T>(T? a) =>
        EngineObject.IsMissing(a) || (!typeof(T).IsValueType && a!.Equals(null)) ? None<T>() : Some(a!);

    /// <summary>
    /// The value is assigned even when absent, where it is the type's default. Use it only after a
    /// true return; the attribute tells the compiler the same.
    /// </summary>
    public static bool ValueOut<A>(this Option<A> opt, [MaybeNullWhen(false)] out A value)
    {
        value = opt.unsafeGet;
        return opt.isSome;
    }

    /// <summary>
    /// The fallback is evaluated by the caller even when it is not needed. Fold with a function for
    /// the absent case avoids that cost.
    /// </summary>
    public static A GetOrElse<A>(this Option<A> opt, A value) => opt.isSome ? opt.unsafeGet : value;
    public static A GetOrThrow<A>(this Option<A> opt, string message) => opt.isSome ? opt.unsafeGet : throw new Exception(message);

    public static B Fold<A, B>(this Option<A> opt, Func<B> ifNone, Func<A, B> ifSome) =>
        opt.isSome ? ifSome(opt.unsafeGet) : ifNone();

    /// <summary>
    /// Here the absent result is ready-made, while the overload above computes it only when needed.
    /// </summary>
    public static B Fold<A, B>(this Option<A> opt, B ifNone, Func<A, B> ifSome) => opt.isSome ? ifSome(opt.unsafeGet) : ifNone;

    public static void VoidFold<A>(this Option<A> opt, Action ifNone, Action<A> ifSome)
    {
        if (opt.isSome) ifSome(opt.unsafeGet);
        else ifNone();
    }

    public static void IfSome<A>(this Option<A> opt, Action<A> act)
    {
        if (opt.isSome) act(opt.unsafeGet);
    }

    /// <summary>
    /// Absent stays absent without calling the predicate.
    /// </summary>
    public static Option<A> Filter<A>(this Option<A> opt, Func<A, bool> predicate) =>
        opt.isSome && predicate(opt.unsafeGet) ? opt : None<A>();

    /// <summary>
    /// A mapper that returns null gives a present option holding null, because Some does not check.
    /// To turn null into absent, use FlatMap with A.
    /// </summary>
    public static Option<B> Map<A, B>(this Option<A> opt, Func<A, B> mapper) =>
        opt.isSome ? Some(mapper(opt.unsafeGet)) : None<B>();

    public static Option<B> Map<A, B, Data>(this Option<A> opt, Data data, Func<A, Data, B> mapper) =>
        opt.isSome ? Some(mapper(opt.unsafeGet, data)) : None<B>();

    /// <summary>
    /// The mapper's option is returned as it is, not wrapped again, so the mapper can itself decide
    /// on absence.
    /// </summary>
    public static Option<B> FlatMap<A, B>(this Option<A> opt, Func<A, Option<B>> mapper) =>
        opt.isSome ? mapper(opt.unsafeGet) : None<B>();

    public static Option<B> FlatMap<A, B, Data>(this Option<A> opt, Data data, Func<A, Data, Option<B>> mapper) =>
        opt.isSome ? mapper(opt.unsafeGet, data) : None<B>();

    /// <summary>
    /// One absent side is enough to make the result absent, and the zipper is then not called.
    /// </summary>
    public static Option<C> Zip<A, B, C>(this Option<A> opt1, Option<B> opt2, Func<A, B, C> zipper) =>
        opt1.isSome && opt2.isSome ? Some(zipper(opt1.unsafeGet, opt2.unsafeGet)) : None<C>();

    /// <summary>
    /// Exactly one of the four functions runs. Some(1) with None calls onlyA(1); None with Some(2)
    /// calls onlyB(2).
    /// </summary>
    public static C Fold2<A, B, C>(
        this Option<A> opt1, Option<B> opt2, Func<C> ifNone, Func<A, B, C> ifSome, Func<A, C> onlyA, Func<B, C> onlyB) =>
        (opt1.isSome, opt2.isSome) switch
        {
            (true, true) => ifSome(opt1.unsafeGet, opt2.unsafeGet),
            (true, false) => onlyA(opt1.unsafeGet),
            (false, true) => onlyB(opt2.unsafeGet),
            (false, false) => ifNone(),
        };

    /// <summary>
    /// The data is passed to whichever function runs, so static lambdas can be used and no closure
    /// is allocated.
    /// </summary>
    public static C Fold2<A, B, C, Data>(
        this Option<A> opt1, Option<B> opt2, Data data,
        Func<Data, C> ifNone, Func<A, B, Data, C> ifSome, Func<A, Data, C> onlyA, Func<B, Data, C> onlyB) =>
        (opt1.isSome, opt2.isSome) switch
        {
            (true, true) => ifSome(opt1.unsafeGet, opt2.unsafeGet, data),
            (true, false) => onlyA(opt1.unsafeGet, data),
            (false, true) => onlyB(opt2.unsafeGet, data),
            (false, false) => ifNone(data),
        };

    /// <summary>
    /// Yields one item or none, which lets an option be used where a sequence is expected.
    /// </summary>
    public static IEnumerable<A> AsEnumerable<A>(this Option<A> opt)
    {
        if (opt.isSome) yield return opt.unsafeGet;
    }

    /// <summary>
    /// A present value becomes the side named by the method. The function supplies the other side
    /// and runs only when the option is absent.
    /// </summary>
    public static Either<L, R> ToLeft<L, R>(this Option<L> option, Func<R> right) => option.isSome ? option.unsafeGet : right();
    public static Either<L, R> ToRight<L, R>(this Option<R> option, Func<L> left) => option.isSome ? option.unsafeGet : left();
}
