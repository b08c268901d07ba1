/// <summary>Makes the hedgehog shiver in the rain, and point at the cloud when it is pressed.</summary>
public sealed class Ezys_RainAndClick : Behaviour
{
    public Animator m_EzysAnim = null!;

    [RunTime] public bool m_InteractionLocked;
    [RunTime] public SceneObject? m_ColdSound, m_PointSound;

    protected override void OnContactBegan(Collider other)
    {
        if (other.Name != GardenNames.CloudShadow)
            return;
        m_EzysAnim.SetBool("Cold", true);
        if (!m_ColdSound.Exists())
            m_ColdSound = LevelSounds.PlaySound(GameSounds.Ezys.Cold, Transform, looping: true);
    }

    protected override void OnContactEnded(Collider other)
    {
        if (other.Name != GardenNames.CloudShadow)
            return;
        m_EzysAnim.SetBool("Cold", false);
        m_ColdSound.Destroy();

        // Forgotten at once: in a long frame the rain may return before the object is gone.
        m_ColdSound = null;
    }

    protected override void OnPointerPressed()
    {
        if (m_InteractionLocked)
            return;
        m_EzysAnim.SetBool("Point", true);
        m_PointSound.Destroy();
        m_PointSound = LevelSounds.PlaySound(GameSounds.Ezys.PointAtCloud, Transform);
    }

    protected override void OnPointerReleased()
    {
        if (!m_InteractionLocked)
            m_EzysAnim.SetBool("Point", false);
    }
}
