/*
 * Wraps the result of a component lookup by type in an option.
 */
using Nubosoft.Services.Functional;

namespace Exts;

public static class ComponentExts
{
    public static Option<Result> TryGetComponentOpt<Result>(this Component c) where Result : class => Option.A(c.Find<Result>());
}
