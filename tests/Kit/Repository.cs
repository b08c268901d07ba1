namespace Mosswood.Kit;

/// <summary>Places in the checkout that the running program was built from.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    /// <summary>The texts, tables and settings that the game ships, as they stand in the source: no build copies them first.</summary>
    public static string Resources => Path.Combine(Root, "src", "Content", "Resources");

    /// <summary>The path of a file under <c>artifacts/</c>; its folder is made if need be.</summary>
    public static string Artifact(params string[] parts)
    {
        var path = Path.Combine([Root, "artifacts", .. parts]);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Mosswood.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("This program does not run inside a checkout.");
        return folder.FullName;
    }
}
