/*
 * Supplies the functions with which an older tweener can start from what its target shows at that
 * moment. SerializedTweener calls its extract function for each target when its elements are read,
 * and in the mode RelativeFromCreation adds the result to both the stored start and the stored
 * end. With an alpha of 0.25, a start of 0 and an end of 0.5, the tween then runs from 0.25 to
 * 0.75.
 */
namespace Arbelo.Velvo;

/// <summary>What an older tweener needs to start from its target's own value: a way to read it, and to add to it.</summary>
public static class SerializedTweenerOps
{
    /// <summary>
    /// The current value comes in as the first argument and the stored one as the second, which
    /// matters where the order counts, as with rotations.
    /// </summary>
    public delegate A Add<A>(A a1, A a2);

    /// <summary>
    /// The variance lets a reader written for a base type serve a derived target type.
    /// </summary>
    public delegate ValueType Extract<out ValueType, in TargetType>(TargetType target);

    public static class Add
    {
        public static readonly Add<Color> color = (a1, a2) => a1 + a2;
        public static readonly Add<float> float_ = (a1, a2) => a1 + a2;
        public static readonly Add<Vector2> vector2 = Vector2.Add;
        public static readonly Add<Vector3> vector3 = Vector3.Add;

        /// <summary>The second rotation, followed by the first.</summary>
        public static readonly Add<Quaternion> quaternion = (a1, a2) => a1 * a2;
    }

    public static class Extract
    {
        public static readonly Extract<Color, Graphic> graphicColor = graphic => graphic.Color;
        public static readonly Extract<float, CanvasGroup> canvasGroupAlpha = group => group.Alpha;
        public static readonly Extract<float, Graphic> graphicColorAlpha = graphic => graphic.Color.A;
        public static readonly Extract<float, UiImage> imageFillAmount = image => image.FillAmount;
        public static readonly Extract<Color, Light> lightColor = light => light.Color;
        public static readonly Extract<float, Light> lightIntensity = light => light.Intensity;
        public static readonly Extract<Vector2, UiRect> anchoredPosition = rect => rect.AnchoredPosition;
        public static readonly Extract<Color, Renderer> rendererTint = renderer => renderer.OwnMaterial.Color;
        public static readonly Extract<Color, UiShadow> shadowEffectColor = shadow => shadow.Color;
        /// <summary>
        /// Relies on the contravariant target type, and on graphicColor being declared above:
        /// static fields are initialised in textual order, so moving this line before it would
        /// store null.
        /// </summary>
        public static readonly Extract<Color, UiText> textColor = graphicColor;
        public static readonly Extract<Color, SpriteRenderer> spriteRendererColor = renderer => renderer.Color;
        public static readonly Extract<Vector3, Transform> localEulerAngles = transform => transform.LocalEulerAngles;
        public static readonly Extract<Vector3, Transform> localPosition = transform => transform.LocalPosition;
        public static readonly Extract<Vector3, Transform> localScale = transform => transform.LocalScale;
        public static readonly Extract<Vector3, Transform> position = transform => transform.Position;
        public static readonly Extract<Quaternion, Transform> rotation = transform => transform.Rotation;
    }
}
