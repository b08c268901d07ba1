/// <summary>A sound's key, as a scene chooses it.</summary>
public struct SoundType(string? s)
{
    public string m_SoundEnum = string.IsNullOrEmpty(s) ? GameSounds.Q_Null : s;
}
