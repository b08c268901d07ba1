using System.Reflection;

namespace Mosswood.Kit;

/// <summary>
/// Gives each world the static state of a program that has just started: every static field of the library, the
/// services and the game that is not read-only gets its first value back.
/// </summary>
public static class FreshStatics
{
    const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly (FieldInfo Field, object? Value)[] s_firstValues =
    [
        .. new[] { "Mosswood.Utils", "Mosswood.Services", "Mosswood.Game" }
            .Where(name => File.Exists(Path.Combine(AppContext.BaseDirectory, name + ".dll")))
            .SelectMany(name => Assembly.Load(name).GetTypes())
            .SelectMany(WithBaseTypes)
            .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
            .Distinct()
            .SelectMany(type => type.GetFields(Static))
            .Where(field => field is { IsInitOnly: false, IsLiteral: false })
            .Select(field => (field, field.GetValue(null))),
    ];

    public static void Restore()
    {
        foreach (var (field, value) in s_firstValues)
            field.SetValue(null, value);
    }

    // A generic base class has its static fields once for each subclass that closes it.
    static IEnumerable<Type> WithBaseTypes(Type type) =>
        type.BaseType is { IsGenericType: true } baseType && baseType.Assembly.FullName!.StartsWith("Mosswood", StringComparison.Ordinal)
            ? WithBaseTypes(baseType).Prepend(type)
            : [type];
}
