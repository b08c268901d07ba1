namespace Mosswood.Engine;

/// <summary>
/// Makes a private or protected field go along with a template's copy. Public and internal fields do so by themselves,
/// as do the automatic properties with such a setter.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>Keeps a public or internal field, or any field of a struct, out of a template's copy.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RunTimeAttribute : Attribute;

/// <summary>Something unchanging that a template's copies share instead of copying.</summary>
public interface IAsset;
