/*
 * Switches and adjusts particle systems on behalf of callers. The emission switch also visits the
 * direct children; the other methods act on the given system or its renderer alone.
 */
namespace Nubosoft.Services.Utils;

public static partial class Misc
{
    /// <summary>Switches the system and those on its direct children.</summary>
    public static void EnableEmission(ParticleSystem particle, bool value)
    {
        // Children without a system are skipped by the conditional assignment, and deeper
        // descendants keep their setting.
        particle.EmissionEnabled = value;
        foreach (var child in particle.Transform.Children)
            child.Find<ParticleSystem>()?.EmissionEnabled = value;
    }

    public static void EnableRenderer(ParticleSystem particle, bool value) => particle.Get<ParticleRenderer>().Enabled = value;
    public static bool IsEnabledRenderer(ParticleSystem particle) => particle.Get<ParticleRenderer>().Enabled;

    public static void EmitionRateOverTime(ParticleSystem particle, float value) => particle.Rate = value;

    /// <summary>
    /// Replaces the whole start colour, including a minimum and maximum set before.
    /// </summary>
    public static void SetStartColor(ParticleSystem particle, Color color) => particle.StartColor = color;

    /// <summary>
    /// The start colour is read, copied with a new minimum and assigned back, which keeps the
    /// maximum; SetStartColorMax does the reverse.
    /// </summary>
    public static void SetStartColorMin(ParticleSystem particle, Color color) =>
        particle.StartColor = particle.StartColor with { MinColor = color };

    public static void SetStartColorMax(ParticleSystem particle, Color color) =>
        particle.StartColor = particle.StartColor with { MaxColor = color };

    /// <summary>The single colour; of two, the maximum.</summary>
    public static Color GetStartColor(ParticleSystem particle) => particle.StartColor.MaxColor;

    /// <summary>
    /// The pair is assigned as given, without ordering, so callers pass the smaller size first.
    /// </summary>
    public static void SetStartSize(ParticleSystem particle, float min, float max) => particle.StartSize = (min, max);
}
