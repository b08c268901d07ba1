/*
 * Builds tweeners by joining three things: a Tween with its ends, ease and duration, a target, and
 * a mutator from TweenMutatorsU or a lambda. The short overloads read a missing end from the
 * target and pass it on to fuller ones, which lead to the Tweener constructor. Making a tweener
 * writes nothing; the target changes once the tweener is played or set to a time.
 */
using Arbelo.core.reactive;
using Nubosoft.Services.Functional;
using static Arbelo.Velvo.TweenMutatorsU;

namespace Arbelo.Velvo;

/// <summary>Makes tweeners for common targets. An end that is left out is the value that the target has during the call.</summary>
public static class Tweener
{
    public static Tweener<A, T> a<A, T>(Tween<A> tween, T target, TweenMutator<A, T> changeState) => new(tween, target, changeState);

    /// <summary>
    /// The mutator decides which property moves. The relative flag is kept in the tween and reaches
    /// the mutator at each write, so start and end then describe an offset, not places.
    /// </summary>
    public static Tweener<Vector3, Transform> tweenTransformVector(
        this Transform t, Vector3 start, Vector3 to, Ease ease, float duration, TweenMutator<Vector3, Transform> mutator,
        bool relative = false) => new(TweenOps.vector3.tween(start, to, relative, ease, duration), t, mutator);

    public static Tweener<Vector2, UiRect> tweenRectTransformVector(
        this UiRect t, Vector2 start, Vector2 to, Ease ease, float duration, TweenMutator<Vector2, UiRect> mutator) =>
        new(TweenOps.vector2.tween(start, to, false, ease, duration), t, mutator);

    public static Tweener<Vector3, Transform> tweenPosition(
        this Transform t, Vector3 start, Vector3 to, Ease ease, float duration, bool relative = false) =>
        t.tweenTransformVector(start, to, ease, duration, position, relative);

    /// <summary>
    /// If the target moves between this call and playing, the tween still starts from the old
    /// position and the target jumps back to it.
    /// </summary>
    public static Tweener<Vector3, Transform> tweenPosition(this Transform t, Vector3 to, Ease ease, float duration) =>
        t.tweenPosition(t.Position, to, ease, duration);

    /// <summary>Adds its way to the position, so it moves on each time it is played.</summary>
    public static Tweener<Vector3, Transform> tweenPositionRelative(this Transform t, Vector3 to, Ease ease, float duration) =>
        t.tweenPosition(Vector3.Zero, to, ease, duration, relative: true);

    /// <summary>Goes on from where an earlier move ends.</summary>
    public static Tweener<Vector3, Transform> tweenPositionRelative(
        this Tweener<Vector3, Transform> earlier, Vector3 to, Ease ease, float duration) =>
        earlier.t.tweenPosition(earlier.tween.end, earlier.tween.end + to, ease, duration);

    public static Tweener<Vector3, Transform> tweenLocalPosition(
        this Transform t, Vector3 start, Vector3 to, Ease ease, float duration) =>
        t.tweenTransformVector(start, to, ease, duration, localPosition);

    /// <summary>
    /// Call it while the target is at its resting place: called halfway through another move, it
    /// would take that passing position as its end.
    /// </summary>
    public static Tweener<Vector3, Transform> tweenLocalPositionFrom(this Transform t, Vector3 from, Ease ease, float duration) =>
        t.tweenLocalPosition(from, t.LocalPosition, ease, duration);

    public static Tweener<Vector3, Transform> tweenScale(this Transform t, Vector3 from, Vector3 to, Ease ease, float duration) =>
        t.tweenTransformVector(from, to, ease, duration, localScale);

    public static Tweener<Vector3, Transform> tweenScaleFrom(this Transform t, Vector3 from, Ease ease, float duration) =>
        t.tweenScale(from, t.LocalScale, ease, duration);

    /// <summary>Despite its name it ends at <paramref name="to"/> itself.</summary>
    public static Tweener<Vector3, Transform> tweenScaleRelative(this Transform t, Vector3 to, Ease ease, float duration) =>
        t.tweenScale(t.LocalScale, to, ease, duration);

    /// <summary>
    /// A scale of 2 with a multiplier of 1.5 goes from 2 to 3, and playing it again repeats that
    /// way instead of growing to 4.5.
    /// </summary>
    public static Tweener<Vector3, Transform> tweenScaleMultiply(this Transform t, float multiplier, Ease ease, float duration) =>
        t.tweenScale(t.LocalScale, t.LocalScale * multiplier, ease, duration);

    /// <summary>
    /// Interpolates the angles as plain numbers, not along the shorter turn: from 350 to 10 the
    /// halfway point is 180, so pass 370 to go forwards over the full circle.
    /// </summary>
    public static Tweener<Vector3, Transform> tweenLocalRotation(
        this Transform t, Vector3 from, Vector3 to, Ease ease, float duration) =>
        t.tweenTransformVector(from, to, ease, duration, localEulerAngles);

    public static Tweener<Color, Graphic> tweenColor(this Graphic t, Color from, Color to, Ease ease, float duration) =>
        new(TweenOps.color.tween(from, to, false, ease, duration), t, graphicColor);

    public static Tweener<float, Graphic> tweenColorAlpha(this Graphic t, float from, float to, Ease ease, float duration) =>
        new(TweenOps.float_.tween(from, to, false, ease, duration), t, graphicColorAlpha);

    public static Tweener<Color, UiShadow> tweenColor(this UiShadow t, Color from, Color to, Ease ease, float duration) =>
        new(TweenOps.color.tween(from, to, false, ease, duration), t, shadowEffectColor);

    public static Tweener<Color, SpriteRenderer> tweenColor(this SpriteRenderer t, Color from, Color to, Ease ease, float duration) =>
        new(TweenOps.color.tween(from, to, false, ease, duration), t, spriteRendererColor);

    public static Tweener<float, UiImage> tweenFillAmount(this UiImage t, float from, float to, Ease ease, float duration) =>
        new(TweenOps.float_.tween(from, to, false, ease, duration), t, imageFillAmount);

    public static Tweener<Vector2, UiRect> tweenAnchoredPosition(
        this UiRect t, Vector2 start, Vector2 to, Ease ease, float duration) =>
        t.tweenRectTransformVector(start, to, ease, duration, anchoredPosition);

    public static Tweener<Vector2, UiRect> tweenAnchoredPosition(this UiRect t, Vector2 to, Ease ease, float duration) =>
        t.tweenAnchoredPosition(t.AnchoredPosition, to, ease, duration);

    /// <summary>
    /// Unlike tweenPositionRelative on a transform, the tween itself is absolute: from x = 10 with
    /// 5 it goes to 15, and a second play runs from 10 to 15 again.
    /// </summary>
    public static Tweener<Vector2, UiRect> tweenAnchoredPositionRelative(this UiRect t, Vector2 to, Ease ease, float duration) =>
        t.tweenAnchoredPosition(t.AnchoredPosition + to, ease, duration);

    /// <summary>Goes on from where an earlier move ends.</summary>
    public static Tweener<Vector2, UiRect> tweenAnchoredPositionRelative(
        this Tweener<Vector2, UiRect> earlier, Vector2 to, Ease ease, float duration) =>
        earlier.t.tweenAnchoredPosition(earlier.tween.end, earlier.tween.end + to, ease, duration);

    /// <summary>
    /// There is no target to check, so setValue must itself cope with an object that is gone. The
    /// mutator can ignore its flag because the tween is made absolute.
    /// </summary>
    public static TweenTimelineElement tweenFloat(float from, float to, Ease ease, float duration, Action<float> setValue) =>
        a(TweenOps.float_.tween(from, to, false, ease, duration), Unit._, (value, _, _) => setValue(value));

    /// <summary>
    /// The caller supplies add because A is open and has no plus of its own here. Only a relative
    /// tween calls it: a box at 10 with a change of 2 gets add(10, 2).
    /// </summary>
    public static Tweener<A, Ref<A>> tweenValue<A>(this Ref<A> reference, Tween<A> tween, Func<A, A, A> add) =>
        new(tween, reference, (value, box, relative) => box.value = relative ? add(box.value, value) : value);
}
