namespace Mosswood.Engine;

/// <summary>A loaded scene: a name and its root objects.</summary>
public sealed class Scene(string name)
{
    internal readonly List<Transform> RootList = [];

    public string Name { get; } = name;

    public SceneObject[] Roots => [.. RootList.Select(root => root.Owner)];

    internal void DestroyAll()
    {
        // All is disabled before anything is destroyed; and the hooks may make further objects.
        while (RootList.Count > 0)
        {
            var roots = Roots;
            foreach (var root in roots)
                if (root.Exists())
                    root.SetActive(false);
            foreach (var root in roots)
                root.DestroyNow();
        }
    }
}
