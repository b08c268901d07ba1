/*
 * Tweens colours, opacity, fill and sprite size. Each class reads one property of its target and
 * writes the same one back, and the base class it picks sets the type of the value. Where just one
 * component is tweened, the whole value is read, changed and written again, so the other
 * components keep what they have at that moment.
 */
using Exts;

namespace Arbelo.Velvo.Tweeners;

public sealed class ImageColor : SerializedTweenerColor<UiImage>
{
    public override Color editorColor => cColor;
    protected override Color get => _target.Color;
    protected override void set(Color value) => _target.Color = value;
}

/// <summary>
/// Takes any Graphic as its target, where the class above takes only a UiImage.
/// </summary>
public sealed class GraphicColor : SerializedTweenerColor<Graphic>
{
    public override Color editorColor => cColor;
    protected override Color get => _target.Color;
    protected override void set(Color value) => _target.Color = value;
}

public sealed class ImageAlpha : SerializedTweenerFloat<UiImage>
{
    public override Color editorColor => cAlpha;
    protected override float get => _target.Color.A;
    /// <summary>
    /// Alpha is part of the colour, so red, green and blue are carried over from the current one. A
    /// colour tween on the same image writes alpha as well, and the later write wins.
    /// </summary>
    protected override void set(float value) => _target.Color = _target.Color.WithAlpha(value);
}

public sealed class ImageFillAmount : SerializedTweenerFloat<UiImage>
{
    protected override float get => _target.FillAmount;
    protected override void set(float value) => _target.FillAmount = value;
}

/// <summary>
/// Uses the group's own alpha, so no colour has to be rebuilt.
/// </summary>
public sealed class CanvasGroupAlpha : SerializedTweenerFloat<CanvasGroup>
{
    public override Color editorColor => cAlpha;
    protected override float get => _target.Alpha;
    protected override void set(float value) => _target.Alpha = value;
}

public sealed class SpriteRendererColor : SerializedTweenerColor<SpriteRenderer>
{
    public override Color editorColor => cColor;
    protected override Color get => _target.Color;
    protected override void set(Color value) => _target.Color = value;
}

public sealed class SpriteRendererSizeY : SerializedTweenerFloat<SpriteRenderer>
{
    public override Color editorColor => cScale;
    protected override float get => _target.Size.Y;
    /// <summary>
    /// Width is kept from the current size, and only the height follows the tween.
    /// </summary>
    protected override void set(float value) => _target.Size = _target.Size.WithY(value);
}

/// <summary>
/// The target is the material itself and not a renderer that shows it.
/// </summary>
public sealed class MaterialColor : SerializedTweenerColor<Material>
{
    public override Color editorColor => cColor;
    protected override Color get => _target.Color;
    protected override void set(Color value) => _target.Color = value;
}
