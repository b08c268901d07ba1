/// <summary>Lets an animation's events emit a burst of particles.</summary>
public sealed class EmitParticlesFromAnim : Behaviour
{
    public ParticleSystem m_Particles = null!;
    public int m_Count;

    public void EmitParticles() => m_Particles.Emit(m_Count);
}
