using Nubosoft.Services.Functional;

/// <summary>Slides a piece of UI in and out. Its image takes the pointer only while it stands in place.</summary>
public class GuiImageBasedTweenDock : GuiImageBasedDock
{
    public Transform m_Transform = null!;
    public bool m_DisableTransformIfHidden;
    public Transform? m_DisableTransform;
    public Vector3 m_Hidden, m_Visible;
    public float m_Time;

    /// <summary>It belongs to one screen and leaves with it: hidden, it is out of sight at once. It still slides in.</summary>
    public bool m_HidesAtOnce;

    Option<Vector3> visiblePositionOverride, hiddenPositionOverride;

    public Vector3 currentVisiblePosition => visiblePositionOverride.GetOrElse(m_Visible);
    public Vector3 currentHiddenPosition => hiddenPositionOverride.GetOrElse(m_Hidden);

    SceneObject? Content => m_DisableTransformIfHidden && m_DisableTransform.Exists() ? m_DisableTransform.SceneObject : null;

    /// <summary>Counts from the next slide on.</summary>
    public void SetVisiblePos(Vector3 newVisiblePos) => visiblePositionOverride = Some.a(newVisiblePos);

    /// <inheritdoc cref="SetVisiblePos"/>
    public void SetHiddenPos(Vector3 newHiddenPos) => hiddenPositionOverride = Some.a(newHiddenPos);

    protected override void PlaceHidden()
    {
        m_Transform.LocalPosition = currentHiddenPosition;
        Content?.SetActive(false);
    }

    protected override void SetVisible(bool visible)
    {
        DockSlide.Start(m_Transform, visible ? currentVisiblePosition : currentHiddenPosition, m_Time, BeginSlide(visible, Content));
        if (!visible && m_HidesAtOnce)
            PlaceHidden();
    }
}
