/*
 * Builds the scenes and resources of the catalog one by one in a headless host and checks them as
 * data: references, animations and sounds. Both tests take their names from Names and their root
 * from Build, and find nothing to check when that gives null. ComponentsWithTemplates follows
 * fields from the root into the templates they point to, and UnsetReferences judges each component
 * found.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Mosswood.Content;

namespace Mosswood.Game.Tests;

/// <summary>Checks all that is in the catalog; new scenes and templates join by existing.</summary>
public class EveryContentTests
{
    /// <summary>
    /// Keeps what it has read about types, so sharing it spares repeated reflection. It is not
    /// thread-safe and must not be used from several threads at once.
    /// </summary>
    static readonly NullabilityInfoContext Nullability = new();

    public static TheoryData<string> Names => [.. GameContent.Catalog.Scenes.Keys, .. GameContent.Catalog.Resources.Keys];

    [Theory, MemberData(nameof(Names))]
    public void It_builds_with_every_required_reference_set_and_every_animation_bound(string name)
    {
        using var host = new HeadlessHost();
        if (Build(name) is not { } root)
            return;

        var components = ComponentsWithTemplates(root);
        Assert.Empty(components.SelectMany(UnsetReferences));
        // An animator that is seldom activated would otherwise show its mistakes only then.
        foreach (var animator in components.OfType<Animator>())
            animator.Check();
    }

    [Theory, MemberData(nameof(Names))]
    public void Its_sounds_are_audible_unclipped_and_each_its_own(string name)
    {
        using var host = new HeadlessHost();
        var sounds = Build(name)?.FindAllInChildren<LevelSounds>(includeInactive: true)
            .SelectMany(library => library.m_Sounds).ToArray() ?? [];

        Assert.Distinct(sounds.Select(sound => sound.m_SoundName));
        // Hashes the rendered samples, so two names for the same audio fail even if their clips
        // are different objects.
        Assert.Distinct(sounds.Select(sound => Convert.ToHexString(
            SHA256.HashData(MemoryMarshal.AsBytes(sound.m_Clip.Render().AsSpan())))));
        Assert.All(sounds, sound =>
        {
            Assert.True(SoundBank.Names.ContainsKey(sound.m_Clip), $"{sound.m_SoundName} is in no static field, so it is never baked.");
            var measure = new SoundMeasure(sound.m_Clip);
            Assert.InRange(measure.Peak, -40, -3);
            // Turns the volume into decibels and adds it: a volume of 0.5 is about -6, so a clip
            // at -20 counts as -26.
            Assert.InRange(measure.Loudest + 20 * Math.Log10(sound.m_Volume), -36, -12);
            if (sound.m_SoundName.StartsWith(GameSounds.LevelMusic, StringComparison.Ordinal))
                Assert.InRange(sound.m_Clip.Length, 25, 90);
        });
    }

    static SceneObject? Build(string name)
    {
        // Scenes are looked up first; any other name is loaded as a resource.
        if (!GameContent.Catalog.Scenes.TryGetValue(name, out var build))
            return Resources.Load<SceneObject>(name);
        var scene = Template.New(name);
        build(scene);
        return scene;
    }

    static HashSet<Component> ComponentsWithTemplates(SceneObject root)
    {
        HashSet<Component> found = [];
        Visit(root);
        return found;

        void Visit(Node tree)
        {
            // A visited tree has its transform among the components found, which ends the walk
            // where templates refer to each other in a circle.
            if (found.Contains(tree.Transform))
                return;
            // Starts from the root, so a reference to a mere child brings in its whole tree.
            var components = tree.Transform.Root.FindAllInChildren<Component>(includeInactive: true);
            // Must come before the loop, since the check above relies on it when a field leads
            // back here.
            found.UnionWith(components);
            // A single value is wrapped in an array to be treated like a list; OfType then drops
            // nulls and whatever is no node.
            foreach (var component in components)
                foreach (var value in AuthoredFields.Of(component.GetType()).Select(field => field.GetValue(component)))
                    foreach (var node in (value as IList ?? new[] { value }).OfType<Node>())
                        Visit(node);
        }
    }

    /// <summary>A reference is required unless its type says that it may be null.</summary>
    static IEnumerable<string> UnsetReferences(Component component) =>
        from field in AuthoredFields.Of(component.GetType())
        let nullability = Nullability.Create(field)
        let value = field.GetValue(component)
        where nullability.ReadState == NullabilityState.NotNull
            && (value is null || (nullability.ElementType?.ReadState == NullabilityState.NotNull && ((IList)value).Contains(null)))
        select $"{component.SceneObject.Path}: {component.GetType().Name}.{field.Name}";
}
