/// <summary>The owl snores, and wakes with a bounce when she is tapped.</summary>
public sealed class LvlSelect_Owl : PerformingLvlSelect
{
    public Animator m_Anim = null!;

    /// <summary>Her game starts after a fixed wait, so the end of her waking changes nothing.</summary>
    public void WakeUpDone() { }

    protected override void Perform(bool performs) => m_Anim.SetBool("Snore", performs);

    protected override void Tapped()
    {
        base.Tapped();
        m_Anim.SetTrigger("Bounce");
        StartRoutine(StartGameSoon("5_Owl"));
    }
}
