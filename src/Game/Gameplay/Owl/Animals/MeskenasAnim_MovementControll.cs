/// <summary>The raccoon comes out in one of two ways, sniffs and hides.</summary>
public sealed class MeskenasAnim_MovementControll : AnimalMovementControll
{
    public void RandomTrigger()
    {
        ChooseEntry();
        Play(GameSounds.Peleda.Racoon);
    }

    public void Meskenas_PlaySniff() => m_BodyAnim.SetTrigger("Sniff");

    public void Meskenas_PlayHide() => m_MovementAnim.SetTrigger("Hide");

    public void Meskenas_CycleFinished() => m_Manager.AnimalCycleFinished();
}
