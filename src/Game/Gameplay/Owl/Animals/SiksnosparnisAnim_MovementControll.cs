/// <summary>The bat flies in from either side, peeks out of its wings and flies off.</summary>
public sealed class SiksnosparnisAnim_MovementControll : AnimalMovementControll
{
    public void RandomTrigger() => ChooseEntry();

    public void Siksnosparnis_PlaySniff()
    {
        m_BodyAnim.SetTrigger("Peek");
        Play(GameSounds.Peleda.Bat_Emotion);
    }

    public void Siksnosparnis_PlayHide()
    {
        m_MovementAnim.SetTrigger("Hide");
        Play(GameSounds.Peleda.Bat_Peek);
    }

    public void Siksnosparnis_CycleFinished() => m_Manager.AnimalCycleFinished();
}
