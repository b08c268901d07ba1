/// <summary>One variant's leaf: it slides in, and is eaten piece by piece.</summary>
public sealed class VariationController : Behaviour
{
    const float EntranceDelay = 0.2f, EntranceTime = 1.3f;

    public SceneObject m_EatableOnScreen = null!;
    public WormMovement m_WormMovement = null!;
    public SpriteRenderer m_FullSprite = null!;

    // One for each piece, in the order of the colliders among their siblings.
    public Collider[] m_Eatable_Colliders = [];
    public SpriteRenderer[] m_Eatable_Masks = [];

    /// <summary>Tooth marks that an eaten piece leaves in its neighbours, so that every cut edge is hollow.</summary>
    public Eraser[] m_BiteMarks = [];

    public MaskController m_MaskControll = null!;

    [RunTime] public int m_LeavesLeft;
    bool m_LeafEaten;

    public void EntranceTween() =>
        TweenLocalPosition.Begin(m_EatableOnScreen, EntranceTime, new(0, 0, -2), EntranceDone, UITweener.Method.Linear);

    public void EatTheLeaf(int childIndex)
    {
        m_Eatable_Masks[childIndex].Destroy();
        m_Eatable_Colliders[childIndex].Destroy();
        m_BiteMarks[childIndex].Enabled = true;
        m_LeafEaten = true;
        if (--m_LeavesLeft > 0)
            return;
        m_WormMovement.ToggleInteraction(false);
        m_WormMovement.ToggleFollowMode(true);
    }

    protected override void OnCreated()
    {
        CallLater(EntranceTween, EntranceDelay);
        m_LeavesLeft = m_Eatable_Colliders.Length;
    }

    protected override void OnPhysicsStep()
    {
        if (!m_LeafEaten)
            return;
        m_MaskControll.RedrawMask();
        m_LeafEaten = false;
    }

    void EntranceDone()
    {
        m_MaskControll.RedrawMask();
        m_FullSprite.MaskMode = MaskMode.Inside;
        m_WormMovement.ToggleFollowMode(true);
    }
}
