/// <summary>Eats every piece of leaf that it touches.</summary>
public sealed class WormMouth : Behaviour
{
    public const string FoodTag = "Food";

    const float CrunchDelay = 0.2f;

    public WormMovement m_Worm = null!;
    public VariationController m_VariationControll = null!;
    public Animator m_MouthAnim = null!;

    bool m_EatPlaying;
    [RunTime] public int m_Hits;

    public void DoneEating() => m_EatPlaying = false;

    protected override void OnContactBegan(Collider other)
    {
        if (other.SceneObject.Tag != FoodTag)
            return;
        // One bite may touch several pieces: with three touched before DoneEating, all three are
        // eaten and counted, but the animation and the crunch start once.
        if (!m_EatPlaying)
        {
            m_MouthAnim.SetTrigger("Eat");
            m_EatPlaying = true;
            LevelSounds.PlaySound(GameSounds.Drugelis.Bite, Transform, delay: CrunchDelay);
        }
        m_Hits++;
        // The sibling index picks the piece in the leaf's arrays, so the pieces must keep their
        // places among their siblings while others are eaten.
        m_VariationControll.EatTheLeaf(other.Transform.SiblingIndex);
    }
}
