using System.Text;

namespace Mosswood.Engine;

/// <summary>
/// One web exchange, under way from the moment that it is made. A routine yields it and a task awaits
/// <see cref="WhenDone"/>; it ends in a later frame, on the main thread, and any failure is its <see cref="Error"/>.
/// </summary>
public sealed class WebTransfer : Operation, IDisposable
{
    readonly CancellationTokenSource _abort = new();
    readonly Task<(byte[] Body, string? Error)> _work;
    readonly Task _done;

    WebTransfer(string? url, Action<HttpRequestMessage> prepare, int? mostBytes = null, Func<byte[], Task<string?>>? judge = null,
        string? file = null)
    {
        var web = World.Current.Web;
        _work = Task.Run(() => Work(web, url, prepare, mostBytes, judge, file));
        _done = Finish();
    }

    /// <summary>Null unless the exchange has failed.</summary>
    public string? Error { get; private set; }

    /// <summary>Empty until a whole answer has arrived, whatever its status.</summary>
    public byte[] Body { get; private set; } = [];

    /// <summary>The body as UTF-8, without a byte-order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    public static WebTransfer Get(string? url, params (string Name, string Value)[] headers) => new(url, request =>
    {
        foreach (var (name, value) in headers)
            request.Headers.Add(name, value);
    });

    /// <summary>
    /// A GET whose body, of at most <paramref name="mostBytes"/>, is judged, where there is a judge, off the main thread
    /// before the transfer ends, whatever its status: what the judge holds against it, if anything, becomes the
    /// <see cref="Error"/> unless there is one.
    /// </summary>
    public static WebTransfer Get(string? url, int mostBytes, Func<byte[], Task<string?>>? judge = null) => new(url, _ => { }, mostBytes, judge);

    /// <summary>
    /// The same, but the body goes into a new file as it arrives, making its folder, and is judged once it is whole there;
    /// the <see cref="Body"/> stays empty. Whatever becomes of the file afterwards is the caller's.
    /// </summary>
    public static WebTransfer Download(string? url, string file, int mostBytes, Func<Task<string?>> judge) =>
        new(url, _ => { }, mostBytes, _ => judge(), file);

    /// <summary>Posts a URL-encoded form.</summary>
    public static WebTransfer PostForm(string? url, params (string Name, string Value)[] fields) => PostForm(url, null, fields);

    /// <summary>Posts a URL-encoded form, and takes an answer of at most <paramref name="mostBytes"/>, unpacked or not.</summary>
    public static WebTransfer PostForm(string? url, int? mostBytes, params (string Name, string Value)[] fields) =>
        PostForm(url, mostBytes, null, fields);

    /// <summary>The same, with its answer judged off the main thread as a GET's may be.</summary>
    public static WebTransfer PostForm(string? url, int? mostBytes, Func<byte[], Task<string?>>? judge, params (string Name, string Value)[] fields) =>
        new(url, request =>
        {
            request.Method = HttpMethod.Post;
            request.Content = new FormUrlEncodedContent(fields.Select(each => KeyValuePair.Create(each.Name, each.Value)));
        }, mostBytes, judge);

    /// <summary>The token ends the wait with a cancellation; disposing ends the exchange.</summary>
    public Task WhenDone(CancellationToken token = default) => _done.WaitAsync(token);

    /// <summary>
    /// Ends once the work off the main thread has ended, the judge's and a download's file closed among it, a frame or
    /// more before the transfer is done. Unlike <see cref="WhenDone"/> it can be waited for on the main thread, as at the
    /// world's end, when no frame comes to finish the transfer.
    /// </summary>
    public Task Settled => _work;

    /// <summary>Aborts the exchange if it is still under way. What has arrived stays readable.</summary>
    public void Dispose() => _abort.Cancel();

    async Task<(byte[] Body, string? Error)> Work(WebAccess web, string? url, Action<HttpRequestMessage> prepare, int? mostBytes,
        Func<byte[], Task<string?>>? judge, string? file)
    {
        var (body, length, error) = file is null
            ? await web.Exchange(url, prepare, _abort.Token, mostBytes)
            : await ExchangeInto(web, url, prepare, mostBytes, file);
        var verdict = length > 0 && judge is not null ? await Judged(judge, body) : null;
        return (body, error ?? verdict);
    }

    async Task Finish()
    {
        // Yielding by force keeps even an instant failure out of the call that starts the transfer.
        (Body, Error) = await _work.ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.ForceYielding);
        Complete();
    }

    /// <summary>
    /// Whatever a judge throws is held against the answer, on one line: an exception left to escape would leave the
    /// transfer unfinished, and whoever waits for it would wait for ever.
    /// </summary>
    static async Task<string?> Judged(Func<byte[], Task<string?>> judge, byte[] body)
    {
        try
        {
            return await judge(body);
        }
        catch (Exception exception)
        {
            return $"{exception.GetType().Name}: {exception.Message}".ReplaceLineEndings(" ");
        }
    }

    /// <summary>The file is on the disk, not only in its cache, before it is judged.</summary>
    async Task<(byte[] Body, long Length, string? Error)> ExchangeInto(
        WebAccess web, string? url, Action<HttpRequestMessage> prepare, int? mostBytes, string file)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
            await using var into = new FileStream(file, FileMode.Create, FileAccess.Write, FileShare.None, 1 << 14, useAsync: true);
            var answer = await web.Exchange(url, prepare, _abort.Token, mostBytes, into);
            into.Flush(flushToDisk: true);
            return answer;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return ([], 0, exception.Message);
        }
    }
}
