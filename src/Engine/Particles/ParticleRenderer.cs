/*
 * Draws each particle of the system on the same object as one sprite, deriving size, opacity and
 * sway from its age at draw time, while the system itself does the moving and ageing.
 */
namespace Mosswood.Engine;

/// <summary>Draws the particles of the system on its object, all at the object's depth.</summary>
public sealed class ParticleRenderer : Renderer
{
    const float SwayRadiansPerSecond = 2.2f;

    internal override void Draw(Painter painter, Color tint)
    {
        if (Find<ParticleSystem>() is not { IsRunning: true } system)
            return;
        var spaceToPixels = system.IsLocal ? painter.ToPixels(Transform) : painter.WorldToPixels;
        // By reference, so that whatever DrawSprite writes to Raster stays with the stored
        // particle.
        foreach (ref var particle in system.Particles)
        {
            if (!particle.Sprite.Exists())
                continue;
            var life = particle.Age / particle.Lifetime;
            var bounds = particle.Sprite.Bounds;
            var size = particle.Size * (system.SizeOverLife?.Evaluate(life) ?? 1);
            var angle = particle.Angle + (system.FacesTravel ? particle.Velocity.Degrees() : 0);
            // Subtracting the starting phase's sine makes the offset 0 at age 0.
            var sway = MathF.Sin(particle.SwayPhase + particle.Age * SwayRadiansPerSecond) - MathF.Sin(particle.SwayPhase);
            // The leftmost matrix applies first, so scaling and turning happen about the sprite's
            // centre; a 2 by 1 sprite at size 0.2 shrinks to 0.2 by 0.1.
            var pose = Matrix3x2.CreateTranslation(-bounds.Center)
                * Matrix3x2.CreateScale(size / MathF.Max(bounds.Width, bounds.Height))
                * Matrix3x2.CreateRotation(angle * Maths.DegreesToRadians)
                * Matrix3x2.CreateTranslation(particle.Position + new Vector2(system.Sway * sway, 0));

            var color = particle.Color * tint;
            color.A *= system.OpacityOverLife?.Evaluate(life) ?? 1;
            painter.DrawSprite(particle.Sprite, pose * spaceToPixels, color, ref particle.Raster);
        }
    }
}
