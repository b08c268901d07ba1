using System.Reflection;

namespace Nubosoft.Services.Utils;

/// <summary>Helpers that have no class of their own.</summary>
public static partial class Misc
{
    public static readonly float Epsilen = 0.0001f;

    /// <summary>Today's local date as the number yyyymmdd.</summary>
    public static int GetTimeInt()
    {
        var today = Clock.UtcNow.ToLocalTime();
        return today.Year * 10000 + today.Month * 100 + today.Day;
    }

    /// <summary>Collects what is unreachable. An asset that nothing refers to lets go of its pixels as it is collected.</summary>
    public static void FreeUpMemory() => GC.Collect();

    public static T[] Splice<T>(T[] source, int start) => [.. source.Skip(start)];

    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);

    /// <summary>The fields of the object's class, of any access and static too, that are declared as exactly this type.</summary>
    public static List<FieldInfo> GetClassFields<T>(object obj) =>
    [
        .. obj.GetType()
            .GetFields(BindingFlags.Static | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(field => field.FieldType == typeof(T)),
    ];

    public static FieldInfo? GetClassField<T>(object obj) => GetClassFields<T>(obj).FirstOrDefault();

    /// <summary>Calls <paramref name="f"/> with the value of each of <see cref="GetClassFields"/>, null values too.</summary>
    public static void RunClassFields<T>(object obj, ComponentRunnerDelegate<T>.Run? f)
    {
        if (f is null) return;
        foreach (var field in GetClassFields<T>(obj)) f((T)field.GetValue(obj)!);
    }
}
