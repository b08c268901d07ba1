/*
 * Checks the particle helpers that switch emission for a system and its direct children, and those
 * that replace one end of a two-colour start value.
 */
using Helpers = Nubosoft.Services.Utils.Misc;

namespace Mosswood.Utils.Tests;

public class ParticleHelperTests
{
    [Fact]
    public void EmissionIsSwitchedOneLevelDownAndPastChildrenWithoutASystem()
    {
        using var host = new HeadlessHost();
        static ParticleSystem Rain(SceneObject parent) => parent.AddParticles("Rain", new() { Rate = 20, Loops = true });
        var top = Rain(new SceneObject("Cloud"));
        // Has no particle system, so the helper must step over it to reach the next child.
        top.SceneObject.AddChild("Shadow");
        var child = Rain(top.SceneObject);
        var grandchild = Rain(child.SceneObject);

        Helpers.EnableEmission(top, false);
        top.Play();
        host.Run(0.5f);
        // At 20 particles a second the untouched grandchild has some after half a second, while
        // the two systems above it stay empty.
        Assert.Equal([false, false, true], new[] { top, child, grandchild }.Select(system => system.ParticleCount > 0));
    }

    [Fact]
    public void SettingOneEndOfTheStartColourKeepsTheRest()
    {
        using var host = new HeadlessHost();
        var system = new SceneObject("Sparks").Add(new ParticleSystem { StartColor = ParticleColor.Between(Color.Black, Color.White) });

        Helpers.SetStartColorMin(system, Color.Clear);
        Assert.Equal(ParticleColor.Between(Color.Clear, Color.White), system.StartColor);
        Helpers.SetStartColorMax(system, Color.Black);
        Assert.Equal(ParticleColor.Between(Color.Clear, Color.Black), system.StartColor);
        // The ends are now Clear and Black, so the getter returns the upper one.
        Assert.Equal(Color.Black, Helpers.GetStartColor(system));
    }
}
