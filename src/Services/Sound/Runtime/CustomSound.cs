namespace Nubo.Services.Sound;

/// <summary>A row of the sound table: a clip, or the name of a template under "Audio/" that holds one.</summary>
public sealed class CustomSound : CategoryManagerEntity
{
    public string m_SoundEnum = "";
    public AudioClip? m_AudioClip;
    public string? m_FileName, m_FileId;

    public override string GetName() => m_SoundEnum;
    public override string? GetFileName() => m_FileName;
    public override object? GetObject() => m_AudioClip;
}
