namespace Mosswood.Engine;

public sealed partial class Transform
{
    internal readonly List<Transform> ChildList = [];

    public Transform? Parent => Checked(ParentUnchecked);

    public Transform Root => Parent?.Root ?? this;

    public IReadOnlyList<Transform> Children => Checked(ChildList);

    public int SiblingIndex
    {
        get => Checked(Siblings)?.IndexOf(this) ?? 0;
        set
        {
            if (Checked(Siblings) is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            UiRect?.MarkForLayout();
        }
    }

    internal Transform? ParentUnchecked { get; private set; }

    /// <summary>The object's rectangle, if it is part of the UI.</summary>
    internal UiRect? UiRect { get; set; }

    /// <summary>The scene that lists this transform among its roots; null below a root, and in a template.</summary>
    internal Scene? RootScene { get; private set; }

    List<Transform>? Siblings => ParentUnchecked?.ChildList ?? RootScene?.RootList;

    /// <summary>Makes this the last child of <paramref name="parent"/>, or with null a root of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        var target = parent?.Transform;
        if (target == Parent)
            return;
        if (target is not null && target.IsWithin(this))
            throw new ArgumentException($"\"{Owner.Path}\" cannot stand below itself.", nameof(parent));

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Relink(target, target is null ? Root.RootScene : null);
        if (keepWorldPose)
        {
            Position = position;
            if (rotation != Rotation)
                Rotation = rotation;
            LocalScale = scale.DividedOrZero(target?.WorldScale ?? Vector3.One);
        }
        Owner.Refresh();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or stands anywhere below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The direct child of a name, or null.</summary>
    public Transform? FindChild(string name)
    {
        foreach (var child in Checked(ChildList))
            if (child.Name == name)
                return child;
        return null;
    }

    /// <summary>Moves the transform in the tree without creating, enabling or disabling anything.</summary>
    internal void Relink(Transform? parent, Scene? scene)
    {
        ParentUnchecked?.UiRect?.MarkForLayout();
        Siblings?.Remove(this);
        (ParentUnchecked, RootScene) = (parent, scene);
        Siblings?.Add(this);
        Invalidate();
        UiRect?.FollowParent();
        UiRect?.MarkForLayout();
    }

    internal override void Mark()
    {
        if (!Owner.IsMarked)
            throw new InvalidOperationException("A transform ends with its object: destroy that.");
        base.Mark();
    }
}
