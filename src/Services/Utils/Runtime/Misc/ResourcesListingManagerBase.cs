using System.Text;

namespace Nubosoft.Services.Utils;

[Serializable]
public class ResourcesListingManagerSaveEntity
{
    /// <summary>With its extension.</summary>
    public string Name = "";

    /// <summary>The file's folder below the scanned root; empty for the root itself.</summary>
    public string Path = "";
}

[Serializable]
public class ResourcesListingManagerSaveData
{
    public ResourcesListingManagerSaveEntity[] Values = [];
}

/// <summary>Knows which folder each file of a tree lies in, from a listing that is kept among the resources.</summary>
public class ResourcesListingManagerBase<T>(string path, string fileName) : InstanceBehaviour<T> where T : Component
{
    protected string m_SavePath = path;
    protected string m_FileName = fileName;
    protected Dictionary<string, string> m_Files = [];

    protected override void OnCreated()
    {
        base.OnCreated();
        Load();
    }

    /// <summary>Where a subclass rebuilds the listing: <see cref="BuildList"/>, then <see cref="Save"/>.</summary>
    protected virtual void BuildListing() { }

    /// <summary>A name that occurs in several folders keeps the one met last.</summary>
    protected void BuildList(string path, string pattern)
    {
        m_Files.Clear();
        FillSetReqursive(path, pattern);
        string[] files = [.. m_Files.Keys];
        m_Files.Clear();
        foreach (var file in files)
            if (Path.GetFileName(file) is var name && name != m_FileName)
                m_Files[name] = Path.GetDirectoryName(Path.GetRelativePath(path, file)) ?? "";
    }

    protected void Load()
    {
        var text = Utils.LoadText($"{m_SavePath}/{Path.GetFileNameWithoutExtension(m_FileName)}");
        var listing = PlainJson.Read<ResourcesListingManagerSaveData>(text);
        m_Files.Clear();
        foreach (var entry in listing.Values)
            m_Files[entry.Name] = entry.Path;
    }

    /// <summary>The listing's folder has to exist.</summary>
    protected void Save()
    {
        var listing = new ResourcesListingManagerSaveData
        {
            Values = [.. m_Files.Select(file => new ResourcesListingManagerSaveEntity { Name = file.Key, Path = file.Value })],
        };
        File.WriteAllText($"{App.InstallFolder}/Resources/{m_SavePath}/{m_FileName}", PlainJson.Write(listing), Encoding.ASCII);
    }

    /// <summary>Adds every matching file below a folder, under its whole path.</summary>
    protected void FillSetReqursive(string sDir, string pattern)
    {
        foreach (var file in Tidied(Directory.GetFiles(sDir, pattern)))
            m_Files[file] = sDir;
        foreach (var folder in Tidied(Directory.GetDirectories(sDir)))
            FillSetReqursive(folder, pattern);
    }

    /// <summary>A file's folder, or the empty text when it is not listed.</summary>
    protected string GetPath(string key) => m_Files.GetValueOrDefault(key, "");

    // Sorted, so that one tree gives one listing on every file system.
    static IEnumerable<string> Tidied(string[] paths) => paths
        .Select(each => each.Replace('\\', Path.DirectorySeparatorChar).Replace('/', Path.DirectorySeparatorChar))
        .Order(StringComparer.Ordinal);
}
