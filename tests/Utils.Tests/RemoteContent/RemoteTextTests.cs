/*
 * Checks the loading of remote JSON documents and the parts beneath it: the cached copy, the
 * credential header, retries, cancellation and subscriptions. CachedJson fetches a document, maps
 * it and keeps a copy under CachedTexts. A test awaits the load on a headless host and then looks
 * at the result, the file, the logged errors and the requests that the loopback server recorded.
 */
using Nubosoft.Services.Utils;

namespace Mosswood.Utils.Tests;

public sealed class RemoteTextTests : IDisposable
{
    /// <summary>
    /// Good has letters outside ASCII and a member that News lacks, so loading it shows that the
    /// text is read as UTF-8 and that unknown members are skipped.
    /// </summary>
    const string Good = """{"Title": "Ežys", "Unknown": 1}""", Credential = "bW6xAPr4u6Ayyr==";

    readonly LoopbackServer _server = new();

    public class News
    {
        public string? Title;
    }

    public void Dispose() => _server.Dispose();

    [Theory]
    [InlineData("down", 500, "Could not download http://127.0.0.1")]
    [InlineData("<html>", 200, "JsonException")]
    [InlineData("null", 200, "Could not parse json of file news.")]
    public void ADocumentIsCachedAndABadAnswerNeitherUsesNorSpoilsTheCopy(string answer, int status, string error)
    {
        using var host = new HeadlessHost();
        var news = new CachedJson<News>("news");
        var path = $"{host.DataFolder}/CachedTexts/news.json";
        Assert.True(host.Await(news.TryLoadCurrentLocal()).isNone);
        Assert.Equal("Ežys", host.Await(news.LoadAndCache(_server.Serve("/", Good))).unsafeGet.Title);
        // The load returns before the copy is written, so the bad answer must wait until there is
        // a copy to spoil.
        host.WaitForOutside("the copy is saved", () => File.Exists(path));

        Assert.True(host.Await(news.LoadAndCache(_server.Serve("/", answer, status))).isNone);
        Assert.Contains(error, Assert.Single(host.TakeErrors()));
        Assert.Equal("Ežys", host.Await(news.TryLoadCurrentLocal()).unsafeGet.Title);
        Assert.Equal(System.Text.Encoding.UTF8.GetBytes(Good), File.ReadAllBytes(path));
    }

    [Fact]
    public void ADocumentNameCannotLeaveTheCacheFolder()
    {
        using var host = new HeadlessHost();
        // The folder has to exist for a path that climbs out of it to resolve on some systems.
        // From CachedTexts, "../../outside" leads to the file written next, which holds a valid
        // document, so only a refusal explains the empty result.
        Directory.CreateDirectory($"{host.DataFolder}/CachedTexts");
        File.WriteAllText($"{host.DataFolder}/../outside.json", Good);
        var news = new CachedJson<News>("../../outside");

        Assert.True(host.Await(news.TryLoadCurrentLocal()).isNone);
        Assert.True(host.Await(news.LoadAndCache(_server.Serve("/", "{}"))).isNone);
        Assert.Equal(2, host.TakeErrors().Count(error => error.StartsWith("Refused")));
    }

    [Fact]
    public void TheCredentialIsSentOnlyWhenSetAndNeverInTheClearOnARedirectOrToTheLog()
    {
        using var host = new HeadlessHost();
        using var elsewhere = new LoopbackServer();
        var url = _server.ServeRaw("/", (stream, _) => LoopbackServer.WriteHead(stream, 302, $"Location: {elsewhere.Url("/")}"));
        host.Await(new CachedJson<News>("news").LoadAndCache(url));
        AppSettings.Current.ContentServerCredential = Credential;
        host.Await(new CachedJson<News>("news").LoadAndCache(url));

        Assert.Equal(
            [null, $"Basic {Credential}", null, null],
            _server.Requests.Concat(elsewhere.Requests).Select(request => request.Headers.GetValueOrDefault("Authorization")));
        Assert.All(host.TakeErrors(), error => Assert.DoesNotContain(Credential, error));
        Assert.Single(ContentServer.HeadersFor("https://example.org/"));
        // Plain HTTP gets no header here. The second host merely begins with a local name, and in
        // the third the local address is user information before the real host.
        Assert.All(
            ["http://example.org/", "http://localhost.example.org/", "http://127.0.0.1@example.org/"],
            clear => Assert.Empty(ContentServer.HeadersFor(clear)));
    }

    [Fact]
    public void AGetIsRetriedAndOnlyItsLastFailureIsLogged()
    {
        using var host = new HeadlessHost();
        var url = _server.Serve("/", "", 500);
        // Two retries after the first attempt make three requests, but one logged error.
        Assert.True(host.Await(WebRequestHelpers.Get(url, 2, default)).isNone);
        Assert.Equal([$"Could not download {url}. Error: HTTP 500 InternalServerError."], host.TakeErrors());
        Assert.Equal(3, _server.Requests.Length);

        // Adding one to this count would wrap to 0, so it also checks that the number of attempts
        // does not overflow.
        var patient = WebRequestHelpers.Get(url, uint.MaxValue, default);
        // A fifth request means that the fourth had failed and was tried again.
        host.WaitForOutside("it has failed once more", () => _server.Requests.Length > 4);
        _server.Serve("/", "at last");
        Assert.Equal("at last", host.Await(patient).unsafeGet);
    }

    [Fact]
    public void ACancelledGetEndsWithoutWaitingForTheServer()
    {
        using var host = new HeadlessHost();
        using var source = new CancellationTokenSource();
        // The answer waits on a task that never completes, so only the cancellation can end this,
        // and it must not be taken for a failure with five retries left.
        var get = WebRequestHelpers.Get(_server.Serve("/", [1], after: new TaskCompletionSource().Task), 5, source.Token);
        source.Cancel();
        host.Step();
        Assert.True(get.IsCanceled);
    }

    [Theory]
    [InlineData(1, new[] { 1 })]
    [InlineData(2, new[] { 1, 2 })]
    public void AHandlerCanEndItsOwnSubscriptionEvenOnTheFirstValue(int last, int[] expected)
    {
        var property = new AsyncProperty<int>(1);
        List<int> heard = [];
        // The handler is called with the current value during the subscribing call itself. With
        // last at 1 it cancels before that call has returned and hears only 1. With last at 2 it
        // also hears the 2 set below, but not the 3.
        property.SubscribeWithCancellation((value, cancellation) =>
        {
            heard.Add(value);
            if (value == last)
                cancellation.Cancel();
        });
        property.Value = 2;
        property.Value = 3;
        Assert.Equal(expected, heard);
    }
}
