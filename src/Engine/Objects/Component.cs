namespace Mosswood.Engine;

/// <summary>One aspect of a scene object. It shares the object's name and transform.</summary>
public abstract class Component : Node
{
    SceneObject? _owner;

    internal sealed override SceneObject Host =>
        Checked(_owner) ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to an object.");

    public sealed override string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    /// <summary>The object, unchecked, for the engine's own passes.</summary>
    internal SceneObject Owner => _owner!;

    internal bool IsAttached => _owner is not null;

    public override string ToString() => IsAttached ? base.ToString() : GetType().Name;

    internal virtual void AttachTo(SceneObject owner)
    {
        if (_owner is not null)
            throw new InvalidOperationException($"{this} already belongs to an object.");
        _owner = owner;
    }

    internal override void TearDown() => _owner?.Detach(this);
}
