/// <summary>The rabbit, which peeks out of its door, or marvels at the grown garden.</summary>
public sealed class RabbitDoor : Behaviour
{
    public Animator m_Anim = null!;

    [RunTime] public bool m_PlantsGrown, m_AnimPlaying;

    public void PlantsGrown() => m_PlantsGrown = true;

    public void PlayAnim(bool shroomClick)
    {
        if (m_AnimPlaying)
            return;
        m_AnimPlaying = true;
        m_Anim.SetTrigger(shroomClick || !m_PlantsGrown ? "Peek" : "Wow");
    }

    /// <summary>Each of the rabbit's animations calls this at its end.</summary>
    public void UnlockAnim() => m_AnimPlaying = false;
}
