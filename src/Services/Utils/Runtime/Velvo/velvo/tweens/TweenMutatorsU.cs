/*
 * Holds the functions through which a Tweener writes to transforms, UI, lights, renderers and the
 * global fog. The tweener hands over a value and the relative flag; the mutator then either sets
 * the property or combines the value with what the property holds at that moment. Mutators for
 * engine objects are wrapped by Live, which asks dead before each write, while the fog ones have
 * no object to ask about.
 */
using Nubosoft.Services.Functional;

namespace Arbelo.Velvo;

/// <summary>Mutators for the engine's properties. A target that has been destroyed is left alone.</summary>
public static class TweenMutatorsU
{
    /// <summary>
    /// A relative write reads the property afresh, so movement from elsewhere is kept: at x = 2 a
    /// change of 3 gives 5, while an absolute 3 gives 3.
    /// </summary>
    public static readonly TweenMutator<Vector3, Transform>
        position = Live<Vector3, Transform>((v, t, relative) => t.Position = relative ? t.Position + v : v),
        localPosition = Live<Vector3, Transform>((v, t, relative) => t.LocalPosition = relative ? t.LocalPosition + v : v),
        localScale = Live<Vector3, Transform>((v, t, relative) => t.LocalScale = relative ? t.LocalScale + v : v),
        localEulerAngles = Live<Vector3, Transform>((v, t, relative) => t.LocalEulerAngles = relative ? t.LocalEulerAngles + v : v);

    public static readonly TweenMutator<Quaternion, Transform> rotation =
        Live<Quaternion, Transform>((v, t, relative) => t.Rotation = relative ? t.Rotation * v : v);

    public static readonly TweenMutator<Vector2, UiRect> anchoredPosition =
        Live<Vector2, UiRect>((v, t, relative) => t.AnchoredPosition = relative ? t.AnchoredPosition + v : v);

    public static readonly TweenMutator<Color, Graphic> graphicColor =
        Live<Color, Graphic>((v, t, relative) => t.Color = relative ? t.Color + v : v);

    public static readonly TweenMutator<float, Graphic> graphicColorAlpha =
        Live<float, Graphic>((v, t, relative) => t.Color = t.Color.WithAlpha(relative ? t.Color.A + v : v));

    public static readonly TweenMutator<float, CanvasGroup> canvasGroupAlpha =
        Live<float, CanvasGroup>((v, t, relative) => t.Alpha = relative ? t.Alpha + v : v);

    public static readonly TweenMutator<Color, Unit> globalFogColor =
        (v, _, relative) => Fog.Global.Color = relative ? Fog.Global.Color + v : v;

    public static readonly TweenMutator<float, Unit> globalFogDensity =
        (v, _, relative) => Fog.Global.Density = relative ? Fog.Global.Density + v : v;

    public static readonly TweenMutator<Color, Light> lightColor =
        Live<Color, Light>((v, t, relative) => t.Color = relative ? t.Color + v : v);

    public static readonly TweenMutator<float, Light> lightIntensity =
        Live<float, Light>((v, t, relative) => t.Intensity = relative ? t.Intensity + v : v);

    /// <summary>
    /// When relative, each material adds to its own colour, so differences among them survive; an
    /// absolute value makes them all alike.
    /// </summary>
    public static readonly TweenMutator<Color, Renderer> rendererTint = Live<Color, Renderer>((v, t, relative) =>
    {
        foreach (var material in t.OwnMaterials) material.Color = relative ? material.Color + v : v;
    });

    public static readonly TweenMutator<Color, SpriteRenderer> spriteRendererColor =
        Live<Color, SpriteRenderer>((v, t, relative) => t.Color = relative ? t.Color + v : v);

    /// <summary>
    /// Must stay below graphicColor, because static fields are initialised in textual order and
    /// this would otherwise copy null. The delegate's contravariant target type lets a mutator for
    /// Graphic serve UiText.
    /// </summary>
    public static readonly TweenMutator<Color, UiText> textColor = graphicColor;

    public static readonly TweenMutator<float, UiImage> imageFillAmount =
        Live<float, UiImage>((v, t, relative) => t.FillAmount = relative ? t.FillAmount + v : v);

    public static readonly TweenMutator<Color, UiShadow> shadowEffectColor =
        Live<Color, UiShadow>((v, t, relative) => t.Color = relative ? t.Color + v : v);

    public static bool dead(EngineObject? target) => !target.Exists();

    /// <summary>
    /// Checks at each write and not once, since a target can be destroyed while its tween still
    /// plays; the write is then skipped without an error.
    /// </summary>
    static TweenMutator<A, T> Live<A, T>(TweenMutator<A, T> write) where T : EngineObject => (value, target, relative) =>
    {
        if (!dead(target)) write(value, target, relative);
    };
}
