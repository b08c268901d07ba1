/// <summary>A mushroom that bursts when it is tapped, and startles the rabbit.</summary>
public sealed class ExplodingShroom : Behaviour
{
    /// <summary>Whole, and burst.</summary>
    public SpriteRenderer m_IMGGood = null!, m_IMGOpen = null!;

    public ParticleSystem m_Puff = null!;
    public Collider m_COll = null!;
    public RabbitDoor m_RabbitAnim = null!;

    protected override void OnPointerPressed()
    {
        m_IMGGood.SceneObject.SetActive(false);
        m_IMGOpen.SceneObject.SetActive(true);
        m_COll.Enabled = false;
        m_Puff.Play();
        LevelSounds.PlaySound(GameSounds.Ezys.ShroomXplode, Transform);
        m_RabbitAnim.PlayAnim(shroomClick: true);
        Get<SingleTask>().SetTaskDone();
    }
}
