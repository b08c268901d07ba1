/// <summary>Tells the mouth that the animation of a bite has ended.</summary>
public sealed class WormEatDone : Behaviour
{
    public WormMouth m_Mouth = null!;

    public void AnimDone() => m_Mouth.DoneEating();
}
