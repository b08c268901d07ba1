using System.Text;
using System.Text.Json;

namespace Nubosoft.Services.Utils;

/// <summary>
/// Posts a JSON text and maps the answer. The stored settings keep it, so each version is asked for once. An answer
/// longer than <paramref name="mostBytes"/>, as it comes or unpacked, is a failed attempt, and a kept one is as good as none.
/// </summary>
public class JsonRequest<T>(string url, string json, string version, int mostBytes = int.MaxValue) : ServerRequest
{
    readonly string m_Url = url;
    readonly string m_IniJson = json;
    readonly string m_Version = version;
    readonly int m_MostBytes = mostBytes;
    T? m_T;
    string m_Json = "";

    /// <summary>The answer and its record, mapped off the main thread as the answer arrived.</summary>
    (string Answer, T Record)? m_Mapped;

    string CacheKey => CacheKeyOf(m_Version);

    /// <summary>The stored settings' key of the answer for a version; with the empty version, what all such keys begin with.</summary>
    public static string CacheKeyOf(string version) => $"Json_{typeof(T).FullName}_{version}";

    public T? GetObject() => m_T;

    public string GetJson() => m_Json;

    public override bool Run()
    {
        if (CompleteFromCache())
            return false;
        m_Mapped = null;
        Transfer = WebTransfer.PostForm(m_Url, m_MostBytes, Map, ("text", m_IniJson));
        return true;
    }

    public override void Completed()
    {
        var (answer, record) = m_Mapped ?? Read(Data!);
        (m_T, m_Json, m_Mapped) = (record, answer, null);
        SaveCache(answer);
    }

    /// <summary>
    /// Off the main thread, as the answer arrives: a record of a megabyte took a frame tens of milliseconds to map. An
    /// answer that is no such record is a failed attempt, as it is when it is mapped in <see cref="Completed"/>.
    /// </summary>
    Task<string?> Map(byte[] body) => Task.Run(() =>
    {
        try
        {
            m_Mapped = Read(body);
            return null;
        }
        catch (JsonException exception)
        {
            return $"{typeof(T).Name} could not be read: {exception.Message.ReplaceLineEndings(" ")}";
        }
    });

    /// <summary>
    /// An answer in ASCII, as servers send it, is mapped from its bytes, after the byte order mark that some put first;
    /// any other byte reads as "?".
    /// </summary>
    static (string, T) Read(byte[] body)
    {
        var text = body.AsSpan();
        if (text.StartsWith(Encoding.UTF8.Preamble))
            text = text[Encoding.UTF8.Preamble.Length..];
        var answer = Encoding.ASCII.GetString(text);
        return (answer, Ascii.IsValid(text) ? PlainJson.Read<T>(text) : PlainJson.Read<T>(answer));
    }

    /// <summary>Forgets the answer kept for this version, so that the next run asks for it again.</summary>
    public void Forget()
    {
        StoredSettings.DeleteKey(CacheKey);
        StoredSettings.Save();
    }

    public override void Reset()
    {
        base.Reset();
        m_T = default;
        m_Json = "";
        m_Mapped = null;
    }

    bool CompleteFromCache()
    {
        var cached = GetCached();
        if (cached == "" || cached.Length > m_MostBytes)
            return false;
        try
        {
            Data = Encoding.ASCII.GetBytes(cached);
            State = ServerRequestState.Completed;
            Completed();
            return true;
        }
        catch (JsonException)
        {
            // A kept answer that cannot be mapped is as good as none; the server's next one replaces it.
            Reset();
            return false;
        }
    }

    string GetCached() => StoredSettings.GetString(CacheKey);

    void SaveCache(string answer)
    {
        StoredSettings.SetString(CacheKey, answer);
        StoredSettings.Save();
    }
}
