using System.Buffers;

namespace Nubosoft.Services.Utils;

/// <summary>Names and versions from a server become paths. These checks keep them inside the persistent data folder.</summary>
public static class DataPaths
{
    /// <summary>
    /// The longest name, in bytes of UTF-8, of a file or folder, its extension included. File systems take 255, and a
    /// file gets a draft's suffix as well while it is written.
    /// </summary>
    public const int MostNameBytes = 200;

    // What some file system forbids in a name. A server's names are judged alike on every system, since one catalogue
    // serves them all. A name also reaches the log, where a control of direction would reverse the rest of the line.
    static readonly SearchValues<char> s_forbidden = SearchValues.Create(
        [.. Enumerable.Range(0, 32).Select(code => (char)code), '"', '*', '/', ':', '<', '>', '?', '\\', '|', .. StringExts.DirectionControls]);

    // Windows opens a device for these, with any extension and with spaces before it.
    static readonly HashSet<string> s_devices = new(
        ["CON", "PRN", "AUX", "NUL", .. "0123456789¹²³".SelectMany(digit => new[] { $"COM{digit}", $"LPT{digit}" })],
        StringComparer.OrdinalIgnoreCase);

    /// <summary>Whether a name can stand for one file or folder, the same on every system, and for nothing above or below it.</summary>
    public static bool IsOneComponent(string? name) => name is not (null or "" or "." or "..")
        && !name.AsSpan().ContainsAny(s_forbidden) && !name.EndsWith('.') && !name.EndsWith(' ')
        && name.Split('.')[0] is var stem && !s_devices.Contains(stem.TrimEnd(' ')) && !IsShortName(stem)
        && System.Text.Encoding.UTF8.GetByteCount(name) <= MostNameBytes;

    /// <summary>
    /// Whether a stem could be that of a short name, a tilde and digits at its end, which a Windows disk that keeps
    /// short names gives to another file: "APP00~1.png" may be what "APP0012345.png" is also called.
    /// </summary>
    static bool IsShortName(string stem)
    {
        var digits = stem.Length - stem.AsSpan().TrimEnd("0123456789").Length;
        return digits > 0 && stem.Length > digits && stem[^(digits + 1)] == '~';
    }

    /// <summary>Gives the path back, or throws unless it leads straight down from the data folder.</summary>
    internal static string RequireInside(string path)
    {
        var root = App.DataFolder;
        var isInside = path.StartsWith(root, StringComparison.Ordinal)
            && path[root.Length..].Split('/', Path.DirectorySeparatorChar) is ["", .. var steps]
            && steps.All(step => step == "" || IsOneComponent(step));
        return isInside ? path : throw new InvalidDataException($"Refused \"{path.Shown()}\": it is not inside the data folder.");
    }

    internal static string Refusal(string? name) => $"Refused \"{name.Shown()}\": it is not a plain file name.";
}
