/// <summary>The hedgehog taps his foot.</summary>
public sealed class LvlSelect_Hedgehog : PerformingLvlSelect
{
    public Animator m_Anim = null!;

    protected override void Perform(bool performs) => m_Anim.SetBool("Tap", performs);

    protected override void Tapped()
    {
        // The base call switches the collider off, so another tap cannot queue a second start
        // during the 0.8-second wait.
        base.Tapped();
        StartRoutine(StartGameSoon("2_Hedgehog"));
    }
}
