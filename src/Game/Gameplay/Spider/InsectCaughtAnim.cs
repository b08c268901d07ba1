/// <summary>Tells an insect that the animation of its wrapping is over.</summary>
public sealed class InsectCaughtAnim : Behaviour
{
    public Insect m_InsectGO = null!;

    public void PlayCaught() => m_InsectGO.CaughtAnim();
}
