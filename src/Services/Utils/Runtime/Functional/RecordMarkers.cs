using static System.AttributeTargets;

// The markers say which standard members a data type offers. They do nothing by themselves: the members are written by hand.
namespace NuboAnalyzer;

/// <summary>A constructor over all fields, field-wise equality, and the text form <c>Name(field: value, ...)</c>.</summary>
[AttributeUsage(Class | Struct)]
public sealed class RecordAttribute : Attribute;

/// <summary>A constructor with one parameter for each field, in their order.</summary>
[AttributeUsage(Class | Struct)]
public sealed class GenConstructorAttribute : Attribute;

[AttributeUsage(Class | Struct)]
public sealed class GenToStringAttribute : Attribute;

/// <summary>Field-wise equality with its operators, and the hash of <see cref="RecordMembers"/>.</summary>
[AttributeUsage(Class | Struct)]
public sealed class GenEqualsAttribute : Attribute;

[AttributeUsage(Class | Struct)]
public sealed class GenWithersAttribute : Attribute;

/// <summary><c>DeepCopy()</c>: a new value with the same fields.</summary>
[AttributeUsage(Class | Struct)]
public sealed class GenDeepCopyAttribute : Attribute;

/// <summary><c>GetDiff(other)</c>: one text for each field that differs.</summary>
[AttributeUsage(Class | Struct)]
public sealed class GenDiffsAttribute : Attribute;

/// <summary>A read-only property named as the field without its underscore.</summary>
[AttributeUsage(Field)]
public sealed class PublicAccessorAttribute : Attribute;

[AttributeUsage(Field)]
public sealed class RecordExcludeAttribute : Attribute;

[AttributeUsage(Class | Struct)]
public sealed class SingletonAttribute : Attribute;

[AttributeUsage(Class | Struct)]
public sealed class UnionAttribute : Attribute;

[AttributeUsage(Class | Struct, AllowMultiple = true)]
public sealed class DelegateToAttribute(Type interfaceType, string fieldName) : Attribute
{
    public readonly Type interfaceType = interfaceType;
    public readonly string fieldName = fieldName;
}
