/*
 * Checks where CachedTexture takes an image from: the cached file, the image shipped with the
 * game, or the server. The three sources have widths of 10, 20 and 30, and 0 stands for no image,
 * so one number tells which source answered. Cache prepares a file together with its stored
 * version, and Load and Width run a request to its end on the host. Saving goes on after a load
 * returns, so tests that depend on it wait for it.
 */
using Nubosoft.Services.Functional;
using Nubosoft.Services.Utils;

namespace Mosswood.Utils.Tests;

public sealed class CachedTextureTests : IDisposable
{
    const int CachedWidth = 10, ShippedWidth = 20, ServedWidth = 30, Nothing = 0;

    readonly LoopbackServer _server = new();

    public void Dispose() => _server.Dispose();

    static HeadlessHost Launch() => new(new() { Resources = { ["Shipped"] = () => new Texture(ShippedWidth, 1) } });

    static int Width(HeadlessHost host, Task<Option<Texture>> load) => host.Await(load).ValueOut(out var got) ? got.Width : Nothing;

    /// <summary>
    /// Needs a running host, because the file goes into its data folder and the version into its
    /// settings. A file alone would not count as holding a given version.
    /// </summary>
    static string Cache(byte[] bytes, uint version)
    {
        var path = $"{App.DataFolder}/CachedTextures/owl.png";
        SafeFile.Write(path, bytes);
        PrefVal.UInt("owl", 0).Set(version);
        return path;
    }

    int Load(HeadlessHost host, uint version, Option<LocalContent> shipped = default, string id = "owl") =>
        Width(host, CachedTexture.GetOrCreate(id).LoadAndCache(new(id, _server.Url("/"), version), shipped, default));

    static void WaitForVersion(HeadlessHost host, uint version) =>
        host.WaitForOutside("the image is saved", () => PrefVal.UInt("owl", 0).Get() == version);

    [Theory]
    [InlineData(1, 1, "Shipped", CachedWidth)]
    [InlineData(2, 2, "Shipped", ShippedWidth)]
    [InlineData(2, 2, "Missing", Nothing)]
    public void TheCacheAndThenTheShippedImageServeWhenTheyHaveTheVersion(uint wanted, uint shipped, string resource, int width)
    {
        using var host = Launch();
        Cache(SampleImage.Png(CachedWidth), version: 1);
        Assert.Equal(width, Load(host, wanted, Some.a(new LocalContent("owl", shipped, resource))));
        Assert.Empty(_server.Requests);
    }

    [Fact]
    public void ANewVersionIsDownloadedOnceAndReplacesTheFileWithoutWritingIntoIt()
    {
        using var host = Launch();
        var png = SampleImage.Png(CachedWidth);
        // Sharing that includes deletion lets the file be replaced while this handle is open. The
        // handle goes on reading the old file, so writing into it in place would show in the last
        // assertion.
        using var old =
            new FileStream(Cache(png, version: 1), FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        _server.Serve("/", SampleImage.Png(ServedWidth));

        Assert.Equal(ServedWidth, Load(host, 2, Some.a(new LocalContent("owl", 1, "Shipped"))));
        WaitForVersion(host, 2);
        // No shipped image is offered here, and the single request shows that the saved file
        // answered.
        Assert.Equal(ServedWidth, Load(host, 2));
        Assert.Single(_server.Requests);
        Assert.Equal(png, new BinaryReader(old).ReadBytes(9999));
    }

    [Fact]
    public void TheLocalLoadTakesACachedFileOfAnyVersionElseTheShippedImage()
    {
        using var host = Launch();
        // Asks for version 7, yet a cached file of version 1 wins over the shipped image.
        int LoadLocal() => Width(host, CachedTexture.GetOrCreate("owl").TryLoadCurrentLocal(new("owl", 7, "Shipped"), default));
        Assert.Equal(ShippedWidth, LoadLocal());
        Cache(SampleImage.Png(CachedWidth), version: 1);
        Assert.Equal(CachedWidth, LoadLocal());
    }

    [Fact]
    public void ADamagedFileIsDownloadedAgainAndAnAnswerThatIsNoImageIsAFailure()
    {
        using var host = Launch();
        var path = Cache([1, 2, 3], version: 1);
        var url = _server.Serve("/", "<html>");
        Assert.Equal(Nothing, Load(host, 1));
        // The order matters: the cached file has the right version and is tried first, and the
        // download follows only because it cannot be read.
        Assert.Collection(host.TakeErrors(),
            error => Assert.Contains($"Cant load image {path}", error),
            error => Assert.StartsWith($"Could not download {url}. Error: ", error));
    }

    [Fact]
    public void AFailedWriteLeavesTheStoredVersion()
    {
        using var host = Launch();
        // A folder in the file's place makes the write fail, while the downloaded image is still
        // returned.
        Directory.CreateDirectory($"{host.DataFolder}/CachedTextures/owl.png");
        _server.Serve("/", SampleImage.Png(ServedWidth));
        Assert.Equal(ServedWidth, Load(host, 2));
        host.WaitForOutside("the write has failed", () => host.TakeErrors().Length > 0);
        Assert.False(StoredSettings.HasKey("owl"));
        // Lists files only, so the folder does not count, but a leftover temporary file would.
        Assert.Empty(Directory.GetFiles($"{host.DataFolder}/CachedTextures"));
    }

    [Theory]
    [InlineData("../../owl")]
    [InlineData(@"..\owl")]
    [InlineData("")]
    public void AnIdThatIsNoPlainNameIsRefused(string id)
    {
        using var host = Launch();
        _server.Serve("/", SampleImage.Png(ServedWidth));
        // The server has a good image ready, so an empty result comes from the refusal of the id.
        Assert.Equal(Nothing, Load(host, 1, id: id));
        Assert.Equal(Nothing, Width(host, CachedTexture.GetOrCreate(id).TryLoadCurrentLocal(new(id, 1, "Shipped"), default)));
        Assert.Equal(2, host.TakeErrors().Count(error => error.StartsWith("Refused")));
    }
}
