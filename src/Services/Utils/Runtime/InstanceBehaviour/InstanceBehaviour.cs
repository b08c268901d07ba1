namespace Nubosoft.Services.Utils;

/// <summary>A component that is reached through its class. A subclass names itself as <typeparamref name="T"/>.</summary>
public class InstanceBehaviour<T> : AdvancedBehaviour where T : Component
{
    /// <summary>The one created last; null before its creation and after its destruction.</summary>
    public static T Instance = null!;

    protected override void OnCreated() =>
        Instance = this as T ?? throw new ArgumentException($"{GetType().Name} cannot be the instance of {typeof(T).Name}.");

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(Instance, this)) Instance = null!;
    }
}
