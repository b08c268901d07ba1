namespace Mosswood.Engine;

/// <summary>Something that a canvas draws in a rectangle, and that the pointer can hit.</summary>
public abstract class Graphic : Renderer
{
    public Color Color { get; set => field = Checked(value); } = Color.White;

    /// <summary>Whether its rectangle takes the pointer, however clear it is.</summary>
    public bool IsHitTarget { get; set; } = true;

    public UiRect Rect => Transform.UiRect!;

    public Canvas? Canvas => FindInParents<Canvas>();

    protected internal override void OnEnabled() => MarkForLayout();

    protected internal override void OnDisabled() => MarkForLayout();

    internal override void AttachTo(SceneObject owner)
    {
        owner.FindOrAdd<UiRect>();
        base.AttachTo(owner);
    }

    internal sealed override void Draw(Painter painter, Color tint)
    {
        var toPixels = painter.ToPixels(Transform);
        if (Find<UiShadow>() is { IsRunning: true } shadow)
            Paint(painter, Matrix3x2.CreateTranslation(shadow.Offset) * toPixels, shadow.Color, tint.WithAlpha(tint.A * Color.A));
        Paint(painter, toPixels, Color, tint);
    }

    private protected abstract void Paint(Painter painter, in Matrix3x2 toPixels, Color color, Color tint);

    /// <summary>For a property that the graphic's preferred size depends on.</summary>
    private protected bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        MarkForLayout();
        return true;
    }

    void MarkForLayout()
    {
        if (IsAttached)
            Owner.OwnTransform.UiRect?.MarkForLayout();
    }
}
