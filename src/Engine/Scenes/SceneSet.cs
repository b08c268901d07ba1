namespace Mosswood.Engine;

/// <summary>The world's loaded scenes, and the changes to them that wait for the end of the frame.</summary>
sealed class SceneSet(Catalog catalog)
{
    readonly Queue<(Action Change, Operation Operation)> _pending = [];

    public event Action? Unloaded;

    /// <summary>Holds the objects that outlive scenes, and those made while no scene is loaded.</summary>
    public Scene Kept { get; } = new("Kept");

    public List<Scene> Loaded { get; } = [];

    /// <summary>The kept objects first, then the scenes in the order of their loading.</summary>
    public IEnumerable<Scene> All => Loaded.Prepend(Kept);

    public Scene Last => Loaded.Count > 0 ? Loaded[^1] : Kept;

    public Operation AtEndOfFrame(Action change)
    {
        var operation = new Operation();
        _pending.Enqueue((change, operation));
        return operation;
    }

    public void RunPending()
    {
        while (_pending.TryDequeue(out var next))
        {
            Guard.Run(next.Change);
            next.Operation.Complete();
        }
    }

    public void Load(string name)
    {
        if (!catalog.Scenes.TryGetValue(name, out var build))
        {
            EngineLog.Error($"There is no scene \"{name}\" to load.");
            return;
        }

        // Built as a template, so that no hook runs before every reference is set.
        var stage = Template.New(name);
        build(stage);

        var scene = new Scene(name);
        Loaded.Add(scene);
        using var change = ActivationChange.Begin();
        foreach (var root in stage.Transform.ChildList.ToArray())
        {
            root.Relink(null, scene);
            root.Owner.Refresh(change);
        }
    }

    public void Unload(string name)
    {
        if (Loaded.Find(scene => scene.Name == name) is not { } scene)
        {
            EngineLog.Error($"The scene \"{name}\" cannot be unloaded: it is not loaded.");
            return;
        }
        scene.DestroyAll();
        Loaded.Remove(scene);
        Unloaded?.Invoke();
    }

    public void DestroyAll()
    {
        foreach (var scene in All.Reverse().ToArray())
            scene.DestroyAll();
        Loaded.Clear();
    }
}
