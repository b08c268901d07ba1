/// <summary>The round search light, which follows the finger, and the beam from the owl to it.</summary>
public sealed class OwlMaskController : Behaviour
{
    const float GrowTime = 0.5f, FullSize = 1.5f;

    static readonly Vector3 s_firstPlace = new(-1.9f, 0.8f, -2);

    public Transform m_MaskObj = null!;

    /// <summary>Stands at the owl's end of the beam; its picture points left.</summary>
    public Transform m_LightBeam = null!;

    /// <summary>
    /// Set only once the light has grown to full size; until then the finger is ignored, so
    /// PositionLightBeam cannot overwrite the scale that the beam's tween is driving.
    /// </summary>
    [RunTime] public bool m_MaskInteractionEnabled, m_Follow;

    /// <summary>The length of the beam's picture.</summary>
    public float m_OriginalLightWidth = 5.31f;

    public void ToggleMaskOn()
    {
        m_MaskObj.LocalScale = Vector3.Zero;
        m_MaskObj.Position = s_firstPlace;
        m_MaskObj.SceneObject.SetActive(true);

        // Run first for its result: it leaves the beam's full length in the x scale, which is read
        // as the tween's goal before the beam is flattened to nothing.
        PositionLightBeam();
        var length = m_LightBeam.LocalScale.X;
        m_LightBeam.LocalScale = new(length, 0, 0);
        m_LightBeam.SceneObject.SetActive(true);

        TweenScale.Begin(m_MaskObj.SceneObject, GrowTime, new Vector3(FullSize), () => m_MaskInteractionEnabled = true);
        TweenScale.Begin(m_LightBeam.SceneObject, GrowTime, new Vector3(length, 1, 1));
    }

    public void ToggleMaskOff()
    {
        m_MaskInteractionEnabled = m_Follow = false;
        m_MaskObj.SceneObject.SetActive(false);
        m_LightBeam.SceneObject.SetActive(false);
    }

    public void PositionLightBeam()
    {
        var reach = (m_MaskObj.Position - m_LightBeam.Position).XY();
        // The picture points left, so a light straight to the left (180 degrees) needs no turn,
        // and one straight to the right (0) gives -180, wrapped to 180.
        m_LightBeam.Angle = Maths.Repeat(reach.Degrees() - 180, 360);
        // A reach of 10.62 over a picture 5.31 long gives a scale of 2.
        m_LightBeam.LocalScale = new(reach.Length() / m_OriginalLightWidth, 1, 1);
    }

    protected override void OnFrame()
    {
        if (!m_MaskInteractionEnabled)
            return;

        // Only the press is tested against the GUI; a drag already begun goes on across it.
        if (Input.PointerPressed && !GuiElementChecker.IsPointerOverSceneObject())
            m_Follow = true;
        if (Input.PointerReleased)
            m_Follow = false;
        if (!m_Follow)
            return;
        m_MaskObj.Position = Camera.Main!.ScreenToWorld(Input.PointerPosition).WithZ(m_MaskObj.Position.Z);
        PositionLightBeam();
    }
}
