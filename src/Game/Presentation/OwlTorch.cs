/// <summary>Points the owl's torch along the beam, and keeps its eyes on the light.</summary>
public sealed class OwlTorch : Behaviour
{
    const float Glance = 0.06f;

    public Transform m_Beam = null!;

    /// <summary>Carries the pupils.</summary>
    public Transform m_Gaze = null!;

    protected override void OnLateFrame()
    {
        var shines = m_Beam.SceneObject.IsActiveSelf;
        var along = Vector3.Transform(-Vector3.UnitX, m_Beam.Rotation);
        m_Gaze.LocalPosition = m_Gaze.LocalPosition.MoveTowards(shines ? along * Glance : Vector3.Zero, Clock.Delta * 4 * Glance);
        if (shines)
            Transform.Rotation = m_Beam.Rotation;
    }
}
