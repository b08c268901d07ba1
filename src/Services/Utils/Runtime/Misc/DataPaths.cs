namespace Nubosoft.Services.Utils;

/// <summary>Names and versions from a server become paths. These checks keep them inside the persistent data folder.</summary>
public static class DataPaths
{
    static readonly char[] s_forbidden = [.. Path.GetInvalidFileNameChars(), '/', '\\'];

    /// <summary>Whether a name can stand for one file or folder, and for nothing above or below it.</summary>
    public static bool IsOneComponent(string? name) => name is not (null or "" or "." or "..") && name.IndexOfAny(s_forbidden) < 0;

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
