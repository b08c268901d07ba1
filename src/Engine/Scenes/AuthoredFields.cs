using System.Collections.Concurrent;
using System.Reflection;

namespace Mosswood.Engine;

/// <summary>Tells a type's authored state from its run-time state.</summary>
public static class AuthoredFields
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, FieldInfo[]> s_all = [], s_authored = [];

    public static FieldInfo[] Of(Type type) => s_authored.GetOrAdd(type, static type => [.. Every(type).Where(IsAuthored)]);

    /// <summary>All fields, however hidden, but for those marked as run-time state.</summary>
    internal static FieldInfo[] Every(Type type) => s_all.GetOrAdd(type, static type =>
    [
        .. type.BaseType is { } baseType ? Every(baseType) : [],
        .. type.GetFields(Declared).Where(field => !field.IsDefined(typeof(RunTimeAttribute))),
    ]);

    static bool IsAuthored(FieldInfo field)
    {
        if (field.IsDefined(typeof(AuthoredAttribute)))
            return true;

        // What the engine's own classes keep internal is their bookkeeping, never content.
        var internalCounts = field.DeclaringType!.Assembly != typeof(World).Assembly;
        if (!field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal))
            return field.IsPublic || (field.IsAssembly && internalCounts);

        var property = field.DeclaringType.GetProperty(field.Name[1..field.Name.LastIndexOf('>')], Declared);
        if (property?.SetMethod is { } setter)
            return setter.IsPublic || (setter.IsAssembly && internalCounts);
        return property?.GetMethod is { IsPublic: true } && field.FieldType.IsAssignableTo(typeof(EventList));
    }
}
