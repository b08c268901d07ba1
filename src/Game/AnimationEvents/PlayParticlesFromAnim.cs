/// <summary>Lets an animation's events start a particle system.</summary>
public sealed class PlayParticlesFromAnim : Behaviour
{
    public ParticleSystem m_Particles = null!;

    public void PlayParticles() => m_Particles.Play();
}
