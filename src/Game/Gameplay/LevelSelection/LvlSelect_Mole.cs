/// <summary>The mole waves from his hole, and dives into it when he is tapped.</summary>
public sealed class LvlSelect_Mole : LvlSelect
{
    const int LastLabyrinth = 2;

    public Animator m_BodyAnim = null!, m_HeadAnim = null!;
    public Collider m_Coll = null!;

    /// <summary>
    /// Tapped only triggers the dive; the game starts when this is called, not after a fixed wait.
    /// </summary>
    public void HideDone() => StartGame("1_Mole");

    protected override void ScrolledOnto()
    {
        m_BodyAnim.SetTrigger("Wave");
        m_HeadAnim.SetTrigger("Hi");
        m_Coll.Enabled = true;
    }

    protected override void ScrolledOff()
    {
        m_BodyAnim.SetTrigger("Idle");
        m_HeadAnim.SetTrigger("Idle");
    }

    protected override void ClickedOff()
    {
        m_Coll.Enabled = true;
        ScrolledOff();
    }

    /// <summary>
    /// ClickedOff has already sent both animators to Idle, so the greeting has to be triggered
    /// afresh.
    /// </summary>
    protected override void CameBackTo() => ScrolledOnto();

    protected override void Tapped()
    {
        m_Coll.Enabled = false;
        // Steps 0, 1, 2 and back to 0; from the initial value of 2, the first tap gives 0.
        LabSelector.m_LvlID = LabSelector.m_LvlID == LastLabyrinth ? 0 : LabSelector.m_LvlID + 1;
        m_BodyAnim.SetTrigger("GoIn");
    }
}
