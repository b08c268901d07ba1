/*
 * Elements that change a target's scale, position or size. Every step blends from the value
 * captured when the transition started, not from what the last step wrote, so steps do not build
 * on each other. Where an element owns just part of a vector, Apply takes the remaining part from
 * the target as it is at that moment.
 */
namespace Nubosoft.Services.Utils;

public static partial class StateToggleElement
{
    public abstract class NumberElement<Target> : ElementBase<Target, float>
    {
        /// <summary>
        /// From 10 to 20 at 0.25 gives 12.5. Subclasses supply only the reading and writing of
        /// their number.
        /// </summary>
        public override float Lerp(float percentage, float from, float to) => Maths.Lerp(from, to, percentage);
    }

    public sealed class LocalScale : ElementBase<Transform, Vector3>
    {
        /// <summary>
        /// Clamped, so a percentage outside 0 to 1 cannot carry the scale past either end.
        /// </summary>
        public override Vector3 Lerp(float percentage, Vector3 from, Vector3 to) =>
            Vector3.Lerp(from, to, Maths.Clamp01(percentage));

        protected override void Apply(Transform target, Vector3 value) => target.LocalScale = value;

        protected override Vector3 Extract(Transform target) => target.LocalScale;
    }

    public sealed class LocalPosition2D : ElementBase<Transform, Vector2>
    {
        public override Vector2 Lerp(float percentage, Vector2 from, Vector2 to) =>
            Vector2.Lerp(from, to, Maths.Clamp01(percentage));

        /// <summary>
        /// Z is read afresh at each write, so a depth set by other code during the transition is
        /// kept.
        /// </summary>
        protected override void Apply(Transform target, Vector2 value) =>
            target.LocalPosition = value.WithZ(target.LocalPosition.Z);

        protected override Vector2 Extract(Transform target) => target.LocalPosition.XY();
    }

    public sealed class AnchoredPositionY : NumberElement<UiRect>
    {
        /// <summary>
        /// X is left as found, so something else may move the target sideways meanwhile.
        /// </summary>
        protected override void Apply(UiRect target, float value) =>
            target.AnchoredPosition = target.AnchoredPosition with { Y = value };

        protected override float Extract(UiRect target) => target.AnchoredPosition.Y;
    }

    public sealed class RectTransformSizeX : NumberElement<UiRect>
    {
        protected override void Apply(UiRect target, float value) => target.Width = value;

        protected override float Extract(UiRect target) => target.Width;
    }

    public sealed class RectTransformSizeY : NumberElement<UiRect>
    {
        protected override void Apply(UiRect target, float value) => target.Height = value;

        protected override float Extract(UiRect target) => target.Height;
    }
}
