/*
 * Plays or stops a group of particle systems from a timeline. The base class walks the array and
 * hands each system to the subclass's overload of invoke.
 */
namespace Arbelo.Velvo;

/// <summary>Does one thing to each of its particle systems.</summary>
public abstract class ParticleSystemBase : CallbackBase
{
    /// <summary>
    /// Starts with one empty slot to fill in.
    /// </summary>
    internal ParticleSystem[] _particleSystems = new ParticleSystem[1];

    /// <summary>
    /// The length is tested as well because TrueForAll is true for an empty array. One missing
    /// system makes the whole callback invalid.
    /// </summary>
    public override bool isValid => _particleSystems.Length > 0 && Array.TrueForAll(_particleSystems, Lifetime.Exists);
    protected override bool shouldInvokeOnReset => true;

    /// <summary>
    /// Stands for the whole group with its first system, so the array must not be empty.
    /// </summary>
    public override EngineObject? getTarget() => _particleSystems[0];

    protected override void invoke()
    {
        foreach (var particles in _particleSystems) invoke(particles);
    }

    protected abstract void invoke(ParticleSystem particles);
}

public sealed class ParticleSystemPlay : ParticleSystemBase
{
    internal bool _withChildren;

    protected override void invoke(ParticleSystem particles) => particles.Play(_withChildren);
}

public sealed class ParticleSystemStop : ParticleSystemBase
{
    internal bool _withChildren;
    internal ParticleStop _stopBehavior = ParticleStop.LetParticlesFinish;

    protected override void invoke(ParticleSystem particles) => particles.Stop(_withChildren, _stopBehavior);
}
