/*
 * Puts the prefix on the inner message and wraps it in the same kind of error, so a placed error
 * keeps its reference and still names its place first; an unknown kind throws.
 */
namespace Validation;

/// <summary>Makes copies of errors whose texts start with a bracketed prefix.</summary>
public static class ValidatorExts
{
    public static ICustomError Prefix(this ICustomError error, string prefix) => error switch
    {
        CustomError plain => Prefixed(plain, prefix),
        CustomErrorWithRef placed => new CustomErrorWithRef(Prefixed(placed.error, prefix), placed.errorRef),
        _ => throw new UnexpectedCaseException(error),
    };

    public static IEnumerable<ICustomError> Prefix(this IEnumerable<ICustomError> errors, string prefix) =>
        errors.Select(error => error.Prefix(prefix));

    /// <summary>
    /// A null message leaves the bracketed prefix and a space.
    /// </summary>
    static CustomError Prefixed(CustomError error, string prefix) => new($"[{prefix}] {error.error}");
}
