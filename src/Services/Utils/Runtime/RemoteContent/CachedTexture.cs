using Nubosoft.Services.Functional;
using Nubosoft.Services.Utils.Logging;

namespace Nubosoft.Services.Utils;

/// <summary>
/// An image with versions, and the file that keeps the one downloaded last. Each load makes a new texture, decoded (and a
/// download encoded for its file) off the main thread, since a large image would hold a frame.
/// </summary>
public sealed class CachedTexture
{
    static Dictionary<string, CachedTexture>? cache;

    readonly CacheFile _file;
    readonly IStoredValue<uint> versionPref;

    CachedTexture(string imageId)
    {
        this.imageId = imageId;
        _file = new("CachedTextures", imageId, ".png");
        versionPref = PrefVal.UInt(imageId, 0);
    }

    public string imageId { get; }

    public string cachePath => _file.Path;

    public static CachedTexture GetOrCreate(string id)
    {
        cache ??= [];
        return cache.TryGetValue(id, out var known) ? known : cache[id] = new(id);
    }

    /// <summary>The cached file if it has the wanted version, else the shipped default if that has, else a download.</summary>
    public async Task<Option<Texture>> LoadAndCache(
        RemoteContent image, Option<LocalContent> maybeLocalDefault, CancellationToken token)
    {
        if (_file.IsRefused())
            return None._;
        if (versionPref.Get() == image.version && await LoadFromCache() is { isSome: true } cached)
            return cached;
        if (maybeLocalDefault.ValueOut(out var shipped) && shipped.version == image.version)
            return await TryLoadFromResources(shipped.resourcePath, token);
        return await TryLoadFromRemote(image, token);
    }

    /// <summary>The cached file of whatever version, else the shipped default.</summary>
    public async Task<Option<Texture>> TryLoadCurrentLocal(LocalContent localContent, CancellationToken token) =>
        _file.IsRefused() ? None._ : await LoadFromCache() || await TryLoadFromResources(localContent.resourcePath, token);

    async Task<Option<Texture>> TryLoadFromRemote(RemoteContent image, CancellationToken token)
    {
        // The token stops the saving only: a download runs to its end.
        using var transfer = WebTransfer.Get(image.url);
        await transfer.WhenDone(CancellationToken.None);
        if (transfer.Error is not null)
            return WebRequestHelpers.Failed(image.url, transfer.Error);
        var body = transfer.Body;
        var (texture, png) = await ImageCodec.InBackground(() =>
            ImageCodec.Decode(body) is { } decoded ? (decoded, ImageCodec.EncodePng(decoded)) : default);
        if (texture is null)
            return WebRequestHelpers.Failed(image.url, "The answer is not an image");

        _file.SaveInBackground(png, () => versionPref.Set(image.version), token);
        return Some.a(texture);
    }

    async Task<Option<Texture>> LoadFromCache()
    {
        var path = cachePath;
        try
        {
            return await ImageCodec.InBackground(() => ImageFiles.Read(path)) is { } texture
                ? Some.a(texture)
                : None._;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return None._;
        }
    }

    static async Task<Option<Texture>> TryLoadFromResources(string path, CancellationToken token) =>
        await Resources.LoadAsync<Texture>(path, token) is { } texture && texture.Exists() ? Some.a(texture) : None._;
}
