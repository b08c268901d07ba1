/*
 * Takes over from the worm at its last waypoint: WormMovement calls BeginWrap, Anim_WrapDone puts
 * the finished cocoon in the worm's place, and EnableInteraction lets a press in. The press only
 * starts the bursting; the butterfly comes out when ShowButterfly is called. m_Worm and
 * m_Butterfly must be set before they are used, which WormMovement.ToggleInteraction and
 * WormVariantManager do.
 */
using Keys = GameSounds.Drugelis;

/// <summary>The cocoon: it is spun round the worm, waits for a tap, and lets the butterfly out.</summary>
public sealed class CocoonControll : Behaviour
{
    const float BurstDelay = 0.2f;

    public Animator m_Anim = null!;
    public SceneObject m_Wrap = null!;
    public Collider m_ClickCollider = null!;
    public SceneObject m_MasksParent = null!;
    public SpriteRenderer m_CocoonImg = null!;

    [RunTime] public ButterflyControl m_Butterfly = null!;
    [RunTime] public SceneObject m_Worm = null!;
    [RunTime] public int m_WormId;

    public void SetWormInfo(int n, ButterflyControl bf) => (m_WormId, m_Butterfly) = (n, bf);

    public void SetWorm(SceneObject worm) => m_Worm = worm;

    public void SetButterfly(ButterflyControl butterfly) => m_Butterfly = butterfly;

    public void BeginWrap()
    {
        m_Wrap.SetActive(true);
        m_Anim.SetTrigger("Wrap");
        LevelSounds.PlaySound(Keys.CocoonSpin, Transform);
    }

    public void Anim_WrapDone()
    {
        m_Wrap.SetActive(false);
        m_MasksParent.SetActive(false);
        m_Worm.SetActive(false);
        // The image stops being masked in the same step that switches the masks off, as it would
        // otherwise depend on masks that are gone.
        m_CocoonImg.MaskMode = MaskMode.None;
        LevelSounds.PlaySound(Keys.CocoonStretch, Transform);
    }

    public void PlayBounceSound() => LevelSounds.PlaySound(Keys.CocoonBounce, Transform);

    public void EnableInteraction() => m_ClickCollider.Enabled = true;

    public void ShowButterfly() => m_Butterfly.Emerge();

    protected override void OnPointerPressed()
    {
        // Off at once, so that a second press cannot set the trigger again.
        m_ClickCollider.Enabled = false;
        LevelSounds.PlaySound(Keys.CocoonExplode, Transform, delay: BurstDelay);
        m_Anim.SetTrigger("Explode");
    }
}
