/*
 * Blends the start colour of a particle system, which may be a colour, a gradient or a pair of
 * either. The mode is read from the target at each step and decides which parts of the two values
 * are used and what kind of value is written back. Gradients are blended by pairing their keys in
 * order.
 */
namespace Nubosoft.Services.Utils;

public static partial class StateToggleElement
{
    /// <summary>Blends in the way that suits the system's present start colour, whatever the modes of the two values.</summary>
    public sealed class ParticleSystemColor : ElementBase<ParticleSystem, ParticleColor>
    {
        /// <summary>
        /// In the gradient modes both values must carry the gradients that are read here, whatever
        /// their own modes, as Blend does not accept null. A mode outside these cases throws.
        /// </summary>
        public override ParticleColor Lerp(float percentage, ParticleColor from, ParticleColor to) => _target.StartColor.Mode switch
        {
            ParticleColorMode.Color => Color.Lerp(from.MaxColor, to.MaxColor, percentage),
            ParticleColorMode.Gradient or ParticleColorMode.RandomColor =>
                ParticleColor.Along(Blend(from.MaxGradient!, to.MaxGradient!, percentage)),
            ParticleColorMode.BetweenColors => ParticleColor.Between(
                Color.Lerp(from.MinColor, to.MinColor, percentage), Color.Lerp(from.MaxColor, to.MaxColor, percentage)),
            ParticleColorMode.BetweenGradients => ParticleColor.Between(
                Blend(from.MinGradient!, to.MinGradient!, percentage), Blend(from.MaxGradient!, to.MaxGradient!, percentage)),
            var mode => throw new UnexpectedCaseException(mode),
        };

        protected override void Apply(ParticleSystem target, ParticleColor value) => target.StartColor = value;

        protected override ParticleColor Extract(ParticleSystem target) => target.StartColor;

        /// <summary>Key by key; gradients whose keys do not pair up are not blended.</summary>
        static Gradient Blend(Gradient from, Gradient to, float f) =>
            from.AlphaKeys.Count != to.AlphaKeys.Count || from.ColorKeys.Count != to.ColorKeys.Count
                ? to
                : new(
                    from.ColorKeys.Zip(to.ColorKeys, (a, b) =>
                        new ColorKey(Color.Lerp(a.Color, b.Color, f), Maths.Lerp(a.Time, b.Time, f))),
                    from.AlphaKeys.Zip(to.AlphaKeys, (a, b) =>
                        new AlphaKey(Maths.Lerp(a.Alpha, b.Alpha, f), Maths.Lerp(a.Time, b.Time, f))));
    }
}
