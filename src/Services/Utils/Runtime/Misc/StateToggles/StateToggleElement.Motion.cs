/*
 * Elements that drive animation: one sets an integer parameter of an animator, the other runs a
 * tween action. Neither value has anything between two states, so each step picks one whole value
 * and applies it again.
 */
using Arbelo.Velvo;
using TweenAction = Arbelo.Velvo.VelvoManagerV2.Action;

namespace Nubosoft.Services.Utils;

public static partial class StateToggleElement
{
    public sealed class AnimatorParameterInt : ElementBase<AnimatorParameterInt.Target, int>
    {
        /// <summary>
        /// Unpacks the animator, because the inherited lookup does not recognise the struct that
        /// wraps it.
        /// </summary>
        public override EngineObject? MaybeGetObjectTarget() => _target.animator;

        public override int Lerp(float percentage, int from, int to) => Switch(percentage, from, to);

        protected override void Apply(Target target, int value) => target.SetInteger(value);

        protected override int Extract(Target target) => target.GetInteger();

        public readonly record struct Target(Animator animator, string parameterName)
        {
            public void SetInteger(int value) => animator.SetInteger(parameterName, value);

            public int GetInteger() => animator.GetInteger(parameterName);
        }
    }

    /// <summary>Runs the state's action again on every step of a transition.</summary>
    public sealed class RunTweenAction : ElementBaseInstantEffect<VelvoManagerV2, TweenAction>
    {
        /// <summary>
        /// Takes the new action even at percentage 0, where the inherited switch would still give
        /// the start value.
        /// </summary>
        public override TweenAction Lerp(float percentage, TweenAction from, TweenAction to) => to;

        protected override void Apply(VelvoManagerV2 target, TweenAction value) => target.run(value);

        /// <summary>
        /// The action under way is not read; this constant only fills the start value, which Lerp
        /// ignores.
        /// </summary>
        protected override TweenAction Extract(VelvoManagerV2 target) => TweenAction.Stop;
    }
}
