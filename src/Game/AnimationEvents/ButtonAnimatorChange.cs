/// <summary>Sets the home button pulsing when a game is over.</summary>
public sealed class ButtonAnimatorChange : Behaviour
{
    public Animator m_ButtonAnim = null!;
    public Controller m_PulsingAnim = null!;

    public void ChangeToPulsing() => m_ButtonAnim.Controller = m_PulsingAnim;
}
