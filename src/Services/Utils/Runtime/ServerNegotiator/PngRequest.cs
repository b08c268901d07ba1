namespace Nubosoft.Services.Utils;

/// <summary>
/// A GET of one image. An answer that is no whole image, or larger than <see cref="MostBytes"/>, is a failed attempt.
/// The answer is judged off the main thread, where it is also decoded, small.
/// </summary>
public class PngRequest(string url, string name) : ServerRequest
{
    /// <summary>The most that an image file from a server may have.</summary>
    public const int MostBytes = 1 << 20;

    /// <summary>The texture is a small copy, at most this many pixels a side: what is saved and shown is the file itself.</summary>
    public const int TextureSide = 256;

    readonly string m_Url = url;
    readonly string m_Name = name;
    Texture? m_Texture, m_Judged;

    public string GetName() => m_Name;

    public Texture? GetTexture() => m_Texture;

    public override bool Run()
    {
        Transfer = WebTransfer.Get(m_Url, MostBytes, Judge);
        return true;
    }

    public override void Completed()
    {
        using (Transfer)
            m_Texture = m_Judged ?? throw new InvalidDataException($"Cant load image {m_Url}");
    }

    public override void Reset()
    {
        base.Reset();
        m_Texture = null;
    }

    public override string ToString() => $"Png file {m_Url} {m_Name}";

    async Task<string?> Judge(byte[] body) =>
        (m_Judged = await ImageCodec.InBackground(() => ImageCodec.Decode(body, TextureSide, TextureSide))) is null
            ? $"Cant load image {m_Url}"
            : null;
}
