namespace Nubosoft.Services.Utils;

/// <summary>Names and versions from a server become paths. These checks keep them inside the persistent data folder.</summary>
public static class DataPaths
{
    /// <summary>
    /// The longest name, in bytes of UTF-8. File systems take 255, and a file's name gets an extension and, while it is
    /// written, a draft's suffix as well.
    /// </summary>
    public const int MostNameBytes = 200;

    static readonly char[] s_forbidden = [.. Path.GetInvalidFileNameChars(), '/', '\\'];

    /// <summary>Whether a name can stand for one file or folder, and for nothing above or below it.</summary>
    public static bool IsOneComponent(string? name) => name is not (null or "" or "." or "..")
        && name.IndexOfAny(s_forbidden) < 0 && System.Text.Encoding.UTF8.GetByteCount(name) <= MostNameBytes;

    /// <summary>Gives the path back, or throws unless it leads straight down from the data folder.</summary>
    internal static string RequireInside(string path)
    {
        var root = App.DataFolder;
        var isInside = path.StartsWith(root, StringComparison.Ordinal)
            && path[root.Length..].Split('/', Path.DirectorySeparatorChar) is ["", .. var steps]
            && steps.All(step => step == "" || IsOneComponent(step));
        return isInside ? path : throw new ArgumentException($"Refused \"{path}\": it is not inside the data folder.");
    }

    internal static string Refusal(string? name) => $"Refused \"{name}\": it is not a plain file name.";
}
