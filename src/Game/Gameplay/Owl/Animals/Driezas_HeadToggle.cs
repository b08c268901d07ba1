/// <summary>Lets the lizard's animations start and stop its looking about. The first hint ends with it.</summary>
public sealed class Driezas_HeadToggle : Behaviour
{
    public Animator m_Anim = null!;
    public SceneObject m_Hint = null!;

    public void ToggleHeadOn() => m_Anim.SetBool("Active", true);

    public void ToggleHeadOff()
    {
        m_Anim.SetBool("Active", false);
        m_Hint.SetActive(false);
    }
}
