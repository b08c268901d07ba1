namespace Mosswood.Engine;

/// <summary>The world's way to the network: http and https only, within a time limit and a size limit.</summary>
public sealed class WebAccess
{
    readonly Lazy<HttpClient> _remote = new(() => NewClient(useProxy: true));

    // What is meant for this machine must not leave it through a proxy.
    readonly Lazy<HttpClient> _loopback = new(() => NewClient(useProxy: false));

    readonly CancellationTokenSource _closing = new();

    internal WebAccess() { }

    /// <summary>For a whole exchange, on the wall clock.</summary>
    public TimeSpan TimeLimit { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>For an answer's body, in bytes, both as it arrives and once unpacked.</summary>
    public int SizeLimit { get; set; } = 16 << 20;

    /// <summary>Runs off the main thread, and never throws: a failure is the error text.</summary>
    /// <param name="mostBytes">A smaller size limit for this answer.</param>
    /// <param name="into">Where the body goes as it arrives, in place of an array; its length is then that of the body.</param>
    /// <returns>The length is that of a whole body, whatever its status, and 0 where none has arrived.</returns>
    internal async Task<(byte[] Body, long Length, string? Error)> Exchange(
        string? url, Action<HttpRequestMessage> prepare, CancellationToken abort, int? mostBytes = null, Stream? into = null)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return ([], 0, "Not an http or https address");

        using var limit = CancellationTokenSource.CreateLinkedTokenSource(abort, _closing.Token);
        try
        {
            limit.CancelAfter(TimeLimit);
            using var request = new HttpRequestMessage(HttpMethod.Get, address);
            request.Headers.AcceptEncoding.ParseAdd(AnswerBody.Packings);
            prepare(request);
            var client = (address.IsLoopback ? _loopback : _remote).Value;
            using var answer = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, limit.Token);
            var most = Math.Min(SizeLimit, mostBytes ?? SizeLimit);
            byte[] body = [];
            var length = into is null
                ? (body = await AnswerBody.Read(answer.Content, most, limit.Token)).Length
                : await AnswerBody.Copy(answer.Content, into, most, limit.Token);
            return (body, length, answer.IsSuccessStatusCode ? null : $"HTTP {(int)answer.StatusCode} {answer.ReasonPhrase}");
        }
        catch (Exception exception)
        {
            return ([], 0, exception switch
            {
                _ when abort.IsCancellationRequested => "Aborted",
                _ when limit.IsCancellationRequested => "Timed out",
                HttpRequestException { HttpRequestError: HttpRequestError.ConfigurationLimitExceeded } => "The answer is too large",
                // The address asked for is checked above, so this is where a redirect leads, such as to a local file.
                UriFormatException => "A redirect leads to no http or https address",
                // Its own message would quote the header, which may be a credential.
                FormatException => "A request header is malformed",
                _ => exception.Message,
            });
        }
    }

    internal void Close()
    {
        _closing.Cancel();
        foreach (var client in new[] { _remote, _loopback })
            if (client.IsValueCreated)
                client.Value.Dispose();
    }

    static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };
}
