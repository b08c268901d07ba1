namespace Mosswood.Engine;

/// <summary>A template is an object tree that was never created. It, or any live object, can be copied into a scene.</summary>
public static class Template
{
    /// <summary>The root of a new template. Nothing in it is ever active, and no hook runs on it.</summary>
    public static SceneObject New(string name) => new(name, parent: null, scene: null);

    /// <summary>
    /// Copies the tree of <paramref name="original"/> and returns its counterpart. The copy becomes the last child of
    /// <paramref name="parent"/>, with the original's local pose unless a world pose is given.
    /// </summary>
    public static T Copy<T>(this T original, Node? parent = null, Vector3? position = null, Quaternion? rotation = null)
        where T : Node
    {
        var copier = new TreeCopier();
        var root = copier.CopyTree(original.SceneObject).Transform;
        root.Relink(parent?.Transform, parent is null ? World.Current.Scenes.Last : null);
        if (position is { } worldPosition)
            root.Position = worldPosition;
        if (rotation is { } worldRotation)
            root.Rotation = worldRotation;
        root.Owner.Refresh();
        return copier.CounterpartOf(original);
    }

    /// <summary>Copies the authored state of a plain record. The engine objects that it refers to are shared.</summary>
    public static T CopyRecord<T>(T record) where T : class => (T)new TreeCopier().CopyValue(record)!;
}
