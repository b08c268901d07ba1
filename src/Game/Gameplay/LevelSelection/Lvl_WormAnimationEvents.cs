/// <summary>Hands one worm's animation events, and the presses on it, to the worms' level button.</summary>
public sealed class Lvl_WormAnimationEvents : Behaviour
{
    public LvlSelect_Worm m_Manager = null!;
    public Collider m_Collider = null!;
    public LevelScrollManager m_ScrollManager = null!;

    public void PauseAnim()
    {
        // When the camera comes back to it, a worm can be tapped while it is still crawling in.
        if (m_Manager.IsLeaving)
            return;
        m_Manager.PauseAnimReceiver();
        m_Collider.Enabled = true;
    }

    public void HideDone() => m_Manager.HideDoneReceiver();

    protected override void OnPointerPressed()
    {
        if (m_ScrollManager.IsCameraTweening())
            return;
        m_Collider.Enabled = false;
        m_Manager.ClickReceiver();
    }
}
