namespace Mosswood.Engine;

public static class ParticleAuthoring
{
    /// <summary>A child object for a particle system and its renderer.</summary>
    public static ParticleSystem AddParticles(
        this SceneObject parent, string name, ParticleSystem system, Spot at = default, int sortingOrder = 0)
    {
        var child = parent.AddChild(name, at);
        child.Add(new ParticleRenderer { SortingOrder = sortingOrder });
        return child.Add(system);
    }
}
