namespace Mosswood.Engine;

/// <summary>What ships with the game, by path without extension: the catalog's resources, and text files.</summary>
public static class Resources
{
    /// <summary>Null when there is none of that type. A template also answers for the components on its root.</summary>
    public static T? Load<T>(string path) where T : class => World.Current.Resources.Load(path) switch
    {
        T match => match,
        SceneObject template => template.Find<T>(),
        _ => null,
    };

    /// <summary>Loads in the next frame, unless the token is cancelled by then.</summary>
    public static async Task<T?> LoadAsync<T>(string path, CancellationToken token = default) where T : class
    {
        await FrameTasks.Yield();
        token.ThrowIfCancellationRequested();
        return Load<T>(path);
    }

    /// <summary>All of a type in a folder and below it, in the order of their paths.</summary>
    public static T[] LoadAll<T>(string folder) where T : class =>
        [.. World.Current.Resources.PathsIn(folder).Select(Load<T>).OfType<T>()];
}
