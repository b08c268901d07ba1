/*
 * Elements that turn something on or off: objects, behaviours, renderers or particle emission.
 * They share one blending rule, which decides from the start value and the target state whether
 * the thing is on at a given percentage. Apply then writes that answer to the target, and to every
 * member where the target is an array.
 */
namespace Nubosoft.Services.Utils;

public static partial class StateToggleElement
{
    /// <summary>On for nearly all of a transition either way, so that the target is seen fading in and out.</summary>
    public abstract class OnOffElement<Target> : ElementBaseInstantEffect<Target, bool>
    {
        /// <summary>
        /// Off to on gives false at 0 and true from the first step above it; on to off stays true
        /// until 0.99, then gives false. When both ends agree, the value holds throughout.
        /// </summary>
        public override bool Lerp(float percentage, bool from, bool to) =>
            to ? from || percentage > 0 : from && percentage < 0.99f;
    }

    public sealed class ToggleSceneObject : OnOffElement<SceneObject>
    {
        protected override void Apply(SceneObject target, bool value) => target.SetActive(value);

        protected override bool Extract(SceneObject target) => target.IsActiveSelf;
    }

    public sealed class ToggleSceneObjects : OnOffElement<SceneObject[]>
    {
        protected override void Apply(SceneObject[] target, bool value)
        {
            foreach (var each in target)
                each.SetActive(value);
        }

        /// <summary>
        /// One active member makes the whole group count as on, so a partly active group that goes
        /// off is first switched on entirely. An empty array counts as off.
        /// </summary>
        protected override bool Extract(SceneObject[] target) => Array.Exists(target, static each => each.IsActiveSelf);
    }

    public sealed class ToggleBehaviour : OnOffElement<Behaviour>
    {
        protected override void Apply(Behaviour target, bool value) => target.Enabled = value;

        protected override bool Extract(Behaviour target) => target.Enabled;
    }

    public sealed class ToggleRenderer : OnOffElement<Renderer>
    {
        protected override void Apply(Renderer target, bool value) => target.Enabled = value;

        protected override bool Extract(Renderer target) => target.Enabled;
    }

    public sealed class ToggleParticleEmission : OnOffElement<ParticleSystem>
    {
        protected override void Apply(ParticleSystem target, bool value) => target.EmissionEnabled = value;

        protected override bool Extract(ParticleSystem target) => target.EmissionEnabled;
    }

    public sealed class ToggleParticlesEmissions : OnOffElement<ParticleSystem[]>
    {
        protected override void Apply(ParticleSystem[] target, bool value)
        {
            foreach (var each in target)
                each.EmissionEnabled = value;
        }

        /// <summary>
        /// The first system speaks for the group; an empty array counts as off.
        /// </summary>
        protected override bool Extract(ParticleSystem[] target) => target is [{ EmissionEnabled: true }, ..];
    }
}
