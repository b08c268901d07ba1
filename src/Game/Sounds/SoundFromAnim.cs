/// <summary>Lets an animation's events play sounds by their index.</summary>
public sealed class SoundFromAnim : Behaviour
{
    public SoundType[] m_Audio = [];

    public void PlaySound(int n) => LevelSounds.PlaySound(m_Audio[n], Transform);
}
