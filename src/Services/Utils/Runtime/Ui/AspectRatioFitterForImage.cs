namespace Nubosoft.Services.Utils;

/// <summary>Holds its rectangle to the proportions of the sprite that the image on its object shows.</summary>
public class AspectRatioFitterForImage : UiBehaviour, IArranger, IMeasurable
{
    public enum AspectMode { None, WidthControlsHeight, HeightControlsWidth, FitInParent, EnvelopeParent }

    internal AspectMode m_AspectMode;

    UiImage? m_Image;
    bool m_DelayedSetDirty;

    public AspectMode aspectMode => m_AspectMode;

    /// <summary>Fits the rectangle now.</summary>
    public void SetDirty()
    {
        if (IsActiveAndEnabled)
            Fit();
    }

    public LayoutSize Measure(Axis axis) => new(Rect.Size.Along(axis), Rect.Size.Along(axis));

    public void CalculateLayout(Axis axis) => SetDirty();

    /// <summary>A group above may still resize the rectangle in this pass, so a running game fits it in the next frame.</summary>
    public void SetLayout(Axis axis)
    {
        m_DelayedSetDirty = true;
        if (!App.IsRunning && Enabled)
            Fit();
    }

    public void CalculateLayoutInputHorizontal() => CalculateLayout(Axis.Horizontal);

    public void CalculateLayoutInputVertical() => CalculateLayout(Axis.Vertical);

    public void SetLayoutHorizontal() => SetLayout(Axis.Horizontal);

    public void SetLayoutVertical() => SetLayout(Axis.Vertical);

    protected override void OnEnabled() => SetDirty();

    protected override void OnRectResized() => SetDirty();

    protected override void OnFrame()
    {
        if (!m_DelayedSetDirty)
            return;
        m_DelayedSetDirty = false;
        SetDirty();
    }

    protected override void OnDisabled() => Rect.MarkForLayout();

    void Fit()
    {
        var sprite = (m_Image ??= Get<UiImage>()).NativeSize;
        var ratio = sprite.X > 0 && sprite.Y > 0 ? sprite.X / sprite.Y : 1;
        switch (m_AspectMode)
        {
            case AspectMode.WidthControlsHeight:
                Rect.Height = Rect.Width / ratio;
                break;
            case AspectMode.HeightControlsWidth:
                Rect.Width = Rect.Height * ratio;
                break;
            case AspectMode.FitInParent or AspectMode.EnvelopeParent:
                (Rect.AnchorMin, Rect.AnchorMax, Rect.AnchoredPosition) = (Vector2.Zero, Vector2.One, Vector2.Zero);
                var parent = Rect.Parent?.Size ?? Vector2.Zero;
                var keepsWidth = (parent.Y * ratio < parent.X) != (m_AspectMode == AspectMode.FitInParent);
                Rect.SizeDelta = keepsWidth ? new(0, parent.X / ratio - parent.Y) : new(parent.Y * ratio - parent.X, 0);
                break;
        }
    }
}
