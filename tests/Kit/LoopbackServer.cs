using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Mosswood.Kit;

/// <summary>A real HTTP server on a free loopback port. A path that it was not told of is a 404.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource _stop = new();
    readonly ConcurrentDictionary<string, Func<Stream, CancellationToken, Task>> _routes = [];
    readonly ConcurrentQueue<ServedRequest> _requests = [];
    readonly string _root;

    public LoopbackServer()
    {
        _listener.Start();
        _root = $"http://{_listener.LocalEndpoint}";
        Task.Run(Accept);
    }

    /// <summary>All that has been asked so far, in order.</summary>
    public ServedRequest[] Requests => [.. _requests];

    /// <summary>An address at which nobody listens.</summary>
    public static string RefusingUrl()
    {
        using var gone = new LoopbackServer();
        return gone.Url("/");
    }

    public string Url(string path) => _root + path;

    public int CountOf(string path) => _requests.Count(request => request.Path == path);

    /// <summary>Sets or replaces what a path answers, and gives its address.</summary>
    public string Serve(string path, string body, int status = 200) => Serve(path, Encoding.UTF8.GetBytes(body), status);

    /// <summary>With <paramref name="after"/>, the answer is held back until that task ends.</summary>
    public string Serve(string path, byte[] body, int status = 200, Task? after = null) => ServeRaw(path, async (stream, stop) =>
    {
        await (after ?? Task.CompletedTask).WaitAsync(stop);
        await WriteHead(stream, status, $"Content-Length: {body.Length}");
        await stream.WriteAsync(body, stop);
    });

    /// <summary>For a server that misbehaves: the function writes the whole answer, and the connection closes after it.</summary>
    public string ServeRaw(string path, Func<Stream, CancellationToken, Task> answer)
    {
        _routes[path] = answer;
        return Url(path);
    }

    /// <summary>Each character of the headers is one byte, so that a test can send any byte in them.</summary>
    public static async Task WriteHead(Stream stream, int status, params string[] headers) =>
        await stream.WriteAsync(Encoding.Latin1.GetBytes(
            string.Join("\r\n", [$"HTTP/1.1 {status} {(HttpStatusCode)status}", "Connection: close", .. headers, "", ""])));

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Dispose();
    }

    // Both loops end by an exception, when the server stops or the client hangs up. Nobody needs to hear of it.
    async Task Accept()
    {
        while (true)
            _ = Answer(await _listener.AcceptTcpClientAsync(_stop.Token));
    }

    async Task Answer(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        var request = await ServedRequest.Read(stream, _stop.Token);
        _requests.Enqueue(request);
        await (_routes.TryGetValue(request.Path, out var answer) ? answer(stream, _stop.Token) : WriteHead(stream, 404));
    }
}
