/// <summary>A level's button whose animal performs, and can be tapped, for just as long as the camera stays on it.</summary>
public abstract class PerformingLvlSelect : LvlSelect
{
    public Collider m_Coll = null!;

    protected abstract void Perform(bool performs);

    protected override void ScrolledOnto() => SetInView(true);

    protected override void ClickedOff() => SetInView(false);

    protected override void CameBackTo() => ScrolledOnto();

    protected override void Tapped() => m_Coll.Enabled = false;

    void SetInView(bool isInView)
    {
        m_Coll.Enabled = isInView;
        Perform(isInView);
    }
}
