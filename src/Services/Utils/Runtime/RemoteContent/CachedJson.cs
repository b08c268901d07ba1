using System.Text;
using Nubosoft.Services.Functional;
using Nubosoft.Services.Utils.Logging;

namespace Nubosoft.Services.Utils;

/// <summary>A JSON document of the content server, and the last good copy of it.</summary>
public class CachedJson<TSerializable>(string fileName)
{
    readonly CacheFile _file = new("CachedTexts", fileName, ".json");

    public string cachePath => _file.Path;

    /// <summary>Downloads the document and refreshes the copy in the background. It never falls back on the copy.</summary>
    public async Task<Option<TSerializable>> LoadAndCache(string url) => _file.IsRefused() ? None._ : await TryLoadFromRemote(url);

    /// <summary>Reads the copy. That there is none is not logged.</summary>
    public async Task<Option<TSerializable>> TryLoadCurrentLocal()
    {
        if (_file.IsRefused() || !File.Exists(cachePath))
            return None._;
        try
        {
            return TryDeserializeOrLog(await File.ReadAllTextAsync(cachePath));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return None._;
        }
    }

    async Task<Option<TSerializable>> TryLoadFromRemote(string url)
    {
        if (!(await DownloadTextAsync(url)).ValueOut(out var text))
            return None._;
        var record = TryDeserializeOrLog(text);
        if (record.isSome)
            SaveToLocalCache(text);
        return record;
    }

    static async Task<Option<string>> DownloadTextAsync(string url)
    {
        using var transfer = WebTransfer.Get(url, ContentServer.HeadersFor(url));
        await transfer.WhenDone();
        return transfer.Error is null ? Some.a(transfer.Text) : WebRequestHelpers.Failed(url, transfer.Error);
    }

    void SaveToLocalCache(string text) => _file.SaveInBackground(Encoding.UTF8.GetBytes(text));

    Option<TSerializable> TryDeserializeOrLog(string text)
    {
        try
        {
            if (JsonReader.Read<TSerializable>(text) is { } record)
                return Some.a(record);
            Log.Error($"Could not parse json of file {fileName}.");
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        return None._;
    }
}
