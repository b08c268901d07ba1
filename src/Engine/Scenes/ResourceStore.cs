/*
 * Resolves a path to an object by trying the cache, then the catalog's makers, then the text files
 * under the folder. A catalog entry therefore hides a file of the same path. The folder is listed
 * once, when first needed.
 */
namespace Mosswood.Engine;

/// <summary>Makes or reads each resource once.</summary>
sealed class ResourceStore(Catalog catalog, string folder)
{
    readonly Dictionary<string, object?> _loaded = [];

    Dictionary<string, string> Files => field ??= ListFiles();

    public object? Load(string path)
    {
        if (_loaded.TryGetValue(path, out var resource))
            return resource;
        if (catalog.Resources.TryGetValue(path, out var make))
            resource = make();
        else if (Files.TryGetValue(path, out var file))
            resource = new TextResource(Path.GetFileNameWithoutExtension(file), File.ReadAllText(file));
        // A miss is stored as null too, so an unknown path is not searched for again.
        return _loaded[path] = resource;
    }

    public IEnumerable<string> PathsIn(string subfolder)
    {
        // Both "maps" and "maps/" give the prefix "maps/", which keeps "mapsOld/a" out; an empty
        // subfolder matches every path.
        var prefix = subfolder.Length == 0 ? "" : subfolder.TrimEnd('/') + "/";
        return catalog.Resources.Keys.Union(Files.Keys)
            .Where(path => path.StartsWith(prefix, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);
    }

    Dictionary<string, string> ListFiles()
    {
        // Keys are relative, without extension and with forward slashes: "text\intro.txt" becomes
        // "text/intro".
        Dictionary<string, string> files = [];
        if (Directory.Exists(folder))
            foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
                files[Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/')] = file;
        return files;
    }
}
