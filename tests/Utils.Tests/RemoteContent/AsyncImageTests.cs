/*
 * Checks what an AsyncImage view shows while a remote image is on its way, once it arrives, and
 * when it arrives too late. The server holds the answer for _slowOwl until a test completes
 * _release, so the test decides when the download ends. Each source has its own image width, which
 * lets Seen tell from the view which picture is showing.
 */
using Nubosoft.Services.Functional;
using Nubosoft.Services.Utils;

namespace Mosswood.Utils.Tests;

public sealed class AsyncImageTests : IDisposable
{
    const int ShippedWidth = 20, ServedWidth = 30;

    readonly LoopbackServer _server = new();
    readonly TaskCompletionSource _release = new();
    readonly RemoteContent _slowOwl;

    public AsyncImageTests() => _slowOwl = new("owl", _server.Serve("/", SampleImage.Png(ServedWidth), after: _release.Task), 1);

    public void Dispose() => _server.Dispose();

    static HeadlessHost Launch() => new(new() { Resources = { ["Shipped"] = () => new Texture(ShippedWidth, 1) } });

    static AsyncImage NewView()
    {
        // Both images are children of the view's object, so destroying that object takes them
        // along.
        var root = new SceneObject("View");
        root.Add<UiRect>();
        return root.Add(new AsyncImage { _image = Image("Image"), _loadingImage = Image("Loading") });

        UiImage Image(string name) => new SceneObject(name, root).Add<UiRect>().SceneObject.Add<UiImage>();
    }

    static (bool Image, bool Loading, float Width) Seen(AsyncImage view) =>
        (view._image.SceneObject.IsActiveSelf, view._loadingImage.SceneObject.IsActiveSelf, MathF.Round(view._image.NativeSize.X));

    [Fact]
    public void TheLoadingSignShowsUntilTheDownloadArrivesAndADefaultOfAnotherIdIsIgnored()
    {
        using var host = Launch();
        var view = NewView();
        var init = new AsyncImage.Init(view);
        // Hidden first, so that its showing later can only come from the load.
        view._loadingImage.SceneObject.SetActive(false);
        init.LoadRemoteImage(_slowOwl, Some.a(new LocalContent("mole", 1, "Shipped")));
        host.StepFrames(3);
        // The default has the id "mole" while the remote content is "owl", so it is logged and not
        // shown, and the width stays 0.
        Assert.Equal((false, true, 0), Seen(view));
        Assert.Equal(["Local default id does not match remote id! mole != owl"], host.TakeErrors());

        _release.SetResult();
        // The stored key appears when the image is saved, which needs the host to keep running.
        host.WaitForOutside("the image is saved", () => StoredSettings.HasKey("owl"));
        Assert.Equal((true, false, ServedWidth), Seen(view));
        Assert.Same(view._image.Sprite, init.currentSprite.Value.unsafeGet);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALateDownloadTouchesNeitherANewerImageNorADestroyedView(bool destroyed)
    {
        using var host = Launch();
        var view = NewView();
        var init = new AsyncImage.Init(view);
        init.LoadRemoteImage(_slowOwl, None._);
        if (destroyed)
            view.SceneObject.Destroy();
        else
            init.LoadLocalImage(new("mole", 1, "Shipped"));
        host.StepFrames(3);
        // The cache is looked in off the main thread, before the shipped image shows.
        if (!destroyed)
            host.WaitForOutside("the shipped image shows", () => Seen(view).Width == ShippedWidth);
        var before = init.currentSprite.Value;

        // The dropped download leaves no trace to wait for, so a later one stands in for it.
        host.WaitForOutside("the image is asked for", () => _server.Requests.Length == 1);
        _release.SetResult();
        host.Await(WebRequestHelpers.Get(_slowOwl.url, 0, default));
        host.Await(WebRequestHelpers.Get(_slowOwl.url, 0, default));
        // Had the late answer been used, the sprite would differ and the width would be 30, not
        // 20.
        Assert.Equal(before, init.currentSprite.Value);
        if (!destroyed)
            Assert.Equal((true, false, ShippedWidth), Seen(view));
    }
}
