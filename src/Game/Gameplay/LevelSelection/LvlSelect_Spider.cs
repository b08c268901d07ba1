/// <summary>The spider licks her lips, and runs up her thread when she is tapped.</summary>
public sealed class LvlSelect_Spider : PerformingLvlSelect
{
    public Animator m_PosAnim = null!, m_MouthAnim = null!;

    public void GoUpDone() => StartGame("4_Spider");

    protected override void Perform(bool performs) => m_MouthAnim.SetBool("Lick", performs);

    protected override void Tapped()
    {
        base.Tapped();
        LevelSounds.PlaySound(GameSounds.Voras.StringStretch, Transform);
        m_PosAnim.SetTrigger("GoUp");
        Perform(false);
    }
}
