/*
 * Elements that change how a target looks: its colour, its alpha or its sprite. The inherited
 * update blends from the value captured at the transition's start to the state's slot, then hands
 * the result to Apply; Extract supplies that captured value. Colours and alpha blend gradually,
 * while sprites change over at once.
 */
namespace Nubosoft.Services.Utils;

public static partial class StateToggleElement
{
    public abstract class ColorElement<Target> : ElementBase<Target, Color>
    {
        public override Color Lerp(float percentage, Color from, Color to) => Color.Lerp(from, to, percentage);
    }

    public sealed class GraphicColor : ColorElement<Graphic>
    {
        protected override void Apply(Graphic target, Color value) => target.Color = value;

        protected override Color Extract(Graphic target) => target.Color;
    }

    public sealed class SpriteRendererColor : ColorElement<SpriteRenderer>
    {
        protected override void Apply(SpriteRenderer target, Color value) => target.Color = value;

        protected override Color Extract(SpriteRenderer target) => target.Color;
    }

    public sealed class CanvasGroupAlpha : NumberElement<CanvasGroup>
    {
        protected override void Apply(CanvasGroup target, float value) => target.Alpha = value;

        protected override float Extract(CanvasGroup target) => target.Alpha;
    }

    /// <summary>
    /// The old sprite stays up to a percentage of 0.01 and the new one shows above it, so a first
    /// step at 0 still shows the old one.
    /// </summary>
    public sealed class ImageSprite : ElementBaseInstantEffect<UiImage, Sprite?>
    {
        protected override void Apply(UiImage target, Sprite? value) => target.Sprite = value;

        protected override Sprite? Extract(UiImage target) => target.Sprite;
    }

    public sealed class SpriteRendererSprite : ElementBaseInstantEffect<SpriteRenderer, Sprite?>
    {
        protected override void Apply(SpriteRenderer target, Sprite? value) => target.Sprite = value;

        protected override Sprite? Extract(SpriteRenderer target) => target.Sprite;
    }

    /// <summary>A colour laid over the renderer's material, which stays as it is for all who share it.</summary>
    public sealed class MaterialProperty : ElementBaseInstantEffect<MaterialProperty.Target, Color>
    {
        /// <summary>
        /// One scratch block is shared by all instances; its contents hold only until the next call
        /// of BlockOf.
        /// </summary>
        static PropertyBlock? mpb;

        /// <summary>
        /// The target is a struct rather than an engine object, so the inherited lookup would
        /// return null.
        /// </summary>
        public override EngineObject? MaybeGetObjectTarget() => _target.spriteRenderer;

        /// <summary>
        /// Replaces the inherited instant switch, since colours can blend.
        /// </summary>
        public override Color Lerp(float percentage, Color from, Color to) => Color.Lerp(from, to, percentage);

        protected override void Apply(Target target, Color value)
        {
            // The renderer's present block is fetched first, so that setting it back keeps the
            // other properties it carries.
            var block = BlockOf(target.spriteRenderer);
            block.SetColor(target.propertyName, value);
            target.spriteRenderer.SetPropertyBlock(block);
        }

        protected override Color Extract(Target target) => BlockOf(target.spriteRenderer).GetColor(target.propertyName);

        static PropertyBlock BlockOf(Renderer renderer)
        {
            renderer.GetPropertyBlock(mpb ??= new());
            return mpb;
        }

        public readonly record struct Target(SpriteRenderer spriteRenderer, string propertyName);
    }
}
