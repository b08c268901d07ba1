namespace Mosswood.ZipGenerator;

/// <summary>The sources of one overload, numbered from 1: repeats a piece of code for each of them.</summary>
sealed class Sources(int count)
{
    public const string CallerParameters =
        ", [CallerMemberName] string callerMemberName = \"\", [CallerFilePath] string callerFilePath = \"\""
        + ", [CallerLineNumber] int callerLineNumber = 0";

    public int Count => count;

    /// <summary>The pattern once for each source, with the source's number in place of every #.</summary>
    public string Each(string pattern, string separator = ", ") => Each(i => pattern.Replace("#", $"{i}"), separator);

    public string Each(Func<int, string> code, string separator = ", ") =>
        string.Join(separator, Enumerable.Range(1, count).Select(code));
}
