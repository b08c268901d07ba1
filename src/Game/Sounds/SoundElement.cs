/// <summary>One entry of a scene's sound library.</summary>
public struct SoundElement
{
    public string m_SoundName;
    public AudioClip m_Clip;

    /// <summary>From 0 to 1.</summary>
    public float m_Volume;
}
