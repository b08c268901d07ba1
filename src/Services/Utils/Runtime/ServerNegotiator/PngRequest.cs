namespace Nubosoft.Services.Utils;

/// <summary>A GET of one image. An answer that is no image is a failed attempt.</summary>
public class PngRequest(string url, string name) : ServerRequest
{
    readonly string m_Url = url;
    readonly string m_Name = name;
    Texture? m_Texture;

    public string GetName() => m_Name;

    public Texture? GetTexture() => m_Texture;

    public override bool Run()
    {
        Transfer = WebTransfer.Get(m_Url);
        return true;
    }

    public override void Completed()
    {
        using (Transfer)
            m_Texture = ImageFiles.Decode(Data!, m_Url);
    }

    public override void Reset()
    {
        base.Reset();
        m_Texture = null;
    }

    public override string ToString() => $"Png file {m_Url} {m_Name}";
}
