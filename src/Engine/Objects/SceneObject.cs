namespace Mosswood.Engine;

/// <summary>A named place in a scene's tree, and the components that stand there.</summary>
public sealed class SceneObject : Node
{
    internal readonly List<Component> ComponentList = [];
    internal readonly Transform OwnTransform = new();
    bool _isActiveSelf = true;

    /// <summary>Makes an object under a parent or, without one, in the scene that was loaded last.</summary>
    public SceneObject(string name, Node? parent = null) : this(name, parent, parent is null ? World.Current.Scenes.Last : null) { }

    /// <summary>With neither parent nor scene the object is the root of a template.</summary>
    internal SceneObject(string name, Node? parent, Scene? scene)
    {
        Name = name;
        OwnTransform.AttachTo(this);
        ComponentList.Add(OwnTransform);
        OwnTransform.Relink(parent?.Transform, scene);
        Refresh();
    }

    internal override SceneObject Host => Checked(this);

    public string Tag { get; set; } = "";

    /// <summary>Cameras choose by layer (0 to 31) what they draw.</summary>
    public int Layer { get; set; }

    /// <summary>Multiplies the colour of all that is drawn here and below, so that a whole figure fades as one.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool IsActiveSelf => Checked(_isActiveSelf);

    /// <summary>This object and all above it are active, in a loaded scene.</summary>
    public bool IsActiveInScene => Checked(IsLive);

    /// <summary>Null for a part of a template.</summary>
    public Scene? Scene => Transform.Root.RootScene;

    /// <summary>The names from the root down to this object, for messages.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.Owner.Path}/{Name}" : Name;

    internal bool IsLive { get; private set; }

    /// <summary>This object or one above it is marked for destruction.</summary>
    internal bool IsDoomed { get; private set; }

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active)
            return;
        _isActiveSelf = active;
        Refresh();
    }

    /// <summary>Adds a component. On an active object its creation and enabling hooks run inside the call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(Host);
        ComponentList.Add(component);
        if (component is Behaviour behaviour)
        {
            behaviour.CreateIfDue();
            behaviour.SyncEnabled();
        }
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T FindOrAdd<T>() where T : Component, new() => Find<T>() ?? Add<T>();

    /// <summary>Lets the tree that this object stands in outlive its scene.</summary>
    public void KeepAcrossScenes() => Transform.Root.Relink(null, World.Current.Scenes.Kept);

    internal void Detach(Component component) => ComponentList.Remove(component);

    /// <summary>Brings the subtree in line with its flags and its place, and runs the hooks that follow from it.</summary>
    internal void Refresh()
    {
        using var change = ActivationChange.Begin();
        Refresh(change);
    }

    internal void Refresh(ActivationChange change)
    {
        var parent = OwnTransform.ParentUnchecked?.Owner;
        var live = _isActiveSelf && (parent?.IsLive ?? OwnTransform.RootScene is not null);
        var doomed = IsMarked || parent is { IsDoomed: true };
        if (live == IsLive && doomed == IsDoomed)
            return;

        var liveChanged = live != IsLive;
        (IsLive, IsDoomed) = (live, doomed);
        if (liveChanged)
            foreach (var component in ComponentList)
                if (component is Behaviour behaviour)
                    change.Include(behaviour);
        foreach (var child in OwnTransform.ChildList)
            child.Owner.Refresh(change);
    }

    internal override void Mark()
    {
        base.Mark();
        Refresh();
    }

    internal override void TearDown()
    {
        // The whole tree is disabled before any of it is destroyed, so that disabling hooks still find their neighbours.
        SetActive(false);
        foreach (var component in ComponentList.ToArray())
            if (component != OwnTransform)
                component.TearDownOnce();
        foreach (var child in OwnTransform.ChildList.ToArray())
            child.Owner.TearDownOnce();
        OwnTransform.Relink(null, null);
        OwnTransform.TearDownOnce();
    }
}
