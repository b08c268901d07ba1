/*
 * Checks single server requests and the negotiator that sends them, tries them again and reports
 * how they ended. Finish gives a request to a new Negotiator and runs the host until the request
 * leaves its initial state. The Negotiator records the retries and the final callbacks, while the
 * loopback server counts the attempts. Catalogue is the record that the JSON requests map, and it
 * also serves the adverts tests.
 */
using Nubosoft.Services.Utils;

namespace Mosswood.Utils.Tests;

public class Catalogue
{
    public string? Title;
    public string[] Images = [];
}

/// <summary>The mapping takes no interface: one in an answer is a fault of the record's own, not of the answer's text.</summary>
public class Unmappable
{
    public IDisposable? Handle;
}

public sealed class ServerRequestTests : IDisposable
{
    /// <summary>
    /// A kept answer is stored under the full name of the record's type and the version, so
    /// renaming or moving Catalogue changes this key.
    /// </summary>
    const string KeyOfVersion7 = "Json_Mosswood.Utils.Tests.Catalogue_7";

    readonly LoopbackServer _server = new();

    sealed class Negotiator : UniversalServerNegotiator
    {
        public readonly List<string> Ends = [];
        public readonly List<float> Failures = [];

        protected override void Retry(ServerRequest request)
        {
            // Notes the time before the base class schedules the next attempt, so the wait can be
            // measured from the failure.
            Failures.Add(Clock.Time);
            base.Retry(request);
        }

        protected override void CompletionSuccessfull(ServerRequest request) => Ends.Add("success");

        protected override void CompletionFailed(ServerRequest request) => Ends.Add("failure");
    }

    sealed class TolerantRequest(string url) : PngRequest(url, "")
    {
        /// <summary>
        /// Returning true accepts an answer with an error status, so its body is judged like that
        /// of a good one.
        /// </summary>
        public override bool HandleError() => true;
    }

    public void Dispose() => _server.Dispose();

    static Negotiator Finish(HeadlessHost host, ServerRequest request)
    {
        var negotiator = new SceneObject("Negotiator").Add<Negotiator>();
        negotiator.Request(request);
        // Works for a request that has ended before too, because sending it again puts it back in
        // the initial state.
        host.WaitForOutside("the request has ended", () => request.State != ServerRequestState.Initial);
        return negotiator;
    }

    /// <summary>
    /// Without a wait between tries, a request that fails five times ends quickly.
    /// </summary>
    JsonRequest<Catalogue> Catalogue(string version) => new(_server.Url("/"), """{"OS":"Android"}""", version) { RetryWait = 0 };

    [Fact]
    public void AFailingRequestIsTriedFiveTimesThreeSecondsApartAndNeverGetsItsTriesBack()
    {
        using var host = new HeadlessHost(options: new() { FrameRate = 10 });
        var request = new PngRequest(_server.Serve("/", SampleImage.Png(3), 500), "Main");
        var negotiator = new SceneObject("Negotiator").Add<Negotiator>();
        negotiator.Request(request);
        // Four failures are followed by another attempt and the fifth ends the request. A new
        // Transfer object marks the start of an attempt, while the state stays Initial during the
        // waits.
        for (var failures = 1; failures < 5; failures++)
        {
            host.WaitForOutside("the attempt has failed", () => negotiator.Failures.Count == failures);
            var failed = request.Transfer;
            Assert.Equal(ServerRequestState.Initial, request.State);
            host.WaitUntil("the next has begun", () => request.Transfer != failed);
            Assert.Equal(3, Clock.Time - negotiator.Failures[^1], 0.01f);
        }
        host.WaitForOutside("it has given up", () => request.State == ServerRequestState.Error);
        Assert.Equal(["failure"], negotiator.Ends);
        Assert.Equal(5, _server.Requests.Length);

        // The tries are spent, so sending the same request again brings one attempt, the sixth,
        // and not five.
        Assert.Equal(["failure"], Finish(host, request).Ends);
        Assert.Equal(6, _server.Requests.Length);
    }

    [Theory]
    [InlineData("")]
    [InlineData("<html>Sign in to use this network</html>")]
    [InlineData("null")]
    public void AnAnswerThatIsNeitherImageNorRecordIsAFailedTryAndIsNotKept(string answer)
    {
        using var host = new HeadlessHost();
        var url = _server.Serve("/", answer);
        Assert.All<ServerRequest>(
            [new PngRequest(url, "Main") { RetryWait = 0 }, Catalogue("7")],
            request => Assert.Equal(["failure"], Finish(host, request).Ends));
        // Two requests with five attempts each.
        Assert.Equal(10, _server.Requests.Length);
        Assert.False(StoredSettings.HasKey(KeyOfVersion7));
    }

    /// <summary>A fault of the mapping's own fails the attempt as an answer that is no record does: it is tried again, then given up.</summary>
    [Fact]
    public void AMappingThatThrowsFailsTheAttemptAndItIsRetried()
    {
        using var host = new HeadlessHost();
        // Tries counts the attempts after the first, so 1 leads to two requests.
        var request = new JsonRequest<Unmappable>(_server.Serve("/", """{"Handle":{}}"""), "{}", "7") { RetryWait = 0, Tries = 1 };
        Assert.Equal(["failure"], Finish(host, request).Ends);
        Assert.Equal(2, _server.Requests.Length);
        Assert.StartsWith("NotSupportedException: ", request.Transfer!.Error);
    }

    [Fact]
    public void ARequestMayAcceptTheBodyOfAnErrorAnswer()
    {
        using var host = new HeadlessHost();
        var request = new TolerantRequest(_server.Serve("/", SampleImage.Png(3), 404));
        Assert.Equal(["success"], Finish(host, request).Ends);
        Assert.Equal(3, request.GetTexture()!.Width);
    }

    /// <summary>A few kilobytes can hold the most pixels: the texture is small all the same, and a file too large fails.</summary>
    [Fact]
    public void AnImageIsKeptSmallAndOneLargerThanTheMostBytesFails()
    {
        using var host = new HeadlessHost();
        var large = new PngRequest(_server.Serve("/large", SampleImage.Png(4096, 300)), "Large");
        Assert.Equal(["success"], Finish(host, large).Ends);
        // The width of 4096 is brought down to TextureSide, and the height falls from 300 to 18.
        Assert.Equal((PngRequest.TextureSide, 18), (large.GetTexture()!.Width, large.GetTexture()!.Height));

        // A valid small image followed by MostBytes more bytes exceeds the limit by the image's
        // own length. Tries at 0 allows a single attempt.
        var heavy = new PngRequest(_server.Serve("/heavy", [.. SampleImage.Png(3), .. new byte[PngRequest.MostBytes]]), "Heavy")
        {
            Tries = 0,
        };
        Assert.Equal(["failure"], Finish(host, heavy).Ends);
        Assert.Contains("too large", heavy.Transfer!.Error);
    }

    [Fact]
    public void AJsonAnswerIsReadAsAsciiAndKeptForItsVersionAlone()
    {
        using var host = new HeadlessHost();
        _server.Serve("/", """{"Title":"Ežys"}""");
        Assert.Equal(["success"], Finish(host, Catalogue("7")).Ends);
        Assert.Equal(("POST", """{"OS":"Android"}"""), (_server.Requests[0].Method, _server.Requests[0].FormField("text")));
        // The letter "ž" takes two bytes in UTF-8, and neither is ASCII, so it becomes two
        // question marks.
        Assert.Equal("""{"Title":"E??ys"}""", StoredSettings.GetString(KeyOfVersion7));

        _server.Serve("/", """{"Title":"Owl"}""");
        JsonRequest<Catalogue> same = Catalogue("7"), next = Catalogue("8");
        // The kept answer completes the request without a call to the server or to the
        // negotiator's completion methods, so Ends stays empty.
        Assert.Empty(Finish(host, same).Ends);
        Finish(host, next);
        // Version 7 still has the old title although the server now answers "Owl", and version 8
        // fetched the new one. That makes two requests in total.
        Assert.Equal(("E??ys", "Owl", 2), (same.GetObject()!.Title, next.GetObject()!.Title, _server.Requests.Length));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"Title":""")]
    public void AKeptAnswerThatCannotBeMappedIsAMiss(string kept)
    {
        using var host = new HeadlessHost();
        // The kept text is present but cannot be mapped, so the server is asked and its answer
        // takes the place of the old one.
        StoredSettings.SetString(KeyOfVersion7, kept);
        _server.Serve("/", "{}");
        Assert.Equal(["success"], Finish(host, Catalogue("7")).Ends);
        Assert.Equal("{}", StoredSettings.GetString(KeyOfVersion7));
    }
}
