/// <summary>Tells a caught animal's animator whether it is "Held", and whether it is "Home" in its slot.</summary>
public sealed class CaughtAnimalMood : Behaviour
{
    public Owl_CaughtAnimal m_Animal = null!;
    public Animator m_Anim = null!;

    protected override void OnFrame()
    {
        m_Anim.SetBool("Held", m_Animal.m_IsPicked);
        m_Anim.SetBool("Home", m_Animal.Transform.Parent != m_Animal.m_Manager.Transform);
    }
}
