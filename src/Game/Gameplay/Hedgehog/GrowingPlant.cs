/// <summary>A plant whose growing animation runs only under the cloud.</summary>
public sealed class GrowingPlant : Behaviour
{
    /// <summary>The sign that it wants rain.</summary>
    public SceneObject m_Marker = null!;

    public SceneObject[] m_Pickables = [];

    [RunTime] public Animator m_Anim = null!;
    [RunTime] public bool m_SpeedLocked, m_MarkerDone;

    public void ToggleMarker(bool on)
    {
        // The cloud toggles the markers of the whole layout at each pick, so a grown plant has to
        // ignore the call.
        if (!m_MarkerDone)
            m_Marker.SetActive(on);
    }

    /// <summary>The animation calls this at full growth.</summary>
    public void LockAnimSpeed()
    {
        // The speed and the marker must be set before the two flags, because both methods do
        // nothing once these are true. Growth then stays at 1, even when the rain moves away.
        SetGrowth(1);
        ToggleMarker(false);
        m_SpeedLocked = m_MarkerDone = true;
        FindInParents<PlantsTemplate>()!.PlantFullyGrown();
    }

    protected override void OnCreated()
    {
        // The products stay hidden until the layout's EnablePlantPickables activates them, after
        // the last plant has grown.
        foreach (var product in m_Pickables)
            product.SetActive(false);
        m_Anim = Get<Animator>();
        ToggleMarker(false);
    }

    protected override void OnContactBegan(Collider other)
    {
        if (other.Name == GardenNames.CloudShadow)
            SetGrowth(1);
    }

    protected override void OnContactEnded(Collider other)
    {
        if (other.Name == GardenNames.CloudShadow)
            SetGrowth(0);
    }

    void SetGrowth(float speed)
    {
        if (!m_SpeedLocked)
            m_Anim.SetFloat("Growth", speed);
    }
}
