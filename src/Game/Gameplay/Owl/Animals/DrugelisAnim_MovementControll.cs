/// <summary>The butterfly flutters in, rests and flutters off.</summary>
public sealed class DrugelisAnim_MovementControll : AnimalMovementControll
{
    public void Drugelis_PlayStay() => m_BodyAnim.SetTrigger("Stay");

    public void Drugelis_PlayHide() => m_MovementAnim.SetTrigger("Hide");

    public void Drugelis_CycleFinished() => m_Manager.AnimalCycleFinished();
}
