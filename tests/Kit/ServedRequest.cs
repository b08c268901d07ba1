/*
 * Parses one HTTP request from a stream into its method, path, headers and body, reading no
 * further than the stated length.
 */
using System.Text;
using System.Web;

namespace Mosswood.Kit;

/// <summary>A request as the <see cref="LoopbackServer"/> received it.</summary>
public sealed record ServedRequest(string Method, string Path, IReadOnlyDictionary<string, string> Headers, string Body)
{
    public string? FormField(string name) => HttpUtility.ParseQueryString(Body)[name];

    internal static async Task<ServedRequest> Read(Stream stream, CancellationToken stop)
    {
        // Latin-1 makes each byte one character, so Content-Length can count characters. The
        // stream stays open for the answer.
        using var reader = new StreamReader(stream, Encoding.Latin1, leaveOpen: true);
        var start = (await reader.ReadLineAsync(stop) ?? throw new EndOfStreamException()).Split(' ');
        Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
        // Ends at the first line without ": ", such as the blank one after the headers, or at the
        // stream's end.
        while ((await reader.ReadLineAsync(stop))?.Split(": ", 2) is [var name, var value])
            headers[name] = value;

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body, stop);
        return new(start[0], start[1], headers, new(body));
    }
}
