namespace Nubosoft.Services.Utils;

/// <summary>The function that a runner calls on each component of a type.</summary>
public struct ComponentRunnerDelegate<T>
{
    public delegate void Run(T component);

    /// <summary>Refilled by every run over children or scenes for this type, so that a run allocates nothing.</summary>
    public static readonly List<T> List = [];
}

/// <summary>The function that the runner by run-time type calls on each component.</summary>
public struct ComponentRunnerDelegate2
{
    public delegate void Run(object component);
}
