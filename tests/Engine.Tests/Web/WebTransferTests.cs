/*
 * Runs web transfers against a loopback server and checks the body, the headers sent, the error
 * text, unpacking, the size and time limits, downloads and judges. A test gives the server an
 * answer for a path, starts a transfer in its own headless host and passes it to Finish, which
 * waits through that host until the transfer is done. The server keeps the requests it gets, so a
 * test can also look at what was sent. Failures are expected as text in Error, not as exceptions.
 */
using System.Collections;
using System.IO.Compression;
using System.Text;

namespace Mosswood.Engine.Tests;

public sealed class WebTransferTests : IDisposable
{
    readonly LoopbackServer _server = new();

    /// <summary>
    /// Adds nothing to Behaviour; it only gives a routine an object to run on.
    /// </summary>
    sealed class Runner : Behaviour;

    public void Dispose() => _server.Dispose();

    /// <summary>Also holds the transfer to ending in a later frame, on the thread that runs the frames.</summary>
    static WebTransfer Finish(HeadlessHost host, WebTransfer transfer)
    {
        // Must hold even for an address that is refused without a request, and for a transfer that
        // was just disposed: the end is told in a later frame, so a caller has time to start
        // waiting.
        Assert.False(transfer.IsDone);
        // The id is read after the await inside ThreadAfter, so it names the thread on which the
        // waiting code goes on; that must be the one running this test.
        Assert.Equal(Environment.CurrentManagedThreadId, host.Await(ThreadAfter(transfer)));
        return transfer;

        static async Task<int> ThreadAfter(WebTransfer transfer)
        {
            await transfer.WhenDone();
            return Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void HeadersAndFormsArriveAndTheBodyComesBack()
    {
        using var host = new HeadlessHost();
        // The answer starts with a byte order mark, which must not turn up in Text.
        var url = _server.Serve("/", "\uFEFFežys");
        var got = Finish(host, WebTransfer.Get(url, ("X-Animal", "mole")));
        // The value holds an ampersand, an equals sign, a plus, a space and a letter beyond ASCII,
        // which a form must escape to bring them over unchanged.
        Finish(host, WebTransfer.PostForm(url, ("text", "a&b=ž +")));

        Assert.Equal((null, "ežys"), (got.Error, got.Text));
        // The first transfer was finished before the second began, so the requests lie in this
        // order.
        Assert.Equal(("GET", "mole"), (_server.Requests[0].Method, _server.Requests[0].Headers["X-Animal"]));
        Assert.Equal(("POST", "a&b=ž +"), (_server.Requests[1].Method, _server.Requests[1].FormField("text")));
    }

    [Fact]
    public void EveryFailureIsAnErrorText()
    {
        using var host = new HeadlessHost();
        // This file exists, so a refusal of its address cannot come from the file being missing.
        var localFile = new Uri(typeof(World).Assembly.Location).AbsoluteUri;
        (string? Url, string Error)[] cases =
        [
            (_server.Url("/missing"), "404"),
            (_server.Serve("/broken", "", 500), "500"),
            (LoopbackServer.RefusingUrl(), "refused"),
            (_server.ServeRaw("/short", (stream, _) => LoopbackServer.WriteHead(stream, 200, "Content-Length: 9")), "ended prematurely"),
            (_server.ServeRaw("/to-file", (stream, _) => LoopbackServer.WriteHead(stream, 302, $"Location: {localFile}")), "A redirect leads to no http or https address"),
            (_server.ServeRaw("/endless", Endless), "too large"),
            (localFile, "Not an http"), ("/etc/passwd", "Not an http"), ("http://", "Not an http"),
            ("", "Not an http"), (null, "Not an http"),
        ];
        foreach (var (url, error) in cases)
        {
            var transfer = Finish(host, WebTransfer.Get(url));
            Assert.Contains(error, transfer.Error);
            // Holds also where bytes did arrive before the failure, as from the endless answer.
            Assert.Empty(transfer.Body);
        }
        // The line break makes the value unfit for a header. Whatever the error says, it must not
        // repeat the value, since this header carries credentials.
        Assert.DoesNotContain("secret",
            Finish(host, WebTransfer.Get(_server.Url("/"), ("Authorization", "Basic secret\nX: y"))).Error!);

        static async Task Endless(Stream stream, CancellationToken stop)
        {
            // No length is given, so only counting what arrives can show that the answer is too
            // large.
            await LoopbackServer.WriteHead(stream, 200);
            // Blocks of 65,536 bytes go out until the write fails or the server stops, so the
            // transfer has to end this by giving up at its limit.
            for (var block = new byte[1 << 16]; ;)
                await stream.WriteAsync(block, stop);
        }
    }

    /// <summary>
    /// The size limit holds for what arrives and for what that unpacks to, whether the answer gives its length or not. A
    /// text packs small; random bytes pack to a little more than they are.
    /// </summary>
    [Theory]
    [InlineData("gzip", true), InlineData("deflate", false), InlineData("br", true), InlineData("br", false)]
    public void APackedAnswerIsUnpackedWholeWithinTheSizeLimitBothAsItArrivesAndUnpacked(string packing, bool givesLength)
    {
        using var host = new HeadlessHost();
        var text = Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat("moss and fern ", 2000)));
        var noise = new byte[10_000];
        // The fixed seed gives the same bytes, and so the same packed size, in each run.
        new Random(7).NextBytes(noise);
        var (packedText, packedNoise) = (Packed(text, packing), Packed(noise, packing));
        // The rounds below rest on this: the text, 28,000 bytes, must pack to less than 2,800, and
        // the noise must grow. The larger size is then the unpacked one for the text and the
        // packed one for the noise.
        Assert.True(packedText.Length < text.Length / 10 && packedNoise.Length > noise.Length);

        foreach (var (body, packed) in new[] { (text, packedText), (noise, packedNoise) })
        {
            // Serving the same path again replaces the answer of the round before.
            var url = _server.ServeRaw("/", async (stream, stop) =>
            {
                // The length is that of the packed bytes, as they travel. Without it the limit can
                // only be applied while the body comes in.
                await LoopbackServer.WriteHead(stream, 200, [$"Content-Encoding: {packing}", .. givesLength ? [$"Content-Length: {packed.Length}"] : Array.Empty<string>()]);
                await stream.WriteAsync(packed, stop);
            });
            host.World.Web.SizeLimit = Math.Max(body.Length, packed.Length);
            var got = Finish(host, WebTransfer.Get(url));
            Assert.Null(got.Error);
            Assert.Equal(body, got.Body);
            // One byte less than what just passed. The text then fails at 27,999 only by its
            // unpacked size, and the noise only by its packed size, since its 10,000 plain bytes
            // still fit.
            host.World.Web.SizeLimit = Math.Max(body.Length, packed.Length) - 1;
            Assert.Contains("too large", Finish(host, WebTransfer.Get(url)).Error);
        }
        Assert.All(_server.Requests, request => Assert.Equal("gzip, deflate, br", request.Headers["Accept-Encoding"]));
    }

    /// <summary>
    /// Each name that the header gives would be one more unpacking stream of a few hundred kilobytes, which no limit
    /// counts: an answer packed more than once, or in a way that is not known, is refused before its body is read.
    /// </summary>
    [Fact]
    public void AnAnswerPackedMoreThanOnceOrInAnUnknownWayIsRefused()
    {
        using var host = new HeadlessHost();
        // The rows that pass have a single name, whatever its case and with blanks around it. A
        // list is refused even if just one of its names packs anything, as in "identity, gzip", or
        // if a comma is followed by nothing.
        var body = Encoding.UTF8.GetBytes("moss and fern");
        (string[] Headers, byte[] Body, string? Error)[] cases =
        [
            (["Content-Encoding: identity"], body, null),
            (["Content-Encoding: GZIP"], Packed(body, "gzip"), null),
            (["Content-Encoding: x-gzip"], Packed(body, "gzip"), null),
            ([$"Content-Encoding: {string.Join(", ", Enumerable.Repeat("gzip", 10_000))}"], Packed(body, "gzip"), "The answer is packed more than once"),
            ([$"Content-Encoding: {string.Join(", ", Enumerable.Repeat("gzip, br, deflate", 3_300))}"], body, "The answer is packed more than once"),
            (["Content-Encoding: br", "Content-Encoding: br"], Packed(Packed(body, "br"), "br"), "The answer is packed more than once"),
            (["Content-Encoding: identity, gzip"], Packed(body, "gzip"), "The answer is packed more than once"),
            (["Content-Encoding: zstd"], body, "The answer is packed in a way that the game does not unpack"),
            // Values that the header's parser cannot read, on a packed body, which would be read as plain.
            .. new[] { "gzip;q=1", "x y", "gzip/1", "", "gz\u0001ip", "gzip\u00EF", "\u00A0gzip" }.Select(value =>
                (new[] { $"Content-Encoding: {value}" }, Packed(body, "gzip"), (string?)"The answer is packed in a way that the game does not unpack")),
            (["Content-Encoding: gzip,"], Packed(body, "gzip"), "The answer is packed more than once"),
            (["Content-Encoding:  gzip\t"], Packed(body, "gzip"), null),
        ];
        foreach (var (headers, packed, error) in cases)
        {
            var url = _server.ServeRaw("/", async (stream, stop) =>
            {
                await LoopbackServer.WriteHead(stream, 200, [.. headers, $"Content-Length: {packed.Length}"]);
                await stream.WriteAsync(packed, stop);
            });
            var got = Finish(host, WebTransfer.Get(url));
            // Compared as a whole, unlike in the tests that look for a part of the text, so the
            // two kinds of refusal cannot be mistaken for each other.
            Assert.Equal(error, got.Error);
            Assert.Equal(error is null ? body : [], got.Body);
        }
    }

    /// <summary>
    /// The name "deflate" in HTTP means the zlib format, hence ZLibStream and not DeflateStream.
    /// Any name other than "gzip" and "deflate" is packed as Brotli.
    /// </summary>
    static byte[] Packed(byte[] body, string packing)
    {
        using var packed = new MemoryStream();
        using (Stream packer = packing switch
        {
            "gzip" => new GZipStream(packed, CompressionLevel.Optimal, leaveOpen: true),
            "deflate" => new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true),
            _ => new BrotliStream(packed, CompressionLevel.Optimal, leaveOpen: true),
        })
            packer.Write(body);
        // Must come after the packer is disposed, since only then are the last packed bytes
        // written out.
        return packed.ToArray();
    }

    /// <summary>A body of several pieces, with its length given or not: it is judged only once it is whole in its file.</summary>
    [Fact]
    public void ADownloadGoesIntoItsFileWithinTheSizeLimitAndIsJudgedOnlyWhole()
    {
        using var host = new HeadlessHost();
        using var folder = new TemporaryFolder();
        var body = Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat("moss and fern ", 5000)));
        // Gives no length, so the download cannot know beforehand whether its 70,000 bytes will
        // fit.
        var unmeasured = _server.ServeRaw("/unmeasured", async (stream, stop) =>
        {
            await LoopbackServer.WriteHead(stream, 200);
            await stream.WriteAsync(body, stop);
        });
        (string Url, int MostBytes, string? Verdict, string? Error)[] cases =
        [
            (_server.Serve("/whole", body), body.Length, null, null),
            (unmeasured, body.Length, null, null),
            (_server.Serve("/refused", body, 404), body.Length, null, "404"),
            (_server.Serve("/judged", body), body.Length, "no image", "no image"),
            (_server.Serve("/long", body), body.Length - 1, null, "too large"),
            (unmeasured, body.Length - 1, null, "too large"),
            (_server.ServeRaw("/short", (stream, _) => LoopbackServer.WriteHead(stream, 200, "Content-Length: 9")), body.Length, null, "ended prematurely"),
        ];
        foreach (var (index, (url, mostBytes, verdict, error)) in cases.Index())
        {
            // Nothing here creates the folder "new", so the download has to. The index gives each
            // case a file of its own.
            var file = Path.Combine(folder.Path, "new", $"{index}.png");
            // Stays null if the judge is never asked, which is what the cases that break off
            // expect.
            byte[]? judged = null;
            var transfer = Finish(host, WebTransfer.Download(url, file, mostBytes, () =>
            {
                // Read inside the judge, to prove that the file is already complete and readable
                // at that moment.
                judged = File.ReadAllBytes(file);
                // A null verdict accepts the file; a text becomes the error of the transfer.
                return Task.FromResult(verdict);
            }));
            // The judge sees the whole body even of a 404, whose error stays "404" although the
            // verdict is null. An answer that is too large or ends early never reaches it.
            Assert.Equal(error is null or "404" or "no image" ? body : null, judged);
            Assert.Empty(transfer.Body);
            if (error is null)
                Assert.Null(transfer.Error);
            else
                Assert.Contains(error, transfer.Error);
        }
    }

    /// <summary>A fault of a judge's own ends its transfer as a judged failure does, with the reason on one line.</summary>
    [Fact]
    public void AJudgeThatThrowsFailsItsTransfer()
    {
        using var host = new HeadlessHost();
        using var folder = new TemporaryFolder();
        var url = _server.Serve("/", "moss");
        // Throws before there is a task, whereas the next judge fails through its task after a
        // yield; both ways must end the transfer alike.
        Func<byte[], Task<string?>> missing = _ => throw new NullReferenceException();
        Func<Task<string?>> busy = async () =>
        {
            await Task.Yield();
            throw new InvalidOperationException("The judge is busy\nelsewhere");
        };
        // The type's name followed by the runtime's own message. In the other judge's message the
        // line break becomes a space.
        const string Missing = "NullReferenceException: Object reference not set to an instance of an object.";
        (Func<WebTransfer> Start, string Error)[] cases =
        [
            (() => WebTransfer.Get(url, 100, missing), Missing),
            (() => WebTransfer.PostForm(url, 100, missing, ("text", "fern")), Missing),
            (() => WebTransfer.Download(url, Path.Combine(folder.Path, "moss.png"), 100, busy), "InvalidOperationException: The judge is busy elsewhere"),
        ];
        foreach (var (start, error) in cases)
            Assert.Equal(error, Finish(host, start()).Error);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStalledAnswerTimesOut(bool afterItsHead)
    {
        using var host = new HeadlessHost();
        host.World.Web.TimeLimit = TimeSpan.FromSeconds(0.3);
        var url = _server.ServeRaw("/", async (stream, stop) =>
        {
            // Stalls either before any answer or after a head that promises nine bytes, so the
            // time limit has to cover the wait for the body too.
            if (afterItsHead)
                await LoopbackServer.WriteHead(stream, 200, "Content-Length: 9");
            await Task.Delay(Timeout.Infinite, stop);
        });
        Assert.Equal("Timed out", Finish(host, WebTransfer.Get(url)).Error);
    }

    [Fact]
    public void FramesGoOnWhileARoutineWaitsForASlowAnswerAndDisposingAbortsIt()
    {
        using var host = new HeadlessHost();
        var release = new TaskCompletionSource();
        // Both answers are held back until release is set, which lets the test decide when they
        // come.
        var url = _server.Serve("/", "late"u8.ToArray(), after: release.Task);
        WebTransfer kept = WebTransfer.Get(url), aborted = WebTransfer.Get(url);
        string? text = null;
        new SceneObject("Runner").Add<Runner>().StartRoutine(Wait());
        // Without this wait the abort could come before the request has gone out, and would not
        // show that a running transfer is stopped.
        host.WaitForOutside("both have asked", () => _server.Requests.Length == 2);
        // The answer is still held back, so the routine must be waiting however many frames pass.
        host.Run(60);
        Assert.Null(text);

        aborted.Dispose();
        Assert.Equal("Aborted", Finish(host, aborted).Error);
        // Comes only after the abort was checked; set earlier, the answer could arrive first and
        // end that transfer normally.
        release.SetResult();
        host.WaitForOutside("the routine has the answer", () => text == "late");

        IEnumerator Wait()
        {
            // Yielding the transfer itself holds the routine until it is done, so Text is complete
            // on the next line.
            yield return kept;
            text = kept.Text;
        }
    }
}
