/// <summary>The squirrel taps her foot and thinks of food.</summary>
public sealed class LvlSelect_Squirrel : PerformingLvlSelect
{
    public Animator m_BodyAnim = null!, m_HeadAnim = null!;

    protected override void Perform(bool performs)
    {
        m_BodyAnim.SetBool("Tap", performs);
        m_HeadAnim.SetBool("Think", performs);
    }

    protected override void Tapped()
    {
        base.Tapped();
        StartRoutine(StartGameSoon("3_Squirrel"));
    }
}
